/*
 * Adds the cords' own fades to the sequences that BossHand builds: in during the reach, out during
 * the recoil.
 */
namespace Morvane.Game;

/// <summary>The steward's hand of cords, whose animation is stretched over the button's time limit.</summary>
public sealed class Controller_TagataHand : BossHand
{
    private const float AnimationSeconds = 1.5f;

    public SpineBase GC_SpineBase { get; set; } = null!;

    public override Sequence AmCreate_Hand(float duration)
    {
        // A limit of 3 gives 1.5 / 3 = 0.5, half speed; a limit of 0 keeps normal speed instead of
        // dividing by zero.
        var speed = duration > 0 ? AnimationSeconds / duration : 1;
        Log.Info($"AmCreate_Hand => {speed}");
        GC_SpineBase.SetTimeScale(speed);
        GC_SpineBase.SetSpineAnimation(0, "animation");
        return Reach(duration, strikeSeconds: 0.2f).Insert(0, GC_SpineBase.ChangeAlphaFade(duration, 0, 1));
    }

    public override Sequence AmCreate_Hand_Close(float duration) =>
        base.AmCreate_Hand_Close(duration).Insert(0, GC_SpineBase.skanime!.FadeTo(0, duration, Ease.Linear));
}
