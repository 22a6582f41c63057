/*
 * Plays parts a to j of one skeleton with the voices, sounds and camera effects that its cues call
 * for. sc_DoorZoom leads from a to b, and from there a cue usually starts a sound and sets a delay
 * or a voice after which the next part comes. "h_end" replaces the skeleton with the montage,
 * which returns at part i, and "fead_black" ends the still. Subtitle and camera effects need their
 * own cleaning up in OnDestroy.
 */
namespace Morvane.Game;

/// <summary>What the far mirror shows: the evening of the flood, and then a montage of all that came of it.</summary>
public sealed partial class GA_Still_ura_6_1_Mng : SubtitledStill
{
    private const string Part = "still_ura_6_1";
    /// <summary>
    /// Both the cue that starts this voice and the name by which StartMontage stops it, so the two
    /// must stay the same.
    /// </summary>
    private const string Dozing = "other_kiku_001_kakou";

    public Image sprScreen_effect { get; set; } = null!;
    public Image sprBg_Black { get; set; } = null!;
    public Image sprRed_Flash { get; set; } = null!;

    private SceneObject goRedFlashObj => sprRed_Flash.Object;
    private SceneObject goScreen_Effect => sprScreen_effect.Object;

    public override void startAnimation()
    {
        Subscribe();
        FadeIn(1.5f);
        SetPart(Part + "a");
        Run(sc_DoorZoom());
    }

    protected override void OnStart()
    {
        attachSprite(sprFadeObj, "white");
        attachSprite(sprScreen_effect, "kuro");
        attachSprite(sprBg_Black, "white");
        attachSprite(sprRed_Flash, "white");
    }

    // The subtitle and the effects lie outside the still, and would outlive one that is closed early.
    protected override void OnDestroy()
    {
        goStillTextTemp.Destroy();
        colors_Effect(false);
        blue_Focus(false);
        SBM?.resetBlur();
    }

    protected override void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "heart":
                Sound(cue);
                Music("kowai");
                break;
            case "door_zashikirou_open" or "miminari2" or "miminari3":
                Sound(cue);
                break;
            case "effect_water_pityan1":
                Sound(cue);
                SwitchAfter(1, "c");
                break;
            case Dozing:
                Sounds.volumeFadePlay(cue, 0.6f, 0.3f, 3);
                SwitchAfter(1.5f, "d");
                break;
            case "baby_cry1":
                Sound(cue);
                SwitchAfter(1.5f, "e");
                break;
            case "ms_13_mayuko_113_resize":
                SayOverEffects(cue, 0);
                Sound("miminari1");
                Run(WeakShake());
                // WeakShake waits 0.5 and then 1 second before its second shake, so the change to
                // f begins just as that one does.
                SwitchAfter(1.5f, "f");
                break;
            case "ms_13_mayuko_114_a":
                // Asked for here and not at "h_end", so that the decoding has the time of the
                // parts in between to finish.
                PrepareMontage();
                SayOverEffects(cue, 1);
                Run(StrongShake());
                // Set without a fade, 0.3 seconds after the 2 seconds of StrongShake are over.
                Wait(2.3f, () => SetPart(Part + "g"));
                break;
            case "ms_13_mayuko_114_b":
                Run(scVoiceEnd(cue));
                break;
            case "h_end":
                StartMontage();
                break;
            case "i_end":
                SetPart(Part + "j");
                break;
            case "flash_red":
                goRedFlashObj.IsActive = true;
                break;
            case "eye_close":
                Run(sc_colorEffect(2.5f));
                break;
            case "fead_black":
                FadeOutAndEnd(3);
                break;
        }
    }

    protected override void EndAnimation()
    {
        goStillTextTemp.Destroy();
        base.EndAnimation();
    }

    protected override void ReturnToStory() => ShowTalk("s7");

    private float SayOverEffects(string voice, int subtitle)
    {
        // In these scenes the subtitle moves to the UI canvas, so it no longer shares the movement
        // or the lifetime of the still; elsewhere it keeps its parent. A later voice sets the same
        // parent again.
        if (Scenes.ActiveName is nameof(SceneName.Game) or nameof(SceneName.Gallery) or "Anim_Make")
        {
            goStillTextTemp.SetParent(SceneMainManager.Find<SceneMainManager>()!.C_PosCanvas.go_CanvasUI);
        }
        return Say(voice, subtitle, onlyOne: false);
    }

    private void SwitchAfter(float seconds, string letter) => Wait(seconds, () => Run(nextAnimeOnFade(0.5f, letter)));

    /// <summary>
    /// The letter completes the part's name: "h" plays still_ura_6_1h. The skeleton is turned on at
    /// the cut because StartMontage has turned it off before part i; for the other letters it is
    /// already on.
    /// </summary>
    private IEnumerator nextAnimeOnFade(float fade, string letter) =>
        CutTo(Part + letter, fade, wait: fade, () => goSpineObj.IsActive = true);

    private IEnumerator sc_DoorZoom()
    {
        // Yielding on the tween holds back the focus blur until the slow zoom is done. The fast
        // zoom below is not waited for: it takes 0.7 seconds of the following second, and the rest
        // is spent at full size.
        yield return goSpineObj.ScaleTo(1.1f, 3);
        blue_Focus(true);
        goSpineObj.ScaleTo(6, 0.7f, Ease.InCubic);
        yield return WaitFor.Seconds(1);
        blue_Focus(false);
        // Waits 1.2 seconds beyond the fade, and puts the scale back from 6 to 1 at the cut, or
        // part b would appear six times too large.
        yield return CutTo(Part + "b", fade: 0.5f, wait: 0.5f + 1.2f, () => goSpineObj.LocalScale = Vec2.One);
    }

    private IEnumerator scVoiceEnd(string voice)
    {
        // The full length of the voice, with no overlap, so the subtitle goes and part h comes
        // only after the last word.
        yield return WaitFor.Seconds(SayOverEffects(voice, 2));
        goStillText.IsActive = false;
        yield return nextAnimeOnFade(0.05f, "h");
    }
}
