/*
 * Builds the paused sequence in which an item shrinks and fades while three rings spread.
 * AmCreate_GiveItem combines three runs of AmCreate_Effect, two of them on copies from Echo, and
 * onComplete follows after 0.7 seconds, when the last ring has gone.
 */
namespace Morvane.Game;

/// <summary>An item is held out and dissolves in three rings.</summary>
public sealed class GiveItemAnimation : Component
{
    public Image img_Effect { get; set; } = null!;
    public Image Img_Item { get; set; } = null!;

    /// <summary>
    /// The fade-out times are fixed and suit a duration of 0.5: fully visible at 0.25, fading from
    /// 0.3, gone at 0.5. Above 0.6 the two fades would overlap.
    /// </summary>
    public static Sequence AmCreate_Effect(Image ring, float startDelay, float duration)
    {
        ring.Object.LocalScale = Vec2.Zero;
        return MyExTween.MySequence(true)
            .Insert(startDelay, ring.Object.ScaleTo(1.5f, duration, Ease.Linear))
            .Insert(startDelay, ring.FadeTo(1, duration * 0.5f, Ease.Linear))
            .Insert(startDelay + 0.3f, ring.FadeTo(0, 0.2f, Ease.Linear));
    }

    /// <summary>Paused.</summary>
    public Sequence AmCreate_GiveItem(Sprite? picture, Action onComplete)
    {
        // Done before Echo copies the ring, so that the copies start invisible too.
        img_Effect.Alpha = 0;
        Img_Item.Show(picture);
        Img_Item.Object.LocalScale = (1.2f, 1.2f);
        return MyExTween.MySequence(true)
            .Append(Img_Item.Object.ScaleTo(0.8f, 0.3f, Ease.OutCirc))
            .Insert(0, AmCreate_Effect(Echo(), 0.1f, 0.5f))
            .Insert(0, AmCreate_Effect(Echo(), 0.2f, 0.5f))
            .Insert(0, AmCreate_Effect(img_Effect, 0, 0.5f))
            .Insert(0.3f, Img_Item.FadeTo(0, 0.2f, Ease.Linear))
            .BoundTo(this)
            .OnComplete(onComplete);
    }

    private Image Echo()
    {
        var copy = img_Effect.Object.Copy(Object);
        copy.MoveToBack();
        return copy.Require<Image>();
    }
}
