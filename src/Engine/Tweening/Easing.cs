namespace Morvane.Engine;

/// <summary>Evaluates an <see cref="Ease"/>. Each family is one "in" curve, mirrored for "out" and "in-out".</summary>
public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    private const float Overshoot = 1.70158f;

    private static readonly Func<float, float>[] InCurves =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => MathF.Pow(t, 4),
        t => MathF.Pow(t, 5),
        t => MathF.Pow(2, 10 * (t - 1)),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        InBounce,
    ];

    /// <summary>Maps progress to eased progress; exactly 0 at or before the start and 1 at or after the end.</summary>
    public static float Apply(this Ease ease, float progress)
    {
        if (ease == Ease.Linear || progress is <= 0 or >= 1)
        {
            return Math.Clamp(progress, 0, 1);
        }

        var (family, direction) = Math.DivRem((int)ease - 1, 3);
        var curve = InCurves[family];
        return direction switch
        {
            0 => curve(progress),
            1 => 1 - curve(1 - progress),
            _ => progress < 0.5f ? curve(2 * progress) / 2 : 1 - curve(2 - 2 * progress) / 2,
        };
    }

    /// <summary>Four parabolic hops, each a quarter as high as the next.</summary>
    private static float InBounce(float t)
    {
        var fromEnd = (1 - t) * 2.75f;
        var (peakAt, halfWidth) = fromEnd switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return halfWidth * halfWidth - (fromEnd - peakAt) * (fromEnd - peakAt);
    }
}
