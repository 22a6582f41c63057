/*
 * Plays parts a to g, one end cue leading to the next letter, while the voice cues speak the lines
 * listed in Voices. "white_fade" covers the picture and runs endAnimation. ReturnToStory then
 * places the end roll over the scene, destroys the still, and ends the stage when the roll is
 * over. What must outlive the still is therefore placed on the main canvas or kept in locals.
 */
namespace Morvane.Game;

/// <summary>Pip is claimed. In the story it leads through the last end roll to the end of the stage.</summary>
public sealed class GA_Still_ura_8_1_Mng : SubtitledStill
{
    private const float WhiteFadeSeconds = 2.5f;

    /// <summary>In the order of their subtitles.</summary>
    private static readonly List<string> Voices =
        ["ur_08_imigoma_098_1", "ur_08_imigoma_099", "ur_08_yuma_100_a", "ur_08_yuma_100_b", "ur_08_imigoma_101"];

    public SceneObject goPSFire { get; set; } = null!;

    public override void startAnimation()
    {
        Subscribe();
        FadeIn(2);
        goPSFire.IsActive = true;
        SetPart("still_ura_8_1a");
    }

    protected override void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "mayuko_A":
                Music(cue);
                break;
            case "jyari1" or "jyari2" or "nuno1" or "nuno2" or "nuno3":
                Sound(cue);
                break;
            case "a_end" or "b_end" or "c_end" or "d_end" or "e_end" or "f_end":
                goSpineObj.IsActive = true;
                // Takes the letter after the cue's first: "a_end" gives 'b' and "f_end" gives 'g'.
                // The cast is needed because the sum is an int and would be appended as a number.
                SetPart("still_ura_8_1" + (char)(cue[0] + 1));
                break;
            case "white_fade":
                FadeToWhite();
                Sounds._StopBGM(2.8f);
                break;
            case var _ when Voices.Contains(cue):
                Run(Speak(cue, Voices.IndexOf(cue)));
                break;
        }
    }

    protected override void EndAnimation()
    {
        goStillTextTemp.Destroy();
        base.EndAnimation();
    }

    protected override void ReturnToStory()
    {
        // Read before the still is destroyed, because AfterTheRoll may run long after that.
        var scene = _SceneManager!;
        var roll = PlaceOverScene("Endroll_ed_2_8");
        Object.Destroy();
        // Without a roll nothing would call back, so the stage is ended at once.
        if (roll is null)
        {
            AfterTheRoll();
            return;
        }
        roll.Require<Endroll>().PlayEndrollAnimation(AfterTheRoll);

        void AfterTheRoll()
        {
            // The panel is made black and the stage ended before the roll is destroyed, so the
            // roll still covers the change.
            scene.StillController.BlackPanel.Require<Image>().Color = Color.Black;
            EndStage(scene, "s2", "", enumTextNextType.None);
            roll?.Destroy();
        }
    }

    private void FadeToWhite()
    {
        if (IsInStory)
        {
            // This white outlives the still and covers the change to the end roll.
            PlaceOverScene("whiteoverray");
        }
        // In the story the fade keeps its own colour, as the white comes from the overlay;
        // elsewhere this sweep has to supply the white itself.
        sprFadeObj.Sweep(IsInStory ? sprFadeObj.Color : Color.White, from: 0, to: 1, WhiteFadeSeconds);
        // Given the same time as the sweep, so that the two run side by side.
        Run(endAnimation(WhiteFadeSeconds));
    }

    private SceneObject? PlaceOverScene(string name) =>
        uGUITools.AddChildFromAssetbundle(_SceneManager!.C_PosCanvas.go_CanvasMain, "ga_endroll", "ga_endroll/" + name);
}
