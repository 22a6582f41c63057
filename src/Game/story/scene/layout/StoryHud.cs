namespace Morvane.Game;

/// <summary>The buttons that lie over the story, in a column in the top right corner.</summary>
internal static class StoryHud
{
    private const float Margin = Theme.GapLarge;
    private const float Diameter = SM_Game.ConfigCloseWidth;
    private const float BarHeight = 184;
    private const float ColumnStep = 172;
    // Wide enough for the longest caption at the caption size.
    private const float EntryWidth = 132;
    public const float CaptionWidth = 128;

    /// <summary>How far in from the right edge the column of buttons reaches, with the names under them.</summary>
    public const float ColumnReach = Margin + ((Diameter + CaptionWidth) / 2);

    private static readonly (string Name, string Glyph, bool DebugOnly)[] ConfigEntries =
    [
        ("btn_flag", "flag", true),
        ("btn_skip_to_end", "skip", true),
        ("btn_end", "leave", false),
        ("btn_option", "gear", false),
        ("btn_fullscreen", "view", false),
        ("btn_log", "log", false),
        ("btn_fast", "fast", false),
        ("btn_auto", "auto", false),
    ];

    /// <summary>Opens the story menu. Hidden until the stage starts.</summary>
    public static SceneObject MenuButton(out UIButton button)
    {
        var menu = ColumnButton("btn_menu", "notebook", place: 2, out button).Hidden();
        // The menu plays its own sound as it opens.
        button.mSoundName = UIPlaySound.SoundName.None;
        return menu;
    }

    /// <summary>The configuration menu, closed, and the hint button. Hidden until the stage starts.</summary>
    public static SceneObject ConfigButtons(SM_Game manager)
    {
        var entries = ConfigEntries.Where(entry => !entry.DebugOnly || GameSettings.Current.Debug).ToList();
        var rowWidth = entries.Count * EntryWidth;
        manager.ConfigOpenWidth = rowWidth + Diameter + (2 * Theme.Gap);
        var row = Kit.Row("Buttons", 0, [.. entries.Select(entry => ConfigEntry(entry.Name, entry.Glyph, EntryWidth))])
            .At(Anchor.RightEdge).Sized(rowWidth, 0);
        var toggle = Kit.Plate("btn_Config", Theme.RoundButton, (Diameter, Diameter), Kit.Icon("Image", "left", 52))
            .At(Anchor.TopRight, -Theme.Gap, -Theme.Gap).With(CaptionBelow("btn_Config")).With(new UIButton());

        manager.rtfConfig = Kit.Plate("Panel_Config", Ribbon, (Diameter, BarHeight),
                Kit.Layer("Window", row).Inset(0, 0, Diameter + Theme.Gap, 0).With(new RectMask()), toggle)
            .At(Anchor.TopRight, Theme.Gap - Margin, -Theme.GapTiny)
            .With(new CanvasGroup());
        foreach (var button in manager.rtfConfig.GetAllInChildren<UIButton>(includeInactive: true))
        {
            button.mSoundName = UIPlaySound.SoundName.None;
            button.Clicked.Add(() => manager.ButtonConfig_Click(button.Object.Name));
        }

        var hint = ColumnButton("btn_hint", "hint", place: 1, out var hintButton);
        hintButton.Clicked.Add(manager.ButtonHint_Click);
        return Kit.Layer("Config", hint, manager.rtfConfig).Hidden();
    }

    /// <summary>The interface text of a round button's name, to hang under it, on a plate that keeps it legible over any room.</summary>
    public static SceneObject CaptionBelow(string name) =>
        Kit.Decor("Caption", Theme.Rounded, Theme.Ink.WithAlpha(0.7f), (CaptionWidth, 42)).At(Anchor.Bottom, 0, -44).With(Caption(name));

    private static Surface Ribbon => new("StoryUI/ribbon", new Edges(48, 0));

    [Template("StoryUI/OverRay_FullScreenUI")]
    private static SceneObject FullScreenCover() => Kit.TapArea("OverRay_FullScreenUI", out _);

    private static SceneObject ColumnButton(string name, string glyph, int place, out UIButton button) =>
        Kit.IconButton(name, glyph, out button).Sized(Diameter, Diameter)
            .At(Anchor.TopRight, -Margin, -Theme.GapTiny - Theme.Gap - (place * ColumnStep))
            .With(CaptionBelow(name));

    private static SceneObject ConfigEntry(string name, string glyph, float width) =>
        Kit.Group(name, (width, BarHeight),
            Kit.Icon("Icon", glyph, 68).At(0, 16),
            Caption(name).At(Anchor.Center, 0, -52).Sized(width - Theme.GapTiny, 42))
        .With(new InvisibleGraphic())
        .With(new UIButton());

    /// <summary>A button's caption is the interface text of its name.</summary>
    private static SceneObject Caption(string key) =>
        Kit.Label("Text", Theme.Caption.In(Theme.Paper).Fitted).With(new SceneText { Key = key });
}
