namespace Morvane.Game;

/// <summary>
/// Fades of a skeleton out of and into black. Each writes its start value at once and returns a paused sequence.
/// </summary>
public static class SkeletonFades
{
    public static Sequence RGBFade(this SkeletonView skeleton, float seconds, float start, float end, bool autoKill)
    {
        void SetBrightness(float value) => skeleton.Color = new Color(value, value, value, skeleton.Alpha);

        SetBrightness(start);
        return MyExTween.MySequence(autoKill)
            .Append(Tweens.Value(() => skeleton.Color.R, SetBrightness, end, seconds, Ease.Linear).BoundTo(skeleton));
    }

    /// <param name="alphaShare">The share of the time that the alpha takes; the colour takes all of it.</param>
    public static Sequence AlphaFade(
        this SkeletonView skeleton, float seconds, float start, float end, bool autoKill, float alphaShare)
    {
        skeleton.Alpha = start;
        return MyExTween.MySequence(autoKill)
            .Append(skeleton.RGBFade(seconds, start, end, autoKill))
            .Join(skeleton.FadeTo(end, seconds * alphaShare, Ease.Linear));
    }
}
