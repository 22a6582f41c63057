namespace Morvane.Engine;

/// <summary>Takes one value to an end value. It reads its start when it is first reached and keeps it for replays.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> blend;
    private T? start;
    private T end;

    internal ValueTween(Func<T> get, Action<T> set, Func<T, T, float, T> blend, T end, float seconds, Ease ease)
        : base(seconds, ease)
    {
        this.get = get;
        this.set = set;
        this.blend = blend;
        this.end = end;
    }

    /// <summary>Starts from the given value, which is written at once, even when the tween plays later.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    /// <summary>Turns the tween round: it starts from its end value, written at once, and ends at the present value.</summary>
    public ValueTween<T> AsFromStep()
    {
        var given = end;
        end = get();
        return From(given);
    }

    private protected override void Show(float time, bool forward)
    {
        start ??= get();
        var progress = Duration > 0 ? time / Duration : 1;
        set(progress >= 1 ? end : blend(start.Value, end, Ease.Apply(progress)));
    }

    private protected override void ShowBeginning()
    {
        if (start is { } value)
        {
            set(value);
        }
    }
}
