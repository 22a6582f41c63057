namespace Morvane.Engine;

/// <summary>
/// What a skeleton is playing. A higher track overrides a lower one in the channels that it keys; a channel that nothing keys
/// is at rest. Handlers run after the tracks have moved on, so they may set animations or destroy the object.
/// </summary>
public sealed class AnimationState
{
    private static readonly SkeletonAnimation Empty = new("");

    private readonly SkeletonData data;
    private readonly SkeletonView owner;
    private readonly SortedList<int, TrackEntry> tracks = [];
    private readonly Dictionary<(string From, string To), float> mixes = [];
    private float idleTime;

    internal AnimationState(SkeletonData data, SkeletonView owner)
    {
        this.data = data;
        this.owner = owner;
    }

    public event Action<TrackEntry, SkeletonEvent>? Event;

    /// <summary>An animation has reached its end; a looping one does so on every loop.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Gets the sound name of every event that has an audio path, before <see cref="Event"/> is raised.</summary>
    public Action<string>? SoundCallback { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of cross-fade between two animations for which <see cref="SetMix"/> says nothing.</summary>
    public float DefaultMix { get; set; }

    internal bool HasTracks => tracks.Count > 0;

    public TrackEntry? GetCurrent(int track) => tracks.GetValueOrDefault(track);

    public void SetMix(string from, string to, float seconds) => mixes[(from, to)] = seconds;

    /// <summary>
    /// Replaces what plays on a track. An unknown name is logged as an error and completes at once, so that nobody waits on it.
    /// </summary>
    public TrackEntry SetAnimation(int track, string name, bool loop = false) => Begin(NewEntry(track, name, loop));

    /// <summary>
    /// Queues an animation: it begins <paramref name="delay"/> seconds after the one before began, or at its end.
    /// </summary>
    public TrackEntry QueueAnimation(int track, string name, bool loop = false, float delay = 0)
    {
        if (GetCurrent(track) is not { } last)
        {
            return SetAnimation(track, name, loop);
        }

        while (last.Next != null)
        {
            last = last.Next;
        }

        var endOfLoop = last.TrackTime - last.Animation.Wrap(last.TrackTime) + last.Animation.Duration;
        last.NextAt = delay > 0 ? delay : last.Loop ? endOfLoop : last.Animation.Duration;
        return last.Next = NewEntry(track, name, loop);
    }

    /// <summary>Lets every track go back to rest over the given time.</summary>
    public void ClearTracks(float mixSeconds = 0)
    {
        foreach (var playing in tracks.Values.ToArray())
        {
            var empty = new TrackEntry(playing.Track, "", Empty, loop: false) { TimeScale = 0 };
            empty.MixFrom(playing, mixSeconds);
            tracks[playing.Track] = empty;
        }
    }

    internal void Advance(float seconds)
    {
        seconds *= TimeScale;
        if (seconds <= 0)
        {
            return;
        }

        idleTime += seconds;
        List<(TrackEntry Entry, SkeletonEvent? Event)> passed = [];
        foreach (var entry in tracks.Values.ToArray())
        {
            entry.Advance(seconds, passed);
            if (entry.IsNextDue)
            {
                Begin(entry.Next!);
            }
        }

        foreach (var (entry, passedEvent) in passed)
        {
            Announce(entry, passedEvent);
        }
    }

    internal void Apply(Pose pose)
    {
        pose.Take(data.RestPose);
        foreach (var animation in data.Idle)
        {
            animation.Apply(pose, animation.Wrap(idleTime));
        }

        foreach (var entry in tracks.Values)
        {
            entry.Apply(pose);
        }
    }

    private TrackEntry NewEntry(int track, string name, bool loop)
    {
        var animation = data.FindAnimation(name);
        if (animation == null)
        {
            Log.Error($"The skeleton \"{data.Name}\" has no animation \"{name}\".");
        }

        return new TrackEntry(track, name, animation ?? Empty, loop);
    }

    private TrackEntry Begin(TrackEntry entry)
    {
        if (GetCurrent(entry.Track) is { } previous)
        {
            entry.MixFrom(previous, mixes.GetValueOrDefault((previous.Name, entry.Name), DefaultMix));
        }

        return tracks[entry.Track] = entry;
    }

    private void Announce(TrackEntry entry, SkeletonEvent? passed)
    {
        if (passed == null)
        {
            CallEach(Completed, handler => handler(entry));
            return;
        }

        if (passed.AudioPath.Length > 0)
        {
            CallEach(SoundCallback, handler => handler(passed.SoundName));
        }

        CallEach(Event, handler => handler(entry, passed));
    }

    private void CallEach<T>(T? handlers, Action<T> call)
        where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Log.Guard(call, handler, owner);
        }
    }
}
