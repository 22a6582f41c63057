/*
 * Turns the effect names in scenario cells into fades, blur, quakes, vibration and spawned
 * objects. setDispEffect handles a cell when its row begins and setDispEffectEnd when the row is
 * left, so an effect may be opened by one cell and closed by another. Lasting effects can leave a
 * mark, such as GaussCommond, JisinCommond or isQuakeEndless, which resetEffectAll reads to undo
 * them. Routines that must not be tapped through run inside WithTapsOff. The faders, camera and
 * manager must be assigned before effects are played.
 */
namespace Morvane.Game;

/// <summary>The display effects that scenario rows and rooms ask for by name, and the game scene's fades.</summary>
public sealed partial class GameEffectController : ExtendedBehaviour
{
    private const int EvenMask = 0;
    /// <summary>
    /// Mask numbers belong to a fader: 1 is the eyelids on fmFront, but one of the wipes on fmAll.
    /// </summary>
    private const int EyelidMask = 1;
    private const float FrameRange = 0.5f;
    /// <summary>
    /// Passed as the fade's duration in seconds.
    /// </summary>
    private const float FrameRate = 0.5f;
    private const string LastingBlur = "gauss_start";

    private string GaussCommond = "";
    private int iVibe;

    /// <summary>Covers everything: stage fades and row transitions.</summary>
    public FadeMng fmAll { get; set; } = null!;

    /// <summary>Covers room, figures and stills, but not the text.</summary>
    public FadeMng fmFront { get; set; } = null!;

    /// <summary>Covers only the room.</summary>
    public FadeMng fmUnder { get; set; } = null!;

    public SM_Game GC_GameManager { get; set; } = null!;

    public Camera CameraMain { get; set; } = null!;

    public CameraBlurManager SBM { get; set; } = null!;

    public SceneObject goTalkUI { get; set; } = null!;

    private PosPanel Panels => GC_GameManager.C_PosPanel;

    private FadeMng[] Faders => [fmAll, fmFront, fmUnder];

    /// <summary>Runs what an effect cell means at the start of its row.</summary>
    public void setDispEffect(string cell)
    {
        // "vibe-q" vibrates and then goes on as "q". Only the second part is carried over. The
        // inner call has a single part, so it does not recurse again.
        if (cell.Split('-') is ["vibe", var chained, ..])
        {
            setDispEffect("vibe");
            cell = chained;
        }

        var effect = EffectCell.setEffectParam(cell);
        switch (effect.Name)
        {
            case "nemuru":
                fmFront.UpdateMaskTexture(EyelidMask);
                fmFront.FadeIn(effect.Seconds);
                break;
            case "fadeout":
                startEffectFadeIn(effect.Seconds, effect.ColorLetter);
                break;
            // Covers half the range and stays so. "flame" needs a later "flameend"; "flameone" is
            // cleared by its own cell when the row is left.
            case "flame" or "flameone":
                fmFront.UpdateMaskTexture(EyelidMask, effect.Color);
                fmFront.FadeIn(FrameRate, Range: FrameRange);
                break;
            case "back":
                fmUnder.UpdateMaskTexture(EvenMask, effect.Color);
                fmUnder.FadeIn(0.4f);
                break;
            case "quakenofade_start":
                JisinView_1(true);
                // The mark makes the next covered transition start the quake anew, and lets
                // resetEffectAll find it.
                JisinCommond = EndlessQuake;
                break;
            case "kaisounofade_start":
                KaisouView_1(true);
                break;
            case LastingBlur:
                SBM.startBlur(CameraMain, duration: 1, iterations: 1, startValue: 0);
                GaussCommond = LastingBlur;
                break;
            case "gauss":
                SBM.blurPing(CameraMain, duration: 0.5f, startValue: 0, endValue: 1);
                break;
            case "gauss_end":
                GaussCommond = "";
                SBM.reverseBlur();
                break;
            case "attack3":
                Run(StrikeThrice());
                break;
            case "subliminal1" or "subliminal2":
                Run(ShowSubliminal(effect.Name));
                break;
            case "tansaku":
                Run(StartExploration());
                break;
            // With the setting not at 1, "vibe" falls to the default case, where Strike has no
            // entry for it and does nothing.
            case "vibe" when iVibe == 1:
                World.Current.Host.Vibrate(intensity: 0.68f, sharpness: 0.53f, seconds: 0.41f);
                break;
            default:
                Strike(effect.Name);
                break;
        }
    }

    /// <summary>Starts what an effect cell means when its row is tapped away, and lasts one frame.</summary>
    public IEnumerator setDispEffectEnd(string cell)
    {
        var effect = EffectCell.setEffectParam(cell);
        switch (effect.Name)
        {
            case "okiru":
                fmFront.FadeOut(effect.Seconds, FrontCleared);
                break;
            case "fadein":
                startEffectFadeIn(effect.Seconds, effect.ColorLetter);
                break;
            case "flameend":
                // The fade is the same as for "flameone", but here taps are also held off until it
                // is over.
                Run(WithTapsOff(fmFront.FadeOut(FrameRate, FrontCleared, FrameRange)));
                break;
            case "flameone":
                fmFront.FadeOut(FrameRate, FrontCleared, FrameRange);
                break;
            case "backend":
                fmUnder.FadeOut(0.9f, TapOK);
                break;
            case "kaisounofade_end":
                KaisouView_1(false);
                break;
            case "quakenofade_end":
                stopQuake();
                JisinCommond = "";
                break;
            case "reset":
                resetFade();
                break;
        }
        yield return null;
    }

    public void resetEffectAll()
    {
        if (GaussCommond == LastingBlur)
        {
            setDispEffect("gauss_end");
        }
        if (KaisouCommond.Contains(FlashbackStart))
        {
            KaisouView_1(false);
        }
        // WhileCovered empties JisinCommond once it has applied it, so a quake begun by a
        // transition is known only by the flag.
        if (isQuakeEndless || JisinCommond == EndlessQuake)
        {
            // Calling an iterator method runs none of its body, so it has to go through Run.
            Run(setDispEffectEnd("quakenofade_end"));
        }
        resetFade();
        if (TakeOverlay() is { } overlay)
        {
            overlay.DOFade(0, 0.25f, overlay.Destroy);
        }
    }

    /// <summary>
    /// Sets the faders' range to 0 at once, without a fade. It leaves their rotation alone, unlike
    /// InitFade.
    /// </summary>
    public void resetFade()
    {
        foreach (var fader in Faders)
        {
            fader.SetfadeRange(0);
            fader.UpdateMaskTexture(EvenMask);
        }
    }

    public void FadeUI_ToBlack(float seconds, Action? onComplete = null)
    {
        // A transition may have left another colour on this fader, so black is set first.
        fmAll.UpdateMaskTexture(Color.Black);
        fmAll.FadeIn(seconds, onComplete);
    }

    public void FadeUI_OutBlack(float seconds, Action? onComplete = null)
    {
        fmAll.UpdateMaskTexture(Color.Black);
        fmAll.FadeOut(seconds, onComplete);
    }

    public void FadeScene(float coverSeconds, float revealSeconds, Action? onCovered, Action? onRevealed)
    {
        var fader = GC_GameManager.GC_FadeMng;
        fader.UpdateMaskTexture(EvenMask);
        fader.Fade_WrappingSwitchBtAction(coverSeconds, revealSeconds, () => Attempt(onCovered), onRevealed);
    }

    /// <summary>
    /// Until this runs iVibe is 0, and "vibe" does nothing.
    /// </summary>
    protected override void OnStart() => iVibe = PPManager.GetInt(PPKey.int_Setting_VibeMode);

    /// <summary>What fails behind a cover must not keep the cover from lifting.</summary>
    private void Attempt(Action? action) => Log.Guard(() => action?.Invoke(), this);

    private void FrontCleared()
    {
        // The eyelid mask is exchanged only after the fade has ended; sooner, the eyelids would
        // vanish while still opening.
        fmFront.UpdateMaskTexture(EvenMask);
        TapOK();
    }

    /// <summary>Taps come back however the wait ends: a fade that is cut short never runs its own action.</summary>
    private IEnumerator WithTapsOff(object wait)
    {
        // As part of an iterator, this turns taps off at the first step, not when the method is
        // called.
        TapNG();
        try
        {
            yield return wait;
        }
        finally
        {
            TapOK();
        }
    }
}
