namespace Morvane.Engine;

/// <summary>
/// Plays one of its clips at a time on its object, once through, on scaled time. The first clip is the default.
/// </summary>
public class ClipPlayer : Component
{
    private readonly Dictionary<string, ClipPlayback> playbacks = [];
    private bool justStarted;

    public ClipPlayer()
    {
    }

    public ClipPlayer(params Clip[] clips) => Clips = clips;

    public Clip[] Clips { get; set; } = [];

    /// <summary>Whether the default clip plays at the start when nothing else has been played by then.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip played last, even when it has ended.</summary>
    public ClipPlayback? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    public ClipPlayback PlaybackOf(string clipName)
    {
        if (!playbacks.TryGetValue(clipName, out var playback))
        {
            var clip = Array.Find(Clips, clip => clip.Name == clipName);
            playbacks[clipName] = playback = new ClipPlayback(
                clip ?? throw new ArgumentException($"{this} has no clip \"{clipName}\"."));
        }

        return playback;
    }

    /// <summary>Plays a clip, or the default one, from its beginning.</summary>
    public void Play(string? clipName = null)
    {
        var playback = PlaybackOf(clipName ?? Clips[0].Name);
        playback.Time = playback.Speed * Speed < 0 ? playback.Length : 0;
        Resume(playback);
    }

    /// <summary>Plays from where the playback stands; an event just there is raised.</summary>
    public void Resume(ClipPlayback playback)
    {
        Current = playback;
        IsPlaying = justStarted = true;
        playback.Clip.Show(Object, playback.Time);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnStart()
    {
        if (AutoPlay && Current == null && Clips.Length > 0)
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        var step = (Current?.Speed ?? 0) * Speed * Time.Delta;
        if (!IsPlaying || step == 0)
        {
            return;
        }

        var (playback, from, includeFrom) = (Current!, Current!.Time, justStarted);
        justStarted = false;
        playback.Time += step;
        IsPlaying = step > 0 ? playback.Time < playback.Length : playback.Time > 0;
        playback.Clip.Show(Object, playback.Time);

        // An event that starts a clip makes the remaining events of this step stale.
        foreach (var passed in playback.Clip.EventsPassed(from, playback.Time, includeFrom).TakeWhile(_ => !justStarted))
        {
            if (!Object.Send(passed.Method, passed.Argument))
            {
                Log.Error(
                    $"Nothing on {Object.Path} receives the event \"{passed.Method}\" of the clip \"{playback.Clip.Name}\".");
            }
        }
    }
}
