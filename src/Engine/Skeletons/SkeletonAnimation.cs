namespace Morvane.Engine;

/// <summary>A named animation of a skeleton: channels over time, and events.</summary>
public sealed class SkeletonAnimation
{
    internal SkeletonAnimation(string name) => Name = name;

    public string Name { get; }

    public float Duration { get; internal set; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<SkeletonEvent> Events { get; internal set; } = [];

    /// <summary>Applied in order. A function that gives null leaves its channel alone at that time.</summary>
    internal List<(int Bone, Channel Channel, Func<float, float?> ValueAt)> Timelines { get; } = [];

    internal float Wrap(float time) => Duration > 0 ? time % Duration : 0;

    internal void Apply(Pose pose, float time)
    {
        foreach (var (bone, channel, valueAt) in Timelines)
        {
            if (valueAt(time) is { } value)
            {
                pose[bone, channel] = value;
            }
        }
    }
}
