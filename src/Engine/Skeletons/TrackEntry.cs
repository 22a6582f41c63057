namespace Morvane.Engine;

/// <summary>One playing of an animation on a track.</summary>
public sealed class TrackEntry
{
    /// <summary>Frame times do not add up exactly; without this slack an event would often come a frame late.</summary>
    private const float Tolerance = 0.0005f;

    private float time;
    private int loopsDone;
    private int nextEvent;
    private TrackEntry? fadingOut;
    private float mixDuration;
    private float mixTime;

    internal TrackEntry(int track, string name, SkeletonAnimation animation, bool loop)
    {
        Track = track;
        Name = name;
        Animation = animation;
        Loop = loop;
    }

    public int Track { get; }

    /// <summary>The name that was asked for.</summary>
    public string Name { get; }

    public SkeletonAnimation Animation { get; }

    public bool Loop { get; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds into the animation, loops included. Setting it skips the events before the new time.</summary>
    public float TrackTime
    {
        get => time;
        set
        {
            time = Math.Max(0, value);
            var wasComplete = IsComplete && time >= Animation.Duration;
            loopsDone = Repeats ? (int)(time / Animation.Duration) : wasComplete ? 1 : 0;
            nextEvent = Animation.Events.Count(e => e.Time < (Repeats ? Animation.Wrap(time) : time));
        }
    }

    /// <summary>Whether it has reached its end at least once.</summary>
    public bool IsComplete => loopsDone > 0;

    internal TrackEntry? Next { get; set; }

    /// <summary>The track time at which <see cref="Next"/> takes over.</summary>
    internal float NextAt { get; set; }

    internal bool IsNextDue => Next != null && time + Tolerance >= NextAt;

    private bool Repeats => Loop && Animation.Duration > 0;

    public override string ToString() => Name;

    internal void MixFrom(TrackEntry? previous, float seconds) =>
        (fadingOut, mixDuration) = (seconds > 0 ? previous : null, seconds);

    /// <summary>Moves on, and lists the events passed in order, with null for each completion.</summary>
    internal void Advance(float seconds, List<(TrackEntry Entry, SkeletonEvent? Event)> passed)
    {
        AdvanceClocks(seconds);
        var events = Animation.Events;
        while (TimeScale > 0 && (Repeats || !IsComplete))
        {
            var timeInLoop = time + Tolerance - loopsDone * Animation.Duration;
            for (; nextEvent < events.Count && events[nextEvent].Time <= timeInLoop; nextEvent++)
            {
                passed.Add((this, events[nextEvent]));
            }

            if (timeInLoop < Animation.Duration)
            {
                return;
            }

            passed.Add((this, null));
            loopsDone++;
            nextEvent = 0;
        }
    }

    internal void Apply(Pose pose)
    {
        var before = fadingOut == null ? null : pose.Copy();
        Animation.Apply(pose, Repeats ? Animation.Wrap(time) : Math.Min(time, Animation.Duration));
        if (before != null)
        {
            fadingOut!.Apply(before);
            pose.BlendFrom(before, mixTime / mixDuration);
        }
    }

    private void AdvanceClocks(float seconds)
    {
        time += seconds * Math.Max(0, TimeScale);
        mixTime += seconds;
        fadingOut = mixTime < mixDuration ? fadingOut : null;
        fadingOut?.AdvanceClocks(seconds);
    }
}
