/*
 * Slides the figure from X 600 to 0 in one second, then passes 0 to Evcallbacks_Int through
 * AnimatinEvent; the walk state only rocks it on the spot.
 */
namespace Morvane.Game;

/// <summary>Brings a gift bearer in from the side.</summary>
public sealed class AnimatorGiftMove : AnimatorManager
{
    public const string ClipName_Walk = "Am_GiftResults_Walk";
    public const string ClipName_Gift = "Am_GiftResults_Move";

    protected override Clip[] StandardStates =>
    [
        Walk(ClipName_Walk),
        Upright(ClipName_Gift).Animate("", ClipProperty.X, (0, 600), (1, 0, Ease.OutSine)).Event(1, nameof(AnimatinEvent), 0),
    ];

    [Callable]
    public void btn_AnimationTest(int animationNo) => PlayTestState(animationNo, ClipName_Gift);
}
