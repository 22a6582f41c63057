namespace Morvane.Game;

/// <summary>A list with a current position that steps forward and back. It must not be empty when it is read.</summary>
public class NavigationList<T> : List<T>
{
    private int _currentIndex;

    /// <summary>Called when <see cref="CurrentIndex"/> is set, but not by the two steps.</summary>
    public Action<T>? ValueChangeDelegate { get; set; }

    /// <summary>Whether a step past one end lands on the other end; otherwise it stays.</summary>
    public bool LoopInfinite { get; set; } = true;

    public int CurrentIndex
    {
        get
        {
            int last = Math.Max(Count - 1, 0);
            if (_currentIndex > last)
            {
                _currentIndex = LoopInfinite ? 0 : last;
            }
            else if (_currentIndex < 0)
            {
                _currentIndex = LoopInfinite ? last : 0;
            }

            return _currentIndex;
        }
        set
        {
            _currentIndex = value;
            ValueChangeDelegate?.Invoke(Current);
        }
    }

    public T Current => this[CurrentIndex];

    /// <summary>Reading it steps forward.</summary>
    public T MoveNext => Step(1);

    /// <summary>Reading it steps back.</summary>
    public T MovePrevious => Step(-1);

    private T Step(int step)
    {
        _currentIndex += step;
        return Current;
    }
}
