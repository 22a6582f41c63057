/*
 * Moves the skeleton through parts a, b and c as its cues arrive. The lullaby's cue starts the
 * voice and cuts to b shortly before it ends, "fead_black" cuts to c and speaks the next line at
 * the cut, and "fead_black2" hides the skeleton and closes the still. Both cuts go through
 * SwitchTo and share fFadeTime.
 */
namespace Morvane.Game;

/// <summary>The god's lullaby, and the plait under the mask.</summary>
public sealed class GA_Still_11_2_Mng : SubtitledStill
{
    private const string HazelsLine = "ms_11_mai_117";

    /// <summary>
    /// The cut to b uses 0.1 seconds; "fead_black" raises it to 0.2 for the cut to c. SwitchTo
    /// reads the field as it runs, so a new value must be set before it is started.
    /// </summary>
    private float fFadeTime = 0.1f;

    public SceneObject goBlack { get; set; } = null!;

    public override void startAnimation()
    {
        Subscribe();
        SetPart("still_11_2a");
        goBlack.IsActive = false;
        FadeIn(1);
        goSpineObj.ScaleTo(1.1f, 7, Ease.OutQuad);
    }

    protected override void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "baby":
                Sound("baby_laugh3", 0.4f);
                break;
            case "baby_laugh4" or "baby_laugh5":
                Sound(cue, 0.4f);
                break;
            case "heart":
                Sound(cue);
                break;
            case "ms_11_roriroduzed_116":
                Run(scVoiceEnd());
                break;
            case "fead_black":
                fFadeTime = 0.2f;
                Run(SwitchTo("still_11_2c", () => Run(Speak(HazelsLine, 1))));
                break;
            case "fead_black2":
                Run(scLastScene());
                break;
            case HazelsLine:
                Run(Speak(HazelsLine, 1, onlyOne: false));
                break;
        }
    }

    protected override void ReturnToStory() => ShowTalk("s11");

    private IEnumerator SwitchTo(string part, Action atTheCut)
    {
        yield return CutTo(part, fFadeTime, wait: fFadeTime, atTheCut);
        // Gives the fade object the same time once more after the cut before it is turned off, so
        // that it is not taken away halfway.
        yield return WaitFor.Seconds(fFadeTime);
        sprFadeObj.Object.IsActive = false;
    }

    private IEnumerator scVoiceEnd()
    {
        const string lullaby = "ms_11_roriroduzed_116_kakou";
        Run(Speak(lullaby, 0));
        // Speak runs beside this coroutine, so the wait can end early: a lullaby of 10 seconds is
        // cut after 8.
        yield return WaitFor.Seconds(Sounds.ReturnSoundLength(lullaby) - 2);
        goStillText.IsActive = false;
        // Undoes the slow zoom to 1.1 from startAnimation at the moment of the cut, where the jump
        // in size does not show.
        yield return SwitchTo("still_11_2b", () => goSpineObj.LocalScale = Vec2.One);
    }

    private IEnumerator scLastScene()
    {
        yield return WaitFor.Seconds(0.3f);
        goSpineObj.IsActive = false;
        Say("ms_11_imigo_118", 2, onlyOne: false);
        yield return WaitFor.Seconds(0.3f);
        FadeOutAndEnd(0.3f);
    }
}
