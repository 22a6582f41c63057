namespace Morvane.Game;

/// <summary>
/// Drives the range of the <see cref="IFade"/> on its object. One fade runs at a time: a new one ends the running one, whose
/// action then never runs.
/// </summary>
public class Fade : Component
{
    private IFade? _fade;
    private Sequence? seqFade;

    /// <summary>The range as last set here; a tweened fade sets it only when it ends. In a builder, the initial range.</summary>
    public float cutoutRange { get; set; }

    public IFade fade => _fade ??= Object.Require<IFade>();

    public void StopAnimation()
    {
        StopAllRoutines();
        seqFade?.Kill();
        seqFade = null;
    }

    public void SetfadeRange(float mRange = 0)
    {
        StopAnimation();
        if (Get<IFade>() is not null)
        {
            SetRange(mRange);
        }
    }

    /// <summary>Covers the screen, starting from clear.</summary>
    public Routine FadeIn(float time, Action? action = null) => Replace(TweenRange(0, 1, time, action));

    /// <summary>Uncovers the screen, starting from covered.</summary>
    public Routine FadeOut(float time, Action? action = null) => Replace(TweenRange(1, 0, time, action));

    /// <summary>Covers from where it is up to <paramref name="Range"/>, at a full cover per <paramref name="time"/>.</summary>
    public Routine FadeIn(float time, float Range) =>
        Replace(StepRange(cutoutRange, Range, time * (Range - cutoutRange), null, "cutoutRangeIn:::"));

    /// <summary>Uncovers from <paramref name="Range"/>, at a full cover per <paramref name="time"/>.</summary>
    public Routine FadeOut(float time, float Range) => FadeOut(time, null, Range);

    /// <inheritdoc cref="FadeOut(float, float)"/>
    public Routine FadeOut(float time, Action? action, float Range) => Replace(StepRange(Range, 0, time * Range, action));

    protected override void OnStart()
    {
        // A tweened fade that began before this hook has the range in hand already.
        if (seqFade is null)
        {
            Get<IFade>()?.Range = cutoutRange;
        }
    }

    protected override void OnDestroy() => StopAnimation();

    private void SetRange(float range) => fade.Range = cutoutRange = range;

    private Routine Replace(IEnumerator steps)
    {
        StopAnimation();
        return Run(steps);
    }

    private IEnumerator TweenRange(float from, float to, float time, Action? action)
    {
        fade.Range = from;
        seqFade = Tweens.Sequence().Append(Tweens.Value(() => fade.Range, range => fade.Range = range, to, time, Ease.Linear));
        yield return seqFade;
        SetRange(to);
        action?.Invoke();
    }

    private IEnumerator StepRange(float from, float to, float seconds, Action? action, string? logPrefix = null)
    {
        for (var start = Time.Elapsed; Time.Elapsed - start < seconds;)
        {
            SetRange(float.Lerp(from, to, (float)(Time.Elapsed - start) / seconds));
            if (logPrefix is not null)
            {
                Log.Info(logPrefix + cutoutRange);
            }
            yield return WaitFor.EndOfFrame;
        }
        SetRange(to);
        action?.Invoke();
    }
}
