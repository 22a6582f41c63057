namespace Morvane.Game;

/// <summary>Keeps up to <paramref name="m_Size"/> used objects for reuse.</summary>
public sealed class SimpleObjPool<T>(int m_Size, Func<T> m_ctor, Action<T>? m_OnRecycle = null) where T : class
{
    private readonly Stack<T> stack = [];

    /// <summary>How many objects are out.</summary>
    public int m_UsedCount { get; private set; }

    public T Get()
    {
        m_UsedCount++;
        return GetStack() ?? m_ctor();
    }

    /// <summary>Returns whether the object was kept; the caller disposes of one that was not.</summary>
    public bool Recycle(T item)
    {
        m_UsedCount--;
        m_OnRecycle?.Invoke(item);
        if (stack.Count >= m_Size)
        {
            return false;
        }
        stack.Push(item);
        return true;
    }

    /// <summary>Takes a kept object out for good; null when there is none.</summary>
    public T? GetStack() => stack.TryPop(out var item) ? item : null;
}
