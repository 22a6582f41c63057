namespace Morvane.Game;

/// <summary>
/// The pieces that screens are built from. Pictures and labels let taps through; panels, fills and buttons catch them.
/// Place a piece with the words of <see cref="Placing"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>A shipped picture that must exist.</summary>
    public static Sprite? Sprite(string path)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (sprite is null)
        {
            Log.Error($"The shipped picture \"{path}\" is missing.");
        }
        return sprite;
    }

    /// <summary>An invisible object that fills its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).Inset().With(children);

    /// <summary>An invisible object of a given size.</summary>
    public static SceneObject Group(string name, Vec2 size, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name) { SizeDelta = size }.With(children);

    /// <summary>Plain colour that fills its parent.</summary>
    public static SceneObject Fill(string name, Color color) => Fill(name, color, out _);

    /// <inheritdoc cref="Fill(string, Color)"/>
    public static SceneObject Fill(string name, Color color, out Image image) => Layer(name).With(new Image { Color = color }, out image);

    /// <summary>A lacquer window. Keep its contents <see cref="Theme.GapLarge"/> from the edge.</summary>
    public static SceneObject Panel(string name, Vec2 size, params ReadOnlySpan<SceneObject> children) =>
        Plate(name, Theme.Panel, size, children);

    public static SceneObject Plate(string name, Surface surface, Vec2 size, params ReadOnlySpan<SceneObject> children) =>
        Group(name, size, children).With(surface.NewImage());

    /// <summary>A tinted surface that only decorates: a glow, a shade, a highlight.</summary>
    public static SceneObject Decor(string name, Surface surface, Color tint, Vec2 size)
    {
        var decor = Group(name, size).With(surface.NewImage(tint), out var image);
        image.CatchesTaps = false;
        return decor;
    }

    /// <summary>A thin gold line that tapers at both ends.</summary>
    public static SceneObject Rule(string name, float width) => Decor(name, Theme.Rule, Color.White, (width, 8));

    /// <summary>A shipped picture at its own size.</summary>
    public static SceneObject Picture(string name, string path) => Picture(name, path, out _);

    /// <inheritdoc cref="Picture(string, string)"/>
    public static SceneObject Picture(string name, string path, out Image image)
    {
        image = new Image { Sprite = Sprite(path), CatchesTaps = false };
        return Group(name, image.Sprite?.Size ?? Vec2.Zero).With(image);
    }

    /// <summary>A box into which a picture that is set later is fitted.</summary>
    public static SceneObject PictureSlot(string name, Vec2 size, out Image image) =>
        Group(name, size).With(new Image { PreserveAspect = true, CatchesTaps = false }, out image);

    /// <summary>One of the white glyphs in "Kit/Icons", in gold.</summary>
    public static SceneObject Icon(string name, string glyph, float size = 64)
    {
        var icon = Picture(name, $"Kit/Icons/{glyph}", out var image).Sized(size, size);
        image.Color = Theme.Gold;
        return icon;
    }

    /// <summary>A text that fills its parent.</summary>
    public static SceneObject Label(string name, TextStyle style, string text = "") => Label(name, style, out _, text);

    /// <inheritdoc cref="Label(string, TextStyle, string)"/>
    public static SceneObject Label(string name, TextStyle style, out UIText label, string text = "")
    {
        label = new UIText
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Alignment = style.Alignment,
            LineSpacing = style.LineSpacing,
            BestFit = style.ShrinksToFit,
            BestFitMin = style.Size * 2 / 3,
            BestFitMax = style.Size,
            CatchesTaps = false,
        };
        return Layer(name).With(label);
    }

    /// <summary>A button with a label, the child "Text".</summary>
    public static SceneObject Button(string name, out UIButton button, string text = "", Surface? surface = null) =>
        Plate(name, surface ?? Theme.Button, Theme.ButtonSize,
            Label("Text", Theme.Control.Fitted, text).Inset(Theme.Gap, Theme.GapTiny, Theme.Gap, Theme.GapTiny))
        .With(new UIButton(), out button);

    /// <summary>A round button with a glyph, the child "Icon".</summary>
    public static SceneObject IconButton(string name, string glyph, out UIButton button) =>
        Plate(name, Theme.RoundButton, Theme.RoundButtonSize, Icon("Icon", glyph, 56)).With(new UIButton(), out button);

    /// <summary>An invisible, silent button that fills its parent.</summary>
    public static SceneObject TapArea(string name, out UIButton button)
    {
        button = new UIButton { enButtonAnimation = ButtonElastic.enumButtonAnimation.None, mSoundName = UIPlaySound.SoundName.None };
        return Layer(name).With(new InvisibleGraphic()).With(button);
    }
}
