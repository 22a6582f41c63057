namespace Morvane.Game;

/// <summary>The screen effects.</summary>
public sealed partial class GameEffectController : ExtendedBehaviour
{
    public FadeMng fmAll { get; set; } = null!;
    public void setDispEffect(string cell) => throw Pending.Work;
    public IEnumerator setDispEffectEnd(string cell) => throw Pending.Work;
    public void resetEffectAll() => throw Pending.Work;
    public void resetFade() => throw Pending.Work;
    public void resetFadeOnly() => throw Pending.Work;
    public void InitFade() => throw Pending.Work;
    public void FadeUI_ToBlack(float seconds, Action? onComplete = null) => throw Pending.Work;
    public void FadeUI_OutBlack(float seconds, Action? onComplete = null) => throw Pending.Work;
    public void FadeScene(float coverSeconds, float revealSeconds, Action? onCovered, Action? onRevealed) => throw Pending.Work;
    public string chkBackgroundBGM(string background = "") => throw Pending.Work;
    public IEnumerator ctrFadeFunction(string fadeCell, string nextBackground, string nextMoveSound, Action? loadBackground) => throw Pending.Work;
}
