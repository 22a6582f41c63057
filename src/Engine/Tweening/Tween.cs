namespace Morvane.Engine;

/// <summary>
/// A change over time. It plays from the next update on unless it is paused or added to a <see cref="Sequence"/>, and a
/// routine can yield it. The settings are in <see cref="TweenOptions"/>.
/// </summary>
public abstract partial class Tween : IWaitable
{
    public const int Endless = -1;

    private readonly TweenService service = World.Current.Get<TweenService>();
    private Sequence? parent;
    private bool backward;
    private float waited;
    private int run;

    private protected Tween(float seconds, Ease ease)
    {
        Duration = Math.Max(0, seconds);
        Ease = ease;
        Start(backward: false);
    }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds of all passes together, without the delay.</summary>
    public float Length => Duration > 0 && Passes == Endless ? float.PositiveInfinity : Duration * Math.Abs(Passes);

    /// <summary>How far it has come, from 0 to <see cref="Length"/>.</summary>
    public float Position { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    bool IWaitable.KeepWaiting => !IsKilled && (backward ? reached : !IsComplete);

    internal float Delay { get; set; }
    internal Ease Ease { get; set; }
    internal int Passes { get; set; } = 1;
    internal LoopStyle LoopStyle { get; set; }
    internal float Speed { get; set; } = 1;
    internal bool IsUnscaled { get; set; }
    internal bool IsKept { get; set; }
    internal object? Target { get; set; }
    internal object? Owner { get; set; }
    internal Action? StartAction { get; set; }
    internal Action? UpdateAction { get; set; }
    internal Action? CompleteAction { get; set; }
    internal Action? RewoundAction { get; set; }
    internal Action? KillAction { get; set; }

    /// <summary>What to name when it fails.</summary>
    internal object? Subject => Target ?? Owner ?? parent?.Subject;

    /// <summary>Changes whenever a callback jumps or kills the outermost tween, which ends the step under way.</summary>
    private protected int Run => parent?.Run ?? run;

    private bool IsOrphaned => IsGone(Target) || IsGone(Owner);

    /// <summary>Plays forward from where it stands; at its end it stays there.</summary>
    public void Play() => Start(backward: false);

    /// <summary>Plays backward from where it stands; at its beginning nothing happens, and no callback runs.</summary>
    public void PlayBackward() => Start(backward: true);

    public void Pause() => IsPlaying = false;

    /// <summary>Jumps to the beginning, without callbacks, and plays from there, delay included.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the beginning, without callbacks, and stays there.</summary>
    public void Rewind()
    {
        run++;
        IsPlaying = false;
        waited = 0;
        Reset();
    }

    /// <summary>Jumps to the end, with the callbacks on the way. A complete or endless tween is left as it is.</summary>
    public void Complete()
    {
        if (!IsKilled && !IsComplete && float.IsFinite(Length))
        {
            run++;
            backward = false;
            waited = Delay;
            StepForward(Length);
        }
    }

    /// <summary>Stops it for good, where it stands.</summary>
    public void Kill()
    {
        run++;
        End();
    }

    internal void BecomePartOf(Sequence sequence)
    {
        if (parent != null)
        {
            throw new InvalidOperationException("A tween can be part of one sequence only.");
        }

        parent = sequence;
        IsPlaying = false;
        service.Forget(this);
    }

    internal void Step(float scaledSeconds, float realSeconds)
    {
        if (IsOrphaned)
        {
            Kill();
        }

        if (!IsPlaying)
        {
            return;
        }

        var seconds = (IsUnscaled ? realSeconds : scaledSeconds) * Speed;
        if (backward)
        {
            StepBackward(Position - seconds);
            return;
        }

        var beyondDelay = waited + seconds - Delay;
        waited = Math.Min(Delay, waited + seconds);
        if (beyondDelay >= -Tolerance)
        {
            StepForward(Position + beyondDelay);
        }
    }

    internal void End()
    {
        if (IsKilled)
        {
            return;
        }

        IsKilled = true;
        IsPlaying = false;
        service.Forget(this);
        Stopped();
        Call(KillAction);
    }

    private static bool IsGone(object? thing) => thing is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    private void Start(bool backward)
    {
        this.backward = backward;
        IsPlaying = !IsKilled && parent == null && (backward ? reached : !IsComplete);
        if (IsPlaying)
        {
            service.Remember(this);
        }
    }

    private void StepForward(float position)
    {
        Advance(position);
        if (IsComplete && !IsKept && !IsPlaying)
        {
            End();
        }
    }

    private void StepBackward(float position)
    {
        if (position > Tolerance)
        {
            Retreat(position);
            return;
        }

        Rewind();
        Call(RewoundAction);
    }

    private void Call(Action? action) => Log.Guard(action, Subject);
}
