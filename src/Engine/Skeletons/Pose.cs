namespace Morvane.Engine;

/// <summary>One animatable number of a bone. Those from <see cref="Shown"/> on jump and are never blended.</summary>
internal enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Shown,
    Picture,
}

/// <summary>Every channel of every bone. Position, rotation and scale are relative to the bone at rest.</summary>
internal sealed class Pose(int boneCount)
{
    public const int NoPicture = -1;

    private const int ChannelCount = (int)Channel.Picture + 1;

    private readonly float[] values = new float[boneCount * ChannelCount];

    public ref float this[int bone, Channel channel] => ref values[bone * ChannelCount + (int)channel];

    public Pose Copy()
    {
        var copy = new Pose(boneCount);
        copy.Take(this);
        return copy;
    }

    public void Take(Pose other) => other.values.CopyTo(values, 0);

    public bool SameAs(Pose other) => values.AsSpan().SequenceEqual(other.values);

    /// <summary>Keeps <paramref name="share"/> of this pose and takes the rest from the other.</summary>
    public void BlendFrom(Pose other, float share)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (i % ChannelCount < (int)Channel.Shown)
            {
                values[i] = float.Lerp(other.values[i], values[i], share);
            }
        }
    }
}
