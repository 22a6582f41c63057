/*
 * Registers three templates built in code: a pulsing arrow, a blinking tap prompt and the
 * unfolding banner, which contains a tap prompt of its own. Each attaches the component that
 * animates it.
 */
namespace Morvane.Game;

/// <summary>The shipped templates that carry the ready-made tween components.</summary>
internal static class TweenTemplates
{
    private const float BannerHeight = 300;
    private const float BannerWidth = 2600;

    [Template("Tween/Arrow")]
    private static SceneObject Arrow() => Kit.Icon("Arrow", "down", 96).With(new TweenArrow());

    [Template("Tween/TapScreen")]
    private static SceneObject TapPrompt() => Kit.Icon("TapScreen", "down").With(new TweenTapScreen());

    /// <summary>
    /// The out variables are filled while the tree is built and then wired into the component. That
    /// component sits on the outer layer, not on the hidden banner, so hiding the banner does not
    /// deactivate it. A height of 300 puts the open lines at 150 and -150, the banner's edges.
    /// </summary>
    [Template("Tween/ItemGet")]
    private static SceneObject ItemGet() =>
        Kit.Layer("ItemGet",
            Kit.Layer("Banner",
                Kit.Plate("Background", Theme.Well, (BannerWidth, BannerHeight)).As(out var background),
                Kit.Group("UI", (1200, 220), Kit.Label("Text", Theme.Heading.Fitted)).With(new CanvasGroup()).As(out var content),
                Kit.Rule("LineTop", BannerWidth).As(out var lineTop),
                Kit.Rule("LineBottom", BannerWidth).As(out var lineBottom),
                Kit.TapArea("TapScreen", out var tap).With(TapPrompt().At(0, -BannerHeight / 2 - Theme.GapHuge)))
            .Hidden().As(out var banner))
        .With(new TweenItemGet
        {
            goAnimationObjs = banner,
            rtfBackground = background,
            rtfUI = content,
            rtfLineTop = lineTop,
            rtfLineBottom = lineBottom,
            PosY_LineTop = BannerHeight / 2,
            PosY_LineBottom = -BannerHeight / 2,
            btn_TapScreen = tap,
            goTapScreen = tap.Object,
        });
}
