/*
 * Rocks the figure in the walk state; the gift state swells it to 1.2 at 0.2 seconds, where the
 * sound plays, and settles it by 0.6, where AnimatinEvent passes 0 to Evcallbacks_Int. Neither
 * state starts the other, so the caller plays each by name.
 */
namespace Morvane.Game;

/// <summary>A gift bearer who walks up and hands the gift over.</summary>
public sealed class AnimatorGiftResults : AnimatorManager
{
    public const string ClipName_Walk = "Am_GiftResults_Walk";
    public const string ClipName_Gift = "Am_GiftResults_Gift";

    protected override Clip[] StandardStates =>
    [
        Walk(ClipName_Walk),
        Upright(ClipName_Gift)
            .Animate("", ClipProperty.Scale, (0, 1), (0.2f, 1.2f, Ease.OutBack), (0.6f, 1, Ease.InOutSine))
            .Event(0.2f, nameof(PlaySE_gift))
            .Event(0.6f, nameof(AnimatinEvent), 0),
    ];

    [Callable]
    public void btn_AnimationTest(int animationNo) => PlayTestState(animationNo, ClipName_Gift);

    [Callable]
    public void PlaySE_gift() => UIPlaySound.Play("gift");
}
