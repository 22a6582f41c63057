namespace Morvane.Game;

/// <summary>Fades a figure's skeleton.</summary>
public sealed class AlphaForAnimObj : Component
{
    private Routine? IE_Coroutine;

    public SkeletonView animSkanime { get; set; } = null!;

    public void changeAlpha(float value) => animSkanime.Alpha = value;

    public void changeAlphaFade(float seconds)
    {
        StopRoutine(IE_Coroutine);
        IE_Coroutine = Fade(scChangeAlphaFade(seconds), end: 1);
    }

    public void changeAlphaFadeReverse(float seconds) => Fade(scChangeAlphaFadeReverse(seconds), end: 0);

    /// <summary>A paused fade through black, in which the alpha takes the share <paramref name="MixRGB"/> of the time.</summary>
    public Sequence ChangeAlphaFade(
        float Duration, float StartValue, float EndValue, bool AutoKill = false, float MixRGB = 0.5f) =>
        animSkanime.AlphaFade(Duration, StartValue, EndValue, AutoKill, MixRGB);

    public Sequence ChangeRGBFade(float Duration, float StartValue, float EndValue, bool AutoKill = false) =>
        animSkanime.RGBFade(Duration, StartValue, EndValue, AutoKill);

    /// <summary>No routine runs on a hidden figure, which therefore takes the end value at once.</summary>
    private Routine Fade(IEnumerator steps, float end)
    {
        changeAlpha(end);
        return Run(steps);
    }

    private IEnumerator scChangeAlphaFade(
        float seconds) => Ramp(0, 1, seconds);

    private IEnumerator scChangeAlphaFadeReverse(float seconds) => Ramp(1, 0, seconds, "fValuefValuefValue:::");

    private IEnumerator Ramp(float from, float to, float seconds, string? stepLog = null)
    {
        try
        {
            for (var start = Time.Elapsed; Time.Elapsed - start < seconds;)
            {
                changeAlpha(float.Lerp(from, to, (float)(Time.Elapsed - start) / seconds));
                if (stepLog is not null)
                {
                    Log.Info(stepLog + animSkanime.Alpha);
                }
                yield return null;
            }
            Log.Info("fValue:::" + to);
        }
        finally
        {
            // Hiding the panel ends the routine, and must not leave the figure half there when the panel comes back.
            changeAlpha(to);
        }
    }
}
