namespace Morvane.Game;

/// <summary>
/// The pieces that the game scene's full-screen menus share. Places are measured from the middle of the screen.
/// </summary>
internal static class MenuKit
{
    private const float MenuHeight = 1124;
    private const float BoardTop = 405;

    private static readonly Surface Selection = new("StoryUI/selection", new Edges(40));

    /// <summary>The root of a menu, as wide as the screen.</summary>
    public static SceneObject Screen(string name, params ReadOnlySpan<SceneObject> children) =>
        Kit.Group(name, (0, MenuHeight), children).At(Anchor.MiddleRow).With(new CanvasGroup());

    /// <summary>The lacquer board that a menu's contents lie on.</summary>
    public static SceneObject Board() => Kit.Panel("Board", (1840, 930)).At(0, BoardTop - 465);

    /// <summary>Set in from the screen's edge, to leave room for the tutorial's arrow.</summary>
    public static SceneObject BackButton() => Silent(Kit.IconButton("btn_back", "back", out _)).At(-810, 480);

    /// <summary>A centred row of tabs that stands on the board. Each tab shows its view; the first is on.</summary>
    public static SceneObject TabList(params (string Name, string TextKey, SceneObject View)[] tabs)
    {
        var row = Kit.Tabs("TabList", [.. tabs.Select((tab, index) => Tab(tab.Name, tab.TextKey, tab.View, index == 0))]);
        row.Pivot = (0.5f, 0);
        return row.At(0, BoardTop);
    }

    public static SceneObject Text(string name, TextStyle style, float width, float height) =>
        Kit.Label(name, style).At(Anchor.Center).Sized(width, height);

    /// <summary>Gives the child "Text" one of the scene's interface texts.</summary>
    public static SceneObject Captioned(this SceneObject control, string textKey)
    {
        control.Part("Text").Add(new SceneText { Key = textKey });
        return control;
    }

    /// <summary>For a button whose handler plays the sound.</summary>
    public static SceneObject Silent(SceneObject button)
    {
        button.Require<UIButton>().mSoundName = UIPlaySound.SoundName.None;
        return button;
    }

    public static SceneObject RoundButton(string name, string glyph, float size, Action? clicked = null)
    {
        var face = Kit.IconButton(name, glyph, out var button).Sized(size, size);
        face.Part("Icon").Sized(size * 0.56f, size * 0.56f);
        if (clicked is not null)
        {
            button.Clicked.Add(clicked);
        }
        return face;
    }

    /// <summary>Lantern light and a gold ring, to stand behind the picture of a thing.</summary>
    public static SceneObject Halo(float size) => Kit.Picture("Halo", "StoryUI/halo").Sized(size, size);

    /// <summary>A square button in a list of things.</summary>
    public static SceneObject Slot(string name, float size, params ReadOnlySpan<SceneObject> children) =>
        Kit.Plate(name, Theme.Well, (size, size), children).With(new UIButton());

    /// <summary>The picture in a slot.</summary>
    public static SceneObject SlotPicture(string name, float margin = Theme.GapTiny)
    {
        var picture = Kit.PictureSlot(name, Vec2.Zero, out var image).Inset(margin);
        image.Enabled = false;
        return picture;
    }

    /// <summary>The glowing frame of a chosen slot, hidden.</summary>
    public static SceneObject Mark(string name, Color color) => Kit.Decor(name, Selection, color, Vec2.Zero).Inset().Hidden();

    /// <summary>The buttons that look closer at a picture and turn it over, hidden.</summary>
    public static SceneObject[] InspectButtons(float x, float y) =>
    [
        RoundButton("btn_zoom", "search", 104).At(x, y).Hidden(),
        RoundButton("btn_reverse", "flip", 104).At(x, y + 120).Hidden(),
    ];

    private static SceneObject Tab(string name, string textKey, SceneObject view, bool isOn)
    {
        var tab = Kit.Tab(name, out var toggle).Captioned(textKey);
        toggle.IsOn = view.IsActive = isOn;
        toggle.Changed.Add(on => view.IsActive = on);
        return tab;
    }

    [Template("EmptyGameObject")]
    private static SceneObject Empty() => new("EmptyGameObject");

    [Template("EmptySprite")]
    private static SceneObject EmptySprite() => new SceneObject("EmptySprite").With(new Image());
}
