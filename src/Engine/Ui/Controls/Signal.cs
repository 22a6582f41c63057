namespace Morvane.Engine;

/// <summary>
/// An event whose listeners anyone may clear or raise. They run in the order in which they were added, and one that throws
/// does not stop the rest.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    public int Count => Listeners.Length;

    // Replaced, never changed in place, so that a listener may add or remove listeners.
    protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public void Clear() => Listeners = [];
}

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
        {
            Log.Guard(listener, listener.Target);
        }
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var listener in Listeners)
        {
            Log.Guard(listener, argument, listener.Target);
        }
    }
}
