/*
 * Plays the prologue as a chain of coroutines. startAnimation reveals the written lines, and
 * fadeReturn is then given secondScene, which swaps the text for the room and starts the voices in
 * it. When the last of those voices is nearly over, the skeleton takes the screen. From there the
 * cues in OnSpineEvent choose what follows, until "0_1_s5_end" runs the closing voice over an
 * emptied screen and ends the still.
 */
namespace Morvane.Game;

/// <summary>The prologue: lines of the ledger, voices in the sanctuary, and the night of the flood.</summary>
public sealed class GA_Still_0_1_Mng : SubtitledStill
{
    public const int RoomOrder = 420;

    private const float fFadeTime = 2;
    private const float fHondenFadetime = 11;

    /// <summary>Each voice in the sanctuary begins this long before the one before it has died away.</summary>
    private const float Overlap = 2.7f;

    public SceneObject goText_anime { get; set; } = null!;
    public SceneObject[] goText { get; set; } = [];
    public UIText[] uitText { get; set; } = [];
    public SceneObject goBgHonden { get; set; } = null!;

    /// <summary>A picture that slowly hides the room.</summary>
    public SceneObject goFade_Honden { get; set; } = null!;

    public SceneObject goBlackEffect { get; set; } = null!;

    public override void startAnimation()
    {
        Sounds._StopBGM();
        FadeIn(1);
        Subscribe();
        Run(scScText(span: 0.1f));
    }

    public void scHondenText() => Run(scHondenTextScreen());

    protected override void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "0_1_s3_end":
                Run(scNextSpineAnmePlay("0_1_scene_4_hand", fade: 0.3f, wait: 0.5f, height: 278));
                break;
            case "0_1_s4_end":
                Run(scNextSpineAnmePlay("0_1_scene_5_mai", fade: 0.3f, wait: 0.5f, height: 430));
                break;
            case "0_1_s5_end":
                Run(scScreenLastText());
                break;
            case "effect_wind" or "hand_pan":
                Sound(cue);
                break;
        }
    }

    protected override void EndAnimation()
    {
        Sounds._StopBGM(0.5f);
        base.EndAnimation();
    }

    protected override void ReturnToStory() => ShowTalk("s15");

    private IEnumerator scScText(float span)
    {
        // The lines are made transparent before their parent is shown; otherwise they could appear
        // at full strength before their turn to fade in.
        Array.ForEach(uitText, line => line.Set_TextColor(Color.White.WithAlpha(0)));
        goText_anime.IsActive = true;
        // goText and uitText are read with the same index, so goText needs at least as many
        // entries as uitText, in the same order.
        for (var line = 0; line < uitText.Length; line++)
        {
            goText[line].IsActive = true;
            uitText[line].FadeTo(1, 0.5f);
            // Counted from 0, so the ninth and the twenty-first line are held longer: with a span
            // of 0.1 they wait 0.5 seconds instead of 0.1.
            yield return WaitFor.Seconds(line is 8 or 20 ? span + 0.4f : span);
        }
        yield return WaitFor.Seconds(span + 1.5f);
        yield return fadeReturn(fFadeTime, secondScene);
    }

    private void secondScene()
    {
        goText_anime.Destroy();
        goBgHonden.IsActive = true;
        // The voices carry the scene even if the room cannot be built.
        Log.Guard(ShowSanctuary, this);
        goFade_Honden.IsActive = true;
        Music("kanashi");
        scHondenText();
    }

    /// <summary>The room lies in front of the still's own pictures.</summary>
    private void ShowSanctuary() =>
        TmxRootController.BuildToView(goBgHonden, "bg_honden").Subtree().ForEach(part => part.InFront(RoomOrder));

    private IEnumerator scHondenTextScreen()
    {
        yield return WaitFor.Seconds(2.3f);
        yield return Echo("ms_01_syujiko_001_kakou", 0, Overlap);
        yield return Echo("ms_01_imigo_002_kakou", 1, Overlap);
        // Not waited for: the picture takes 11 seconds to cover the room while the remaining
        // voices go on.
        goFade_Honden.Require<Image>().FadeTo(1, fHondenFadetime);
        yield return Echo("ms_01_mayuko_003_kakou", 2, Overlap);
        yield return Echo("ms_13_syuji_116_kakou", 3, Overlap);
        Sounds._StopBGM(2);
        // A shorter overlap than for the voices before, because what follows is the hiding of the
        // subtitle, one second before this voice ends.
        yield return Echo("ms_01_soichi_005_kakou", 4, overlap: 1);
        goStillText.IsActive = false;
        yield return scNextSpineAnmePlay("0_1_scene_3_imigo", fade: 0.3f, wait: 1.2f, height: 430);
        goBlackEffect.IsActive = true;
    }

    private IEnumerator Echo(string voice, int subtitle, float overlap)
    {
        // Waits for the length that Say returns, less the overlap. A voice of 5 seconds with an
        // overlap of 2.7 lets the next one begin after 2.3.
        yield return WaitFor.Seconds(Say(voice, subtitle, onlyOne: false) - overlap);
    }

    private IEnumerator scScreenLastText()
    {
        FadeOut(2);
        // FadeOut does not hold up the coroutine, so this wait matches its 2 seconds. The skeleton
        // must not vanish before the fade has covered it.
        yield return WaitFor.Seconds(2);
        goSpineObj.IsActive = false;
        sprFadeObj.Object.IsActive = false;
        // The fade begins one second before the voice ends and takes 2.5 seconds, so the voice
        // finishes under it.
        yield return WaitFor.Seconds(Say("ms_01_imigo_006_kakou", 5) - 1);
        FadeOutAndEnd(2.5f);
    }
}
