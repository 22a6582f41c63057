namespace Morvane.Game;

public static partial class Kit
{
    private const float ScrollbarWidth = 28;

    /// <summary>Fills its parent and lines its active children up, centred, each at its own size.</summary>
    public static SceneObject Row(string name, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Layer(name, children).With(new HorizontalLayout { Spacing = spacing, Alignment = Anchor.Center });

    /// <inheritdoc cref="Row"/>
    public static SceneObject Column(string name, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Layer(name, children).With(new VerticalLayout { Spacing = spacing, Alignment = Anchor.Center });

    /// <summary>A vertical scroll view that fills its parent. Its rows go into "Viewport/Content" and take its width.</summary>
    /// <param name="rowHeight">Whether a row keeps its own height or takes what its text or layout needs.</param>
    public static SceneObject ScrollList(
        string name, out ScrollArea scroll, out SceneObject content, float spacing = Theme.GapSmall, ChildSize rowHeight = ChildSize.Own)
    {
        content = new SceneObject("Content")
            .With(new VerticalLayout { Spacing = spacing, ChildWidth = ChildSize.Fill, ChildHeight = rowHeight });
        return Scroll(name, content, out scroll);
    }

    /// <summary>A vertical scroll view around a label or a layout, which it keeps as tall as it needs to be.</summary>
    public static SceneObject Scroll(string name, SceneObject content, out ScrollArea scroll)
    {
        content.At(Anchor.TopEdge).Sized(0, 0).With(new ContentSizer { FitHeight = true });
        var viewport = Layer("Viewport", content).Inset(0, 0, ScrollbarWidth + Theme.GapTiny, 0)
            .With(new RectMask())
            .With(new InvisibleGraphic());
        return Layer(name, viewport, VerticalScrollbar("Scrollbar", out var bar))
            .With(new ScrollArea { Content = content, Viewport = viewport, VerticalBar = bar }, out scroll);
    }

    /// <summary>A slim bar along the right edge of its parent.</summary>
    public static SceneObject VerticalScrollbar(string name, out Scrollbar bar) =>
        Layer(name,
            Decor("Track", Theme.Rounded, Theme.Gold.WithAlpha(0.18f), (4, 0)).At(Anchor.MiddleColumn),
            Decor("Handle", Theme.Rounded, Theme.Gold, (-18, 0)).At(Anchor.Stretch).As(out var handle))
        .At(Anchor.RightEdge).Sized(ScrollbarWidth, 0)
        .With(new InvisibleGraphic())
        .With(new Scrollbar { Handle = handle }, out bar);
}
