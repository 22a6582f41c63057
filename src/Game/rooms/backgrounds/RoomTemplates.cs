namespace Morvane.Game;

/// <summary>The shipped pieces that rooms and zoom views are built from.</summary>
public static class RoomTemplates
{
    public const string Root = "BackgroundRoot";
    public const string Layer = "TiledMapGameObject";
    public const string Placeholder = "SampleBG";
    public const string Zoom = "ZoomBase";

    /// <summary>The child of a zoom view that is the root of its room.</summary>
    public const string ZoomRoom = "Zoom";

    /// <summary>A zoom view's layers are drawn between these two orders.</summary>
    public const int ZoomOrder = 300;

    /// <inheritdoc cref="ZoomOrder"/>
    public const int ZoomFrameOrder = 339;

    public static readonly Vec2 ZoomSize = (1200, 672);

    /// <summary>A zoom view hangs this far above the middle of the screen, clear of the text window.</summary>
    private const float ZoomLift = 130;

    private const float FrameWidth = 36;

    /// <summary>Larger than any screen, so that a quake shows no edge.</summary>
    private static readonly Vec2 PlainSize = (2800, 1400);

    [Template(Root)]
    private static SceneObject BuildRoot() => new SceneObject(Root).With(new TmxRootController());

    [Template(Layer)]
    private static SceneObject BuildLayer() => new SceneObject(Layer) { Anchor = Anchor.TopLeft }.With(new TmxUtility());

    [Template("bg_black", "bg_black", 0x000000)]
    [Template("bg_white", "bg_white", 0xffffff)]
    private static SceneObject BuildPlain(string name, int rgb)
    {
        // In front of the god, who stays on screen after appearing and belongs to no room.
        var plain = Plain(name, Color.Hex(rgb));
        plain.Sorting = new Sorting(Layers.Main, GA_bg_honden_roriroduzed.Order + 1);
        return plain;
    }

    [Template(Placeholder)]
    private static SceneObject BuildPlaceholder() =>
        Plain(Placeholder, Theme.Lacquer).With(
            Kit.Decor("Glow", Theme.Glow, Theme.Indigo, ZoomSize),
            Kit.Label("Text", Theme.Heading),
            Kit.Rule("Rule", 640).At(0, -Theme.GapHuge));

    [Template(Zoom)]
    private static SceneObject BuildZoom()
    {
        var outer = ZoomSize + Vec2.One * (2 * FrameWidth);
        var (top, bottom) = (ZoomLift + outer.Y / 2, ZoomLift - outer.Y / 2);
        var onTop = Kit.Layer("OnTopLayer",
            Kit.Layer("Frame",
                Outside("Left", (0, 0), (0.5f, 1), min: Vec2.Zero, max: (-outer.X / 2, 0)),
                Outside("Right", (0.5f, 0), (1, 1), min: (outer.X / 2, 0), max: Vec2.Zero),
                Outside("Top", (0, 0.5f), (1, 1), min: (0, top), max: Vec2.Zero),
                Outside("Bottom", (0, 0), (1, 0.5f), min: Vec2.Zero, max: (0, bottom))),
            Kit.IconButton("Button", "back", out _).At(0, bottom - Theme.Gap - Theme.RoundButtonSize.Y / 2));
        onTop.GetAllInChildren<UIButton>().ForEach(wayOut => wayOut.mSoundName = UIPlaySound.SoundName.zoom_out);
        onTop.Sorting = new Sorting(Layers.Main, ZoomFrameOrder);

        var view = Kit.Layer(Zoom,
            Kit.Fill("Veil", Theme.Veil),
            Kit.Panel("Mount", outer).At(0, ZoomLift),
            new SceneObject(ZoomRoom).With(new TmxRootController()).At(0, ZoomLift),
            onTop);
        view.Sorting = new Sorting(Layers.Main, ZoomOrder);
        return view;
    }

    private static SceneObject Plain(string name, Color color) =>
        Kit.Group(name, PlainSize).With(new Image { Color = color, CatchesTaps = false });

    /// <summary>The screen on one side of the frame: a tap there leaves the zoom view.</summary>
    private static SceneObject Outside(string name, Vec2 anchorMin, Vec2 anchorMax, Vec2 min, Vec2 max)
    {
        var side = Kit.TapArea(name, out _);
        (side.AnchorMin, side.AnchorMax) = (anchorMin, anchorMax);
        (side.OffsetMin, side.OffsetMax) = (min, max);
        return side;
    }
}
