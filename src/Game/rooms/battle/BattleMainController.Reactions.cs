/*
 * Answers taps in a battle with a tinted flash and a jolt of boss and backdrop. Jolt builds on
 * Flash, whose first step calls ResetReaction, so a reaction that cuts into another starts with
 * positions and tint put back. The sequences come paused: ShakesRed and Effect_White play theirs
 * at once, while Shakes_Damage hands its own out.
 */
namespace Morvane.Game;

// How the screen answers a hit or a miss.
public sealed partial class BattleMainController
{
    private const float FlashAlpha = 0.3f;

    private SceneObject Backdrop => GC_GameManager.C_PosPanel.go_Bg;

    private void ShakesRed(Action? then = null) => Jolt(GlobalColor.Red, 1.02f).OnComplete(then).Play();

    /// <summary>The boss flinches. Paused, for a button to play when it is completed.</summary>
    private Sequence Shakes_Damage() => Jolt(GlobalColor.White, 0.98f);

    private void Effect_White(Action then) => Flash(GlobalColor.White, 1.5f).AppendCall(ResetReaction).OnComplete(then).Play();

    /// <summary>
    /// A bossScale of 1.02 swells the boss for a miss and 0.98 shrinks it for a hit. Either is back
    /// at 1 after 0.5 seconds, just as the flash ends and ResetReaction runs.
    /// </summary>
    private Sequence Jolt(Color flash, float bossScale) =>
        Flash(flash, 0.5f)
            .Insert(0, goBattleTarget.ScaleTo(bossScale, 0.05f))
            .Insert(0, goBattleTarget.Shake(0.5f, 50, 90))
            .Insert(0.2f, goBattleTarget.ScaleTo(1, 0.3f))
            .Insert(0, Backdrop.ScaleTo(1.005f, 0.05f))
            .Insert(0.05f, Backdrop.ScaleTo(1, 0.3f))
            .AppendCall(ResetReaction);

    private Sequence Flash(Color color, float seconds) =>
        MyExTween.MySequence(true)
            .BoundTo(this)
            .AppendCall(() =>
            {
                ResetReaction();
                imgEffect.Color = color.WithAlpha(FlashAlpha);
            })
            .Append(imgEffect.FadeTo(0, seconds, Ease.InSine));

    private void ResetReaction()
    {
        goBattleTarget.LocalPosition = Backdrop.LocalPosition = Vec2.Zero;
        imgEffect.Alpha = 0;
    }
}
