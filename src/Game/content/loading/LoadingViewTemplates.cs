/*
 * Builds the objects that LoadingView and DownloadingABViewController drive, and wires their
 * fields while doing so. The overlay holds three hidden parts, for connecting, loading and
 * downloading, which LoadingView switches on and off. The tip cell and page dot are separate
 * templates, which the controller adds by name for each tip, so their names must match the ones it
 * asks for.
 */
namespace Morvane.Game;

/// <summary>The loading overlay and the cells of its tip pager.</summary>
internal static class LoadingViewTemplates
{
    /// <summary>
    /// Shared by both gauges and the captions above them, so that their edges line up.
    /// </summary>
    private const float GaugeWidth = 1100;
    private const int DotCount = 3;

    [Template("LoadingView")]
    private static SceneObject Overlay()
    {
        // Made before its parts, because the out arguments and helpers below fill its fields as
        // the tree is built.
        var view = new LoadingView();
        return Kit.Layer("LoadingView",
                Kit.Picture("Background", "Loading/backdrop", out view.Background),
                Connecting().Hidden().As(out view.Connecting),
                NowLoading(view).Hidden().As(out view.NowLoad),
                Download(view).Hidden().As(out view.Download))
            .With(new InvisibleGraphic())
            .With(view);
    }

    /// <summary>
    /// The label's name comes from the controller's own constant, since the controller finds the
    /// label by that name to set the tip's text.
    /// </summary>
    [Template("DownloadingABCell")]
    private static SceneObject TipCell() =>
        Kit.Layer("DownloadingABCell", Kit.Label(DownloadingABViewController.TipLabelName, Theme.Body.Fitted).Inset(Theme.Gap));

    [Template("HomeBannerDot")]
    private static SceneObject PageDot() => Kit.PageDot("HomeBannerDot");

    private static SceneObject Connecting() =>
        Kit.Panel("Connecting", (520, 180),
            Kit.Picture("Indicator", "Loading/spinner", out var spinner).At(-140, 0)
                .With(new LoadingIndicator { _indicatorImage = spinner, _DefaultIsShow = true }),
            Kit.Label("Text", Theme.Control.Left, "Connecting").Inset(200, 0, Theme.GapLarge, 0));

    private static SceneObject NowLoading(LoadingView view)
    {
        // The order matters: LoadingView lights the dots in array order, which here runs from left
        // to right.
        view.obj_NowLoadPoint = [.. Enumerable.Range(0, DotCount).Select(Dot)];
        return Kit.Group("NowLoad", (480, 80), Kit.Label("Text", Theme.Heading.Right, "Now Loading").Inset(0, 0, 110, 0))
            .With(view.obj_NowLoadPoint)
            .At(Anchor.BottomRight, -Theme.GapHuge, Theme.GapHuge);

        // Offsets count from the right edge: dots 0, 1 and 2 sit at -76, -46 and -16, within the
        // 110 that the text leaves free. A fourth would land at 14, beyond the edge.
        static SceneObject Dot(int index) =>
            Kit.Decor($"Point{index}", new Surface("Loading/dot"), Theme.Gold, (14, 14)).At(Anchor.Right, 30 * index - 76, -12);
    }

    private static SceneObject Download(LoadingView view)
    {
        // Made first, because Tips fills its containers and the characters' buttons call it. It is
        // attached last, with its fields set, as its OnCreate adds no tips without both
        // containers. The two gauges have different drivers: LoadingView moves the slider, while
        // this controller moves the ProgressBar in downloads it starts itself.
        var controller = new DownloadingABViewController();
        var download = Kit.Layer("Download",
            Tips(controller).At(0, 150),
            Character(controller, 0, "ourelo").At(-740, -290),
            Character(controller, 1, "rinoha").At(740, -290),
            Gauge("Gauge", out _, out var fill).At(0, -420)
                .With(new Slider { Interactable = false, Fill = fill.Object }, out var slider),
            Gauge("ProgressBar", out var barTrack, out var barFill).At(0, -470)
                .With(new ProgressBarSpriteMask { _imageBackground = barTrack, _imageForeground = barFill }, out var bar),
            Kit.Group("Captions", (GaugeWidth, 60),
                Kit.Label("Title", Theme.Control.Left, "Downloading"),
                Kit.Label("Text_GaugeValue", Theme.Control.Right.In(Theme.Gold), out var value, "0").Inset(0, 0, 40, 0),
                Kit.Label("Percent", Theme.Caption.Right, "%")).At(0, -370));
        (view.Slider_Download, view.Text_GaugeValue, controller.mProgressBar) = (slider, value, bar);
        return download.With(controller);
    }

    private static SceneObject Tips(DownloadingABViewController controller)
    {
        var tips = Kit.Panel("Tips", (1320, 440),
            Kit.Label("Title", Theme.Heading, "Tips").At(Anchor.TopEdge, y: -Theme.GapLarge).Sized(0, 80),
            Kit.Pager("ScrollRect", (1240, 220), Axis.Horizontal, out var pager).At(0, -Theme.GapTiny),
            Kit.PageDots("Paging", pager, out var dots).At(Anchor.Bottom, y: Theme.GapLarge));
        (controller.mContentView, controller.mPagingContentView) = (pager.Object.Find("Content"), dots.Object);
        return tips;
    }

    /// <summary>
    /// The index and the name must go together, as the controller picks the voice by index alone: 0
    /// speaks as ourelo, 1 as rinoha.
    /// </summary>
    private static SceneObject Character(DownloadingABViewController controller, int index, string name)
    {
        var figure = Kit.Picture(name, $"Loading/{name}", out var image).With(new Button(), out var button);
        image.CatchesTaps = true;
        button.Clicked.Add(() => controller.OnCharacterClicked(index));
        return figure;
    }

    private static SceneObject Gauge(string name, out Image track, out Image fill)
    {
        var filling = Kit.Picture("Fill", "Loading/gauge_fill", out fill).Inset();
        // The pivot is the middle of the left edge, so that the fill keeps its left end in place
        // when it is resized or scaled.
        filling.Pivot = (0, 0.5f);
        return Kit.Group(name, (GaugeWidth, 24), Kit.Layer("FillArea", filling).Inset(5))
            .With(new Surface("Loading/gauge_track", new Edges(8)).NewImage(), out track);
    }
}
