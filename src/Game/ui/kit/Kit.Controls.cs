namespace Morvane.Game;

public static partial class Kit
{
    private const string ControlPictures = "Kit/Controls/";
    private const float FieldHeight = 80;
    private const float AccordionTitleHeight = 96;

    private static Surface Track => new(ControlPictures + "track", new Edges(12, 8));
    private static Surface TrackFill => Track with { Path = ControlPictures + "track_fill" };
    private static Surface TabOff => new(ControlPictures + "tab_off", new Edges(32, 28, 32, 8));
    private static Surface TabOn => TabOff with { Path = ControlPictures + "tab_on" };

    /// <summary>A slider of whole numbers from 0 to <paramref name="max"/>.</summary>
    public static SceneObject Slider(string name, out Slider slider, float max = 100, float width = 560)
    {
        var knob = Group("Handle", (64, 64),
            Decor("Highlight", Theme.Glow, Theme.Gold.WithAlpha(0.6f), (130, 130)).As(out var glow),
            Picture("Knob", ControlPictures + "knob"));
        var track = Decor("Track", Track, Color.White, (-64, 20)).At(Anchor.MiddleRow)
            .With(Decor("Fill", TrackFill, Color.White, Vec2.Zero).Inset().As(out var fill), knob);
        slider = new Slider { Max = max, WholeNumbers = true, Fill = fill, Handle = knob, Highlight = glow.Get<Image>() };
        return Group(name, (width, FieldHeight), track).With(new InvisibleGraphic()).With(slider);
    }

    /// <summary>A box to tick, with its label, the child "Text", to the right.</summary>
    public static SceneObject CheckBox(string name, out Toggle toggle, string text = "", float width = 420) =>
        Group(name, (width, FieldHeight),
            HoverLight(out var light),
            Picture("Box", ControlPictures + "box").At(Anchor.Left, Theme.GapSmall)
                .With(Icon("Check", "check", 46).As(out var check)),
            Label("Text", Theme.Control.Left.Fitted, text).Inset(96, 0, Theme.GapSmall, 0))
        .With(new InvisibleGraphic())
        .With(new Toggle { WhenOn = check, Highlight = light }, out toggle);

    public static SceneObject Switch(string name, out SwitchOnOff lever, bool isOn = true) =>
        Group(name, (132, FieldHeight),
            Picture("Off", ControlPictures + "switch_off").As(out var off),
            Picture("On", ControlPictures + "switch_on").As(out var on))
        .With(new InvisibleGraphic())
        .With(new SwitchOnOff { Image_On = on, Image_Off = off, isOn = isOn }, out lever);

    /// <summary>
    /// A row of <see cref="Tab"/>s, of which one is on at a time. Stand it on the upper edge of what the tabs switch.
    /// </summary>
    public static SceneObject Tabs(string name, params ReadOnlySpan<SceneObject> tabs)
    {
        var row = Group(name, Vec2.Zero, tabs)
            .With(new HorizontalLayout { Spacing = Theme.GapTiny, Alignment = Anchor.BottomLeft })
            .With(new ContentSizer { FitWidth = true, FitHeight = true })
            .With(new ToggleGroup(), out var group);
        foreach (var tab in tabs)
        {
            tab.Require<Toggle>().Group = group;
        }
        return row;
    }

    /// <summary>A tab with a label, the child "Text". Add a <see cref="UIToggledObjects"/> to have it show a view.</summary>
    public static SceneObject Tab(string name, out Toggle toggle, string text = "", float width = 320) =>
        Plate(name, TabOff, (width, 88),
            Decor("On", TabOn, Color.White, Vec2.Zero).Inset().As(out var on),
            HoverLight(out var light).Inset(Theme.GapSmall, Theme.GapSmall, Theme.GapSmall, Theme.GapTiny),
            Label("Text", Theme.Control.Fitted, text).Inset(Theme.Gap, Theme.GapTiny, Theme.Gap, 0))
        .With(new Toggle { WhenOn = on, Highlight = light }, out toggle);

    /// <summary>A drop-down whose chosen text is in the child "Label".</summary>
    public static SceneObject Dropdown(string name, out Dropdown dropdown, IReadOnlyList<string> options, float width = 480) =>
        Plate(name, Theme.Well, (width, FieldHeight),
            HoverLight(out var light),
            Label("Label", Theme.Control.Left.Fitted, out var caption).Inset(Theme.Gap, 0, FieldHeight, 0),
            Icon("Arrow", "down", 44).At(Anchor.Right, -Theme.GapSmall))
        .With(new Dropdown
        {
            Caption = caption,
            Options = options,
            Highlight = light,
            ListTemplate = new Template("List", DropdownList),
            OptionTemplate = new Template("Option", DropdownOption),
        }, out dropdown);

    /// <summary>A box to type in, with the children "Text" and "Placeholder". Give a multi-line one its height.</summary>
    public static SceneObject TextInput(string name, out InputField input, string placeholder = "", bool multiline = false)
    {
        var style = multiline ? Theme.Control.TopLeft : Theme.Control.Left;
        var margin = multiline ? Theme.GapSmall : Theme.GapTiny;
        return Plate(name, Theme.Well, (720, multiline ? 280 : FieldHeight),
            Label("Placeholder", style.In(Theme.Ash), out var hint, placeholder).Inset(Theme.Gap, margin, Theme.Gap, margin),
            Label("Text", style, out var text).Inset(Theme.Gap, margin, Theme.Gap, margin))
        .With(new InputField { TextLabel = text, Placeholder = hint, Multiline = multiline }, out input);
    }

    /// <summary>
    /// A folding entry for a vertical list, with its title in "Title/Base/TitleText". The body's pieces are direct children,
    /// stacked at the entry's width, each as tall as its text or as it was made.
    /// </summary>
    public static SceneObject Accordion(
        string name, string title, out AccordionEvent events, params ReadOnlySpan<SceneObject> body)
    {
        var header = Group("Title", (0, AccordionTitleHeight),
            Decor("Base", Theme.Rounded, Theme.Indigo.WithAlpha(0.6f), Vec2.Zero).Inset(3 - Theme.Gap, 3, 3 - Theme.Gap, 3).With(
                HoverLight(out var light),
                Label("TitleText", Theme.Control.Left.Fitted, title).Inset(Theme.Gap, 0, AccordionTitleHeight, 0),
                Icon("Arrow", "down", 44).At(Anchor.Right, -Theme.Gap).As(out var arrow)));
        return Plate(name, Theme.Well, (1000, AccordionTitleHeight), [header, .. body])
            .With(new RectMask())
            .With(new VerticalLayout
            {
                Padding = new Edges(Theme.Gap, 0, Theme.Gap, Theme.Gap),
                Spacing = Theme.GapSmall,
                ChildWidth = ChildSize.Fill,
                ChildHeight = ChildSize.Preferred,
            })
            .With(new Accordion { ClosedHeight = AccordionTitleHeight, Highlight = light })
            .With(new AccordionEvent
            {
                TargetImage = arrow.Get<Image>(),
                TargetON = Sprite("Kit/Icons/up"),
                TargetOFF = Sprite("Kit/Icons/down"),
                SetNativeSize = false,
            }, out events);
    }

    /// <summary>A view that rests on whole pages, which are the children of its child "Content".</summary>
    public static SceneObject Pager(
        string name, Vec2 size, Axis axis, out PagingScroll pager, params ReadOnlySpan<SceneObject> pages) =>
        Group(name, size, Group("Content", size, pages).As(out var content))
            .With(new InvisibleGraphic())
            .With(new RectMask())
            .With(new ScrollArea { Content = content, Horizontal = axis == Axis.Horizontal, Vertical = axis == Axis.Vertical })
            .With(new PagingScroll(), out pager);

    /// <summary>
    /// An empty, centred row for a pager's dots. Put a <see cref="PageDot"/> in it, and in its group, for each page.
    /// </summary>
    public static SceneObject PageDots(string name, PagingScroll pager, out PageDots dots) =>
        Group(name, (600, 48))
            .With(new HorizontalLayout { Spacing = Theme.GapTiny, Alignment = Anchor.Center })
            .With(new PageDots { Pager = pager }, out dots);

    public static SceneObject PageDot(string name, ToggleGroup? group = null) =>
        Group(name, (48, 48),
            Picture("Off", ControlPictures + "dot_off"),
            Picture("On", ControlPictures + "dot_on").As(out var on))
        .With(new InvisibleGraphic())
        .With(new Toggle { WhenOn = on, Group = group });

    private static SceneObject HoverLight(out Image light)
    {
        var sheen = Decor("Highlight", Theme.Rounded, Theme.Gold.WithAlpha(0.12f), Vec2.Zero).Inset();
        light = sheen.Require<Image>();
        return sheen;
    }

    private static SceneObject DropdownList() =>
        Group("List", (0, 480),
            Fill("Backing", Theme.Indigo).Inset(2),
            Plate("Frame", Theme.Well, Vec2.Zero).Inset(),
            ScrollList("Scroll", out _, out _, spacing: 0).Inset(Theme.GapTiny));

    private static SceneObject DropdownOption() =>
        Group("Option", (0, FieldHeight - Theme.GapTiny),
            HoverLight(out var light),
            Label("Text", Theme.Control.Left.Fitted).Inset(Theme.GapSmall, 0, Theme.GapHuge, 0),
            Icon("Check", "check", 40).At(Anchor.Right, -Theme.GapTiny).As(out var check))
        .With(new InvisibleGraphic())
        .With(new Toggle { WhenOn = check, Highlight = light });
}
