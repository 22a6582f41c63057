namespace Morvane.Engine;

/// <summary>
/// Tweens and calls on one time line. A part belongs to the sequence from the moment it is added: its delay becomes its
/// place, and it is played, paused and killed through the sequence alone.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float joinPoint;
    private float shownTime;

    internal Sequence()
        : base(0, Ease.Linear)
    {
    }

    /// <summary>Adds a part at the current end.</summary>
    public Sequence Append(Tween part) => Insert(Duration, part);

    /// <summary>Adds a part where the part added before it begins, which is after that part's delay.</summary>
    public Sequence Join(Tween part) => Insert(joinPoint, part);

    public Sequence Insert(float time, Tween part)
    {
        part.BecomePartOf(this);
        joinPoint = time + part.Delay;
        parts.Insert(parts.FindLastIndex(other => other.Start <= joinPoint) + 1, (joinPoint, part));
        Duration = Math.Max(Duration, joinPoint + part.Length);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        joinPoint = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a call at the current end. Calls are made on the way forward only.</summary>
    public Sequence AppendCall(Action? action) => InsertCall(Duration, action);

    public Sequence InsertCall(float time, Action? action) => Insert(time, new Sequence().OnComplete(action));

    private protected override void Show(float time, bool forward)
    {
        if (Ease != Ease.Linear && Duration is > 0 and < float.PositiveInfinity)
        {
            time = Ease.Apply(time / Duration) * Duration;
        }

        // A change of ease or an ease that swings can turn the parts round while the sequence keeps its direction.
        var partsForward = time == shownTime ? forward : time > shownTime;
        shownTime = time;
        if (partsForward)
        {
            AdvanceParts(time);
        }
        else
        {
            RetreatParts(time);
        }
    }

    private protected override void ShowBeginning()
    {
        shownTime = 0;
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            parts[i].Tween.Reset();
        }
    }

    private protected override void Stopped()
    {
        foreach (var (_, part) in parts)
        {
            part.End();
        }
    }

    private void AdvanceParts(float time)
    {
        var run = Run;
        for (var i = 0; i < parts.Count && run == Run && parts[i].Start <= time + Tolerance; i++)
        {
            parts[i].Tween.Advance(time - parts[i].Start);
        }
    }

    private void RetreatParts(float time)
    {
        var run = Run;
        for (var i = parts.Count - 1; i >= 0 && run == Run; i--)
        {
            parts[i].Tween.Retreat(time - parts[i].Start);
        }
    }
}
