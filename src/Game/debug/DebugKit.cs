namespace Morvane.Game;

/// <summary>The plain, dense pieces that the developer's windows are made of.</summary>
internal static class DebugKit
{
    public const float ControlHeight = 72;

    private const float Margin = 56;
    private const float TitleHeight = 124;
    private const float LinePitch = 88;
    private const float CellHeight = 80;

    /// <summary>A window with its title at the top left. Fill it with <see cref="Line"/>s.</summary>
    public static SceneObject Window(string name, string title, Vec2 size, params ReadOnlySpan<SceneObject> children) =>
        Kit.Panel(name, size,
            Kit.Label("Title", Theme.Heading.Left, title).At(Anchor.TopEdge, 0, -Theme.GapLarge)
                .Sized(-2 * Margin, ControlHeight))
        .With(children);

    public static SceneObject CloseButton(Action? close, string name = "Close") =>
        Button(name, "Close", close, 180).At(Anchor.TopRight, -Margin, -Theme.GapLarge);

    /// <summary>Controls side by side on a window's line, counted from 0.</summary>
    public static SceneObject Line(string name, int line, params ReadOnlySpan<SceneObject> controls) =>
        Kit.Layer(name, controls).With(new HorizontalLayout { Spacing = Theme.GapSmall, Alignment = Anchor.Left })
            .At(Anchor.TopEdge, 0, -TitleHeight - (line * LinePitch)).Sized(-2 * Margin, ControlHeight);

    /// <summary>Gives the target a window's room from that line down.</summary>
    public static SceneObject FromLine(this SceneObject target, int line) =>
        target.Inset(Margin, TitleHeight + (line * LinePitch), Margin, Theme.GapLarge);

    public static SceneObject Button(string name, string text, Action? action, float width = 260)
    {
        var face = Kit.Button(name, out var button, text).Sized(width, ControlHeight);
        face.Find("Text")!.Require<Label>().BestFitMax = Theme.Caption.Size;
        if (action is not null)
        {
            button.Clicked.Add(action);
        }
        return face;
    }

    /// <summary>A button on the screen's left edge, in a place counted down from the middle.</summary>
    public static SceneObject EdgeButton(string name, string text, Action action, int place) =>
        Button(name, text, action, 150).At(Anchor.Left, Theme.GapTiny, (1 - place) * CellHeight);

    /// <summary>As many buttons as there are entries, each named by its text.</summary>
    public static SceneObject ButtonGrid(IEnumerable<(string Text, Action Action)> entries) =>
        Kit.Layer("Buttons", [.. entries.Select(entry => Button(entry.Text, entry.Text, entry.Action))])
            .With(new GridLayout { CellSize = (380, ControlHeight), Spacing = (Theme.GapSmall, Theme.GapSmall) });

    public static SceneObject Caption(string text, float width = 260) => Caption(text, out _, width);

    public static SceneObject Caption(string text, out UIText label, float width = 260) =>
        Kit.Label("Text", Theme.Caption.Left.Fitted, out label, text).At(Anchor.Center).Sized(width, ControlHeight);

    public static SceneObject Field(out InputField input, string hint, float width = 420, string name = "InputField") =>
        Kit.TextInput(name, out input, hint).Sized(width, ControlHeight);

    /// <summary>A recycling list that fills its parent.</summary>
    public static SceneObject List(string name, out ScrollView list, float cellWidth, Func<SceneObject> cell)
    {
        var content = new SceneObject("Content");
        var viewport = Kit.Layer("Viewport", content).With(new RectMask()).With(new InvisibleGraphic());
        list = new ScrollView
        {
            Content = content,
            Viewport = viewport,
            itemTemplate = new Template("Cell", cell),
            defaultItemSize = (cellWidth, CellHeight),
        };
        var view = Kit.Layer(name, viewport, Kit.VerticalScrollbar("Scrollbar", out var bar));
        list.VerticalBar = bar;
        return view.With(list);
    }
}
