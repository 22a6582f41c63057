/*
 * Runs a notice through one clip, played forwards to show it and backwards to remove it.
 * SetTextAndImageData picks the bar and its text, then StartPopupNoticeAnimation starts the chain:
 * the end event waits and plays the clip in reverse, and the events at time 0 then destroy the
 * object and tell the scene manager. At normal speed that takes about 0.02 + 0.35 + 1.5 + 0.35 =
 * 2.22 seconds. Neither override calls its base, so the tap gate is left alone.
 */
namespace Morvane.Game;

/// <summary>One notice of the scene manager's queue: it slides in, stays a moment, slides out and removes itself.</summary>
public sealed class AnimatioNoticebar : AnimationManager
{
    public const string ClipName_PopupNotice = "Am_Noticebar";

    private const string IconField = "IconSetField";
    private const string PlainField = "TextField";
    private const float SlideSeconds = 0.35f;
    private const float StaySeconds = 1.5f;
    private const float ShownY = 460;
    private const float HiddenY = 660;

    private static readonly Vec2 BarSize = (1000, 150);

    protected override Clip[] StandardClips
    {
        get
        {
            Keyframe[] slide = [(0, HiddenY), (SlideSeconds, ShownY, Ease.OutCubic)];
            var clip = new Clip(ClipName_PopupNotice)
                .Animate(IconField, ClipProperty.Y, slide)
                .Animate(PlainField, ClipProperty.Y, slide);
            return [WithEndEvents(clip).Event(0, nameof(ReportFinished))];
        }
    }

    public void SetTextAndImageData(bool mIconEnable, string mText)
    {
        Object.Find(IconField)!.IsActive = mIconEnable;
        Object.Find(PlainField)!.IsActive = !mIconEnable;
        Object.Find($"{(mIconEnable ? IconField : PlainField)}/text")!.Require<Label>().Text = mText;
    }

    public void StartPopupNoticeAnimation() => Wait(0.02f, () => PlayAnimation(ClipName_PopupNotice));

    public override void Animation_Finished()
    {
        // A backward play sets out from the end position and raises this event too; without the
        // check it would schedule another exit.
        if (!PlayReverse)
        {
            Wait(StaySeconds, () => PlayAnimation(ClipName_PopupNotice, mPlayReverse: true));
        }
    }

    public override void Animation_Init()
    {
        if (PlayReverse)
        {
            Object.Destroy();
        }
    }

    [Callable]
    private void ReportFinished()
    {
        // Time 0 is also where the forward play begins, so without the check the scene manager
        // would be told before the notice had been shown.
        if (PlayReverse)
        {
            SceneMainManager.Find<SceneMainManager>()?.NoticebarAnimationFinish();
        }
    }

    [Template("Noticebar")]
    private static SceneObject Build() =>
        Kit.Group("Noticebar", Vec2.Zero,
            Bar(IconField, Kit.Icon("icon", "help").At(Anchor.Left, Theme.GapLarge)).Hidden(),
            Bar(PlainField))
        .With(new CanvasGroup { BlocksTaps = false })
        .With(new AnimatioNoticebar());

    // The scene manager puts the root 225 units left of the middle, and sets a notice's second line in size 14,
    // which is legible only on a label drawn at twice its size.
    private static SceneObject Bar(string name, params ReadOnlySpan<SceneObject> decorations)
    {
        var label = Kit.Label("text", Theme.Heading with { Size = Theme.Body.Size / 2, LineSpacing = 1.2f });
        // 390 by 75 at double scale covers 780 by 150, the bar's full height with 110 free at
        // either side.
        label.At(Anchor.Center).Sized(BarSize.X / 2 - 110, BarSize.Y / 2).LocalScale = (2, 2);
        return Kit.Panel(name, BarSize, decorations).With(label).At(225, HiddenY);
    }
}
