namespace Morvane.Engine;

/// <summary>The game's random numbers, seeded by the host so that a test run can be repeated. Not for secrets.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExcluded) => maxExcluded <= min ? min : World.Current.Random.Next(min, maxExcluded);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
