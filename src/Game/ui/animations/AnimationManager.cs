using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>Plays its object's clips in either direction, and works the tap gate from their start and end events.</summary>
public class AnimationManager : ClipDriver
{
    public ClipPlayer? Am;

    public bool AnimationisPlaying => Am is { IsPlaying: true };

    /// <summary>The clips that it plays when its object brings no player of its own.</summary>
    protected virtual Clip[] StandardClips => [];

    [MemberNotNull(nameof(Am))]
    public override void CheckAmData() => Am ??= Get<ClipPlayer>() ?? Object.Add(new ClipPlayer(StandardClips));

    /// <param name="mSkip">Starts at the far end, so that only the event there is raised.</param>
    /// <param name="mPlay">When false the clip is held where it starts.</param>
    public void PlayAnimation(string clipName, bool mPlayReverse = false, bool mSkip = false, bool mPlay = true)
    {
        CheckAmData();
        PlayReverse = mPlayReverse;
        var playback = Am.PlaybackOf(clipName);
        playback.Speed = SpeedFor(mPlay);
        playback.Time = mPlayReverse == mSkip ? 0 : playback.Length;
        Am.Resume(playback);
    }

    public void AnimationAutoStartStop()
    {
        CheckAmData();
        Am.AutoPlay = false;
        Am.Stop();
    }

    public void PlayAndStopAm(string clipName, bool mPlay) => Am?.PlaybackOf(clipName).Speed = SpeedFor(mPlay);

    public float AnimationTime(string clipName, float Scale = 1)
    {
        CheckAmData();
        return Am.PlaybackOf(clipName).Length * Scale;
    }

    /// <summary>The event at a clip's start position, which a backward play reaches last.</summary>
    [Callable]
    public virtual void Animation_Init()
    {
        if (PlayReverse)
        {
            TapNG();
        }
    }

    /// <summary>The event at a clip's end position, which a backward play reaches first.</summary>
    [Callable]
    public virtual void Animation_Finished()
    {
        if (!PlayReverse)
        {
            TapOK();
        }
    }

    /// <summary>Puts the start and end events on a clip whose keys are complete.</summary>
    protected static Clip WithEndEvents(Clip clip) =>
        clip.Event(0, nameof(Animation_Init)).Event(clip.Length, nameof(Animation_Finished));

    /// <summary>A clip in which the object fades in while one more property settles.</summary>
    protected static Clip Entrance(string name, float seconds, ClipProperty property, float from, float to) =>
        WithEndEvents(new Clip(name)
            .Animate("", ClipProperty.Alpha, (0, 0), (seconds, 1))
            .Animate("", property, (0, from), (seconds, to, Ease.OutCubic)));
}
