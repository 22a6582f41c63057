/*
 * Plays parts a, b and c, where the end cue of one part brings on the next, while an opening pan
 * moves the skeleton to its resting height. The cue "ms_14_tagata_308" starts the last scene,
 * which speaks and then closes the still, and ReturnToStory ends the stage.
 */
namespace Morvane.Game;

/// <summary>Tolliver's cords burst from the ground. It ends the stage.</summary>
public sealed class GA_Still_14_1_Mng : SubtitledStill
{
    /// <summary>Where the opening pan leaves the skeleton.</summary>
    public const float RestingHeight = 569;

    public override void startAnimation()
    {
        Subscribe();
        SetPart("still_14_1a");
        // The pan starts after 1.3 seconds and arrives at 5.5, so it is still moving for 4 seconds
        // after the picture has faded in.
        goSpineObj.MoveYTo(RestingHeight, 4.2f, Ease.InOutCubic).Delayed(1.3f);
        FadeIn(1.5f);
    }

    protected override void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "huan":
                Music(cue);
                break;
            case "miminari":
                Sound("miminari2");
                break;
            case "effect_wind2":
                Sound(cue);
                break;
            case "a_end":
                Run(scNextSpineAnmePlay("still_14_1b", fade: 0.5f, wait: 0.5f));
                break;
            case "b_end":
                Run(scNextSpineAnmePlay("still_14_1c", fade: 0.2f, wait: 0.2f));
                break;
            case "ms_14_tagata_308":
                Run(scLastScene(cue));
                break;
        }
    }

    protected override void ReturnToStory() => EndStage(_SceneManager!, "s13", "csv1_15", enumTextNextType.StageEnd);

    private IEnumerator scLastScene(string voice)
    {
        Sounds._StopBGM();
        sprFadeObj.Object.IsActive = false;
        // The cue is also the name of the voice. Yielding on Speak holds back the pause and the
        // fade until it is done.
        yield return Speak(voice, 0);
        yield return WaitFor.Seconds(0.5f);
        FadeOutAndEnd(1);
    }
}
