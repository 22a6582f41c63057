/*
 * Uncovers a notice by sweeping a black image away, covers it again, and then turns on the main
 * still and turns itself off.
 */
namespace Morvane.Game;

/// <summary>Fades a notice in and out, and then lets the still behind it begin.</summary>
public sealed class GA_Story_Attention_Mng : Component
{
    private const float FadeSeconds = 2;

    public Image imgFadeObj { get; set; } = null!;
    public SceneObject goStillTextMainStill { get; set; } = null!;

    public void startAnimation()
    {
        AudioManager.instance._StopBGM();
        Run(ShowNotice());
    }

    private IEnumerator ShowNotice()
    {
        yield return WaitFor.Seconds(0.7f);
        imgFadeObj.Sweep(Color.Black, from: 1, to: 0, FadeSeconds);
        // Counted from the start of the 2 second fade, so the notice stands fully clear for about
        // 2 seconds.
        yield return WaitFor.Seconds(4);
        imgFadeObj.Sweep(Color.Black, from: 0, to: 1, FadeSeconds);
        yield return WaitFor.Seconds(FadeSeconds);
        goStillTextMainStill.IsActive = true;
        Object.IsActive = false;
    }
}
