namespace Morvane.Game;

/// <summary>Maps values between ranges.</summary>
public static class FloatExtensions
{
    /// <summary>The source range must have a width; the target range may run downwards.</summary>
    public static float MapToRange(
        this float value, float range1Min, float range1Max, float range2Min, float range2Max, bool clamp = true)
    {
        float result = (value - range1Min) / (range1Max - range1Min) * (range2Max - range2Min) + range2Min;
        return clamp ? Math.Clamp(result, Math.Min(range2Min, range2Max), Math.Max(range2Min, range2Max)) : result;
    }

    public static int ToPercent(this float value) => checked((int)MathF.Round(value * 100f));
}
