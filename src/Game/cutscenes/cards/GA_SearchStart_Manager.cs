/*
 * Plays one fixed animation over stopped background music, and lets the events in that animation
 * time the sounds and the circle effect. The caller's handler is attached directly to the
 * skeleton's completion, so the caller decides what follows.
 */
namespace Morvane.Game;

/// <summary>The banner that announces an exploration. Whoever placed it removes it.</summary>
public sealed class GA_SearchStart_Manager : Component
{
    public SkeletonView skanime { get; set; } = null!;
    public SceneObject goCircleEffect { get; set; } = null!;

    public void PlayAnimation(Action<TrackEntry> OnComplete)
    {
        goCircleEffect.IsActive = false;
        AudioManager.instance._StopBGM(0.5f);
        var animState = skanime.State;
        animState.Event += OnSpineEvent;
        animState.Completed += OnComplete;
        animState.TimeScale = 1;
        animState.SetAnimation(0, "tansakukaishi");
    }

    private void OnSpineEvent(TrackEntry entry, SkeletonEvent passed)
    {
        if (passed.Name == "sound")
        {
            AudioManager.instance._Play(passed.SoundName);
        }
        // This tests the event's text, not its name, so one event can both play a sound and show
        // the circle.
        if (passed.Text == "effect_start")
        {
            goCircleEffect.IsActive = true;
        }
    }
}
