namespace Morvane.Game;

/// <summary>Blinks the tap prompt's image for as long as it is enabled.</summary>
public sealed class TweenTapScreen : Component
{
    private Sequence? seq;

    protected override void OnEnable() =>
        seq = Tweens.Sequence()
            .Append(Object.Require<Image>().ColorTo(Color.White, 0.8f, Ease.InQuad).From(Color.White.WithAlpha(0)))
            .Looping(style: LoopStyle.BackAndForth);

    protected override void OnDisable()
    {
        seq?.Kill();
        seq = null;
    }
}
