/*
 * Plays five parts in a row, driven by their end cues. The first three lead on through SwitchTo
 * with a short fade, the fourth hides its change behind a blink, and the fifth ends the still.
 * Voices, sounds and the flash hang on cues of their own in between.
 */
namespace Morvane.Game;

/// <summary>Linden strikes the tally from Hazel's hand, and she forgets him.</summary>
public sealed class GA_Still_ed_4_Mng : SubtitledStill
{
    public SceneObject goFlash { get; set; } = null!;

    /// <summary>The eyelids of a blink.</summary>
    public SceneObject goMabataki { get; set; } = null!;

    public override void startAnimation()
    {
        FadeIn(1);
        Subscribe();
        SwitchTo("scene_1_imigo", height: 430);
    }

    protected override void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "s1_end":
                SwitchTo("scene_2_mai");
                break;
            case "s2_end":
                SwitchTo("scene_3_hand", height: 120);
                break;
            case "s3_end":
                SwitchTo("scene_4_imigo", height: 317);
                break;
            case "s4_end":
                Run(sc_screenScene5());
                break;
            case "s5_end":
                FadeOutAndEnd(0.1f, endWait: 1);
                break;
            case "en_04_imigo_002":
                // The cue is also the name of the voice, and the number is the place of its line
                // in the subtitle sheet's keys, so renaming one means renaming the other.
                Run(Speak(cue, 0));
                break;
            case "en_04_mai_003":
                Run(Speak(cue, 1));
                break;
            case "miminari1" or "effect_wind":
                Sound(cue);
                break;
            case "miminari2":
                Sound(cue, 0.5f);
                break;
            case "s3_white_flash":
                goFlash.IsActive = true;
                Sound("hand_pan");
                break;
        }
    }

    protected override void ReturnToStory() => ShowTalk("s2");

    /// <summary>
    /// Starts the change and returns at once. A part given without a height passes null on.
    /// </summary>
    private void SwitchTo(string part, float? height = null) => Run(scNextSpineAnmePlay(part, fade: 0.2f, wait: 0.2f, height));

    private IEnumerator sc_screenScene5()
    {
        goMabataki.IsActive = true;
        yield return WaitFor.Seconds(0.3f);
        // The part changes 0.3 seconds into the blink and 0.3 before its end, without a fade, so
        // the eyelids have to cover the swap.
        SetPart("scene_5_mai");
        yield return WaitFor.Seconds(0.3f);
        // Destroyed, not hidden, so the blink can be played only once in the life of the still.
        goMabataki.Destroy();
    }
}
