/*
 * Carries the scene from one row to the next under a fade. ctrFadeFunction picks the cell,
 * scMoveAndTalk reads it, and Transition clears figures and text and starts the fader, which calls
 * WhileCovered once the screen is hidden and InitFade after the reveal. Flashback and quake
 * commands wait in two fields until WhileCovered applies and empties them. Transition does not
 * wait for the fader itself but for the sum of its times and a short rest.
 */
namespace Morvane.Game;

// The transition between two rows.
public sealed partial class GameEffectController
{
    private const string UsualFade = "b1.5";
    private const string FlashbackStart = "kaisou_start";
    private const string EndlessQuake = "quake_start";
    private const float RestAfterFadeSeconds = 1;

    private string KaisouCommond = "";
    private string JisinCommond = "";

    public float fFadeInTime { get; private set; }

    public float fFadeOutTime { get; private set; }

    /// <param name="loadBackground">Runs while the screen is covered, and only when there is a next background.</param>
    public IEnumerator ctrFadeFunction(string fadeCell, string nextBackground, string nextMoveSound, Action? loadBackground)
    {
        if (nextMoveSound.HasValue())
        {
            UIPlaySound.Play(nextMoveSound);
        }
        AudioManager.instance._StopVOICE();
        yield return scMoveAndTalk(
            fadeCell.IsNullOrEmpty() && nextBackground.HasValue() ? UsualFade : fadeCell, nextBackground, loadBackground);
    }

    public IEnumerator scMoveAndTalk(string fadeCell, string nextBackground, Action? loadBackground)
    {
        // These cells leave without running loadBackground. ctrFadeFunction has already put the
        // usual fade in place of an empty cell that comes with a background.
        if (fadeCell.IsNullOrEmpty() || fadeCell.Contains("nemuru"))
        {
            yield break;
        }

        if (FadeCell.Read(fadeCell) is not { } fade)
        {
            CellNumber.Report(fadeCell, "it is no transition");
            // The second call cannot recurse again: "b1.5" reads as black with 1.5 seconds each
            // way, and an empty cell leaves at the top.
            yield return scMoveAndTalk(nextBackground.HasValue() ? UsualFade : "", nextBackground, loadBackground);
            yield break;
        }

        yield return WithTapsOff(Transition(fade, nextBackground.HasValue() ? loadBackground : null));
        yield return null;
    }

    /// <summary>Keeps a flashback or quake command for the moment when the screen is covered.</summary>
    public void setEffectCommand(string command)
    {
        if (command.Contains("kaisou"))
        {
            KaisouCommond = command;
        }
        else if (command.Contains("quake"))
        {
            JisinCommond = command;
        }
    }

    public void InitFade()
    {
        fFadeInTime = fFadeOutTime = 0;
        foreach (var fader in Faders)
        {
            fader.Object.Rotation = 0;
            fader.UpdateMaskTexture(EvenMask);
        }
    }

    private IEnumerator Transition(FadeCell fade, Action? loadBackground)
    {
        GC_GameManager.CharacterStandingController.destroyAllChara();
        Destroy_goEffect();
        (fFadeInTime, fFadeOutTime) = (fade.CoverSeconds, fade.RevealSeconds);
        setEffectCommand(fade.Command);
        if (fade.Sound.HasValue())
        {
            UIPlaySound.Play(fade.Sound);
        }

        // Without a colour no fader is started, so a tap block is held until the routine ends.
        using var overlay = fade.Color is null ? GC_GameManager.BlockTaps(nameof(scMoveAndTalk)) : null;
        goTalkUI.IsActive = false;
        goTalkUI.Require<TalkUIController>().ResetText();
        try
        {
            if (fade.Color is { } color)
            {
                setFadeType(color, fade.Mask);
                fmAll.Fade_WrappingSwitchBtAction(fFadeInTime, fFadeOutTime, () => WhileCovered(fade, loadBackground), InitFade);
            }
            else
            {
                // A plain pause runs only loadBackground; stored commands stay for the next
                // coloured fade.
                Wait(fFadeInTime, loadBackground);
            }
            // For "b1.5" this is 1.5 + 1.5 + 1 = 4 seconds.
            yield return WaitFor.Seconds(fFadeInTime + fFadeOutTime + RestAfterFadeSeconds);
        }
        finally
        {
            goTalkUI.IsActive = true;
        }
    }

    private void setFadeType(Color color, int mask) => fmAll.UpdateMaskTexture(mask, color);

    private void WhileCovered(FadeCell fade, Action? loadBackground)
    {
        // A stored command without "kaisou_start" turns the flashback off; the quake below follows
        // the same rule with "quake_start".
        if (KaisouCommond.HasValue())
        {
            KaisouView_1(KaisouCommond.Contains(FlashbackStart));
        }
        if (JisinCommond.HasValue())
        {
            JisinView_1(JisinCommond.Contains(EndlessQuake));
        }
        KaisouCommond = JisinCommond = "";

        Attempt(loadBackground);
        resetFadeOnly();
        Attempt(GC_GameManager.MainController.chkNextStill);
        if (fade.Wipes)
        {
            // InitFade turns the fader back after the reveal.
            setRightEndLeftFade();
        }
    }

    /// <summary>Turned about, a wipe uncovers in the direction in which it covered.</summary>
    private void setRightEndLeftFade() => fmAll.Object.Rotation = 180;
}
