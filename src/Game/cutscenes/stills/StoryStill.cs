namespace Morvane.Game;

/// <summary>
/// A cut-scene whose skeleton plays its parts one after the other. A still's own class is its script: it answers the events of
/// the animations with the steps given here.
/// </summary>
public abstract class StoryStill : GameSpineAnimationBase
{
    public SkeletonView skanime { get; set; } = null!;

    /// <summary>The full-screen overlay that the fades use.</summary>
    public Image sprFadeObj { get; set; } = null!;

    protected static AudioManager Sounds => AudioManager.instance;

    protected SceneObject goSpineObj => skanime.Object;

    protected static void Sound(string name, float volume = 0.8f) => Sounds._Play(name, volume);

    protected static void Music(string name) => Sounds._PlayBGM(name);

    protected abstract void OnSpineEvent(string cue);

    /// <summary>The way back into the story.</summary>
    protected abstract void ReturnToStory();

    protected override void EndAnimation() => HandBack(ReturnToStory);

    protected void Subscribe() => skanime.State.Event += (_, passed) => OnSpineEvent(passed.Name);

    /// <summary>
    /// Plays the part, and has the pictures of the part after it decoded ahead. The parts of a still are named in the order in
    /// which they play, the last letter or digit counting on by one: "scene_1" before "scene_2", "still_14_1a" before
    /// "still_14_1b".
    /// </summary>
    protected void SetPart(string part, float speed = 1)
    {
        skanime.State.SetAnimation(0, part).TimeScale = speed;
        skanime.Prepare(part);
        if (part.Length > 0 && char.IsAsciiLetterOrDigit(part[^1]) && part[^1] is not ('z' or 'Z' or '9'))
        {
            var next = part[..^1] + (char)(part[^1] + 1);
            if (skanime.Data.AnimationNames.Contains(next))
            {
                skanime.Prepare(next);
            }
        }
    }

    protected void FadeIn(float seconds) => sprFadeObj.Sweep(Color.Black, from: 1, to: 0, seconds);

    protected void FadeOut(float seconds) => sprFadeObj.Sweep(Color.Black, from: 0, to: 1, seconds);

    /// <param name="endWait">When to hand back, if not just as the screen is black.</param>
    protected void FadeOutAndEnd(float seconds, float? endWait = null)
    {
        FadeOut(seconds);
        Run(endAnimation(endWait ?? seconds));
    }

    protected virtual IEnumerator endAnimation(float seconds)
    {
        yield return WaitFor.Seconds(seconds);
        EndAnimation();
        Log.Info("Animation End!!!!!!!");
    }

    /// <summary>Dips to the overlay's colour and back, taking that long each way.</summary>
    protected IEnumerator fadeReturn(float seconds, Action whileCovered)
    {
        sprFadeObj.Object.IsActive = true;
        sprFadeObj.FadeTo(1, seconds);
        yield return WaitFor.Seconds(seconds);
        whileCovered();
        sprFadeObj.FadeTo(0, seconds);
        yield return WaitFor.Seconds(seconds);
        sprFadeObj.Object.IsActive = false;
    }

    /// <summary>Cuts through black.</summary>
    /// <param name="wait">The time from the start of the fade out to the cut.</param>
    protected IEnumerator CutTo(string part, float fade, float wait, Action? place = null)
    {
        skanime.Prepare(part);
        FadeOut(fade);
        yield return WaitFor.Seconds(wait);
        place?.Invoke();
        SetPart(part);
        FadeIn(fade);
    }

    /// <summary>A cut that also brings the skeleton to normal speed and, if given, to a new height.</summary>
    protected IEnumerator scNextSpineAnmePlay(string part, float fade, float wait, float? height = null) =>
        CutTo(part, fade, wait, () =>
        {
            goSpineObj.SetLocalPositionY(height ?? goSpineObj.LocalPosition.Y);
            skanime.TimeScale = 1;
        });

    /// <summary>Ends the stage as if the last row of that block had the given next tag.</summary>
    protected static void EndStage(SM_Game scene, string block, string nextTag, enumTextNextType type)
    {
        scene.MainController.SetNextTagOfTag(block, nextTag, type);
        scene.MainController.EndGame();
    }
}
