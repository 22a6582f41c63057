namespace Morvane.Engine;

/// <summary>A number over time, given by keys in rising order. It holds its first value before them and its last after.</summary>
internal sealed class Curve(IReadOnlyList<Keyframe> keys)
{
    public float At(float time)
    {
        var next = CountReached(time);
        if (next == 0 || next == keys.Count)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>Reads the keys as jumps: the value of the latest one, or null before the first.</summary>
    public float? LastReached(float time) => CountReached(time) is > 0 and var count ? keys[count - 1].Value : null;

    private int CountReached(float time)
    {
        var count = 0;
        while (count < keys.Count && keys[count].Time <= time)
        {
            count++;
        }

        return count;
    }
}
