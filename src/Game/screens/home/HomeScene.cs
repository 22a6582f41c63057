/*
 * Builds the object tree of the Home scene and wires its buttons. Build creates the SM_Home and
 * InitHomeSetting components first, because Menu and FirstTitle bind clicks to their methods and
 * store the built objects in SM_Home's fields for later use. A tap on the first title starts the
 * checks of InitHomeSetting, while the menu's buttons call SM_Home or ContactManager directly. The
 * three kinds of button differ in looks but all get their sound and handler from Pressed.
 */
namespace Morvane.Game;

/// <summary>The Home scene. The title picture's gate stands left of the middle; the logo and the menu take the right.</summary>
internal static class HomeScene
{
    /// <summary>
    /// InitHomeSetting finds the glow filter by this path, so it must keep matching the camera that
    /// Build gives the filters to.
    /// </summary>
    public const string CameraPath = "CameraS/CameraUI";

    /// <summary>
    /// Shared by the right column, its main buttons and the app data view, so they change width
    /// together.
    /// </summary>
    private const float ColumnWidth = 600;
    private const float Margin = 56;

    private static Surface Tally => new("Title/Menu/tally");
    private static Surface FirstTally => new("Title/Menu/tally_first");

    [Scene(nameof(SceneName.Home))]
    private static IEnumerable<SceneObject> Build()
    {
        var frame = new SceneFrame();
        // One instance of each component serves both the layers and the manager object. A second
        // instance would receive the clicks without being part of the scene.
        var home = new SM_Home { GC_NetworkTextManager = new NetworkTextManager(), NewsChecker = new Home_NewsChecker() };
        var chain = new InitHomeSetting { MaintenanceChecker = new MaintenanceChecker(), VersionChecker = new VersionChecker() };
        var appMenu = new ContactManager();
        // Both filters start switched off. InitHomeSetting switches the glow on for a moment when
        // the first title is tapped.
        frame.Cameras.Find("CameraUI")!.With(new WaterDropFilter { Enabled = false }).With(new GlowFilter { Enabled = false });
        frame.UI.With(Menu(home, appMenu), FirstTitle(home, chain));
        // The checkers are added as components as well as being set as properties, and the chain
        // looks up SM_Home from its own object when it first needs it.
        frame.Manager.With(home.GC_NetworkTextManager).With(home.NewsChecker)
            .With(chain).With(chain.MaintenanceChecker).With(chain.VersionChecker);
        return frame.Build(home, CloudSaveManager.Build(), new SceneObject(nameof(ContactManager)).With(appMenu));
    }

    private static SceneObject FirstTitle(SM_Home home, InitHomeSetting chain)
    {
        var prayer = TitleTemplates.Prayer(out var animation);
        var title = Kit.Layer("FastTitle",
            Kit.TapArea("Start", out var start),
            Kit.Group("Logo", (1000, 600),
                Kit.Picture("title_logo_morvane", "Title/title_logo_morvane", out var name).At(0, 150),
                Kit.Picture("title_logo_tovale", "Title/title_logo_tovale", out var subtitle).At(0, -44),
                Kit.Label("TapText", Theme.Heading).At(Anchor.Center, 0, -250).Sized(800, 80)
                    .With(new TextShadow())
                    .With(new CanvasGroup { Alpha = 0 })
                    .With(new TweenPlayer { Build = Breathe }))
            .At(520, 30),
            CaptionedButton("Replay", "lily", animation.btn_TitleTextAnimation_click).At(Anchor.BottomRight, -Margin, Margin),
            prayer);
        // The two parts of the logo start invisible, as does the tap prompt through its
        // CanvasGroup, so something has to fade them in before they show.
        name.Alpha = subtitle.Alpha = 0;
        // The tap area starts the chain of checks and not the menu itself; the menu follows only
        // when every check has passed.
        start.Clicked.Add(chain.btn_CheckAppInformation_click);
        (home.goFastTitle, home.C_TitleTextAnimation) = (title, animation);
        return title;

        // The prompt goes from alpha 0 to 0.55 in 1.4 seconds and back again, so one full breath
        // takes 2.8 seconds.
        static Tween Breathe(SceneObject prompt) =>
            prompt.Require<CanvasGroup>().FadeTo(0.55f, 1.4f, Ease.InOutSine).Looping(style: LoopStyle.BackAndForth);
    }

    private static SceneObject Menu(SM_Home home, ContactManager appMenu)
    {
        // Five buttons of 116 take 580 units before the gaps, and all of it has to fit between the
        // insets of 310 and 150 given below. Another button needs those numbers checked.
        home.goRightBtns = Kit.Column("RightBtns", Theme.GapSmall,
            MainButton("GameStart", "gate", home.btn_GameStart_click, FirstTally),
            MainButton("SpecialStory", "lily", home.btn_SPStage_click, Tally),
            MainButton("ShortStory", "cups", home.btn_SPStory_click, Tally),
            MainButton("Gallery", "mirror", home.btn_Gallery_click, Tally),
            MainButton("Option", "bell", home.btn_Option_click, Tally));
        // SM_Home finds "PresentBtn" by name in this bar to show or hide it with the number of
        // presents. Renaming it here alone would break that lookup.
        home.goTopLeftBtns = Bar("TopLeftBtns", Theme.Gap,
            CaptionedButton("btn_info", "news", home.btn_info_click),
            CaptionedButton("btn_AppInfo", "board", home.btn_AppInfo_click),
            CaptionedButton("btn_Share", "share", home.btn_Share_click),
            CaptionedButton("PresentBtn", "present", home.btn_presentBox_click)
                .With(Kit.Picture("Badge", "Title/Menu/badge").At(Anchor.TopRight, 6, 6)),
            CaptionedButton("btn_Watchword", "bell", home.btn_Watchword_click));
        // These handlers belong to ContactManager, not SM_Home. They play the default button
        // sound, except Help, which is silent.
        home.goButtomBtns = Bar("ButtomBtns", Theme.GapSmall,
            AppButton("Hikitugi", appMenu.btn_Hikitugi_click),
            AppButton("Contact", appMenu.btn_Contact_click),
            AppButton("ClearCache", appMenu.btn_ClearCache_click),
            AppButton("Help", appMenu.btn_Help_click, UIPlaySound.SoundName.None));
        home.goAppDataView = Kit.Group("AppDataView", (ColumnWidth, 100),
            Kit.Decor("Backing", Theme.Rounded, Theme.Ink.WithAlpha(0.92f), Vec2.Zero).Inset(),
            Kit.Label("AppVer", Theme.Caption.Left).Inset(Theme.Gap, Theme.GapTiny, Theme.Gap, 50),
            Kit.Label("UserID", Theme.Caption.Right).Inset(Theme.Gap, Theme.GapTiny, Theme.Gap, 50),
            Kit.Label("Copyright", Theme.Caption.Fitted).Inset(Theme.Gap, 50, Theme.Gap, Theme.GapTiny));

        // The objects stored in SM_Home above are placed in the layer here, so each must be built
        // before this expression runs.
        var menu = Kit.Layer("UI",
            Kit.Decor("Shade", Theme.Shade, Theme.Ink.WithAlpha(0.85f), (0, 220)).At(Anchor.BottomEdge),
            Kit.Group("Column", (ColumnWidth, 0),
                Kit.Picture("Logo", "Title/logo_small").At(Anchor.Top, 0, -Theme.Gap),
                home.goRightBtns.Inset(0, 310, 0, 150),
                home.goAppDataView.At(Anchor.Bottom, 0, Theme.Gap))
            .At(Anchor.RightEdge, -2 * Margin),
            home.goTopLeftBtns.At(Anchor.TopLeft, Margin, -Theme.Gap),
            home.goButtomBtns.At(Anchor.BottomLeft, Margin, Theme.Gap + Theme.GapTiny));
        // One CanvasGroup over the whole layer lets SM_Home treat the menu as a unit, for instance
        // to fade it.
        home.Menu = menu.Add(new CanvasGroup());
        return menu;
    }

    /// <summary>
    /// The group starts with size zero and the ContentSizer grows it around its buttons, so a bar
    /// needs no width of its own when buttons are added.
    /// </summary>
    private static SceneObject Bar(string name, float spacing, params ReadOnlySpan<SceneObject> buttons) =>
        Kit.Group(name, Vec2.Zero, buttons)
            .With(new HorizontalLayout { Spacing = spacing })
            .With(new ContentSizer { FitWidth = true, FitHeight = true });

    /// <summary>A wooden tally, as the shrine gives for what it keeps.</summary>
    private static SceneObject MainButton(string name, string emblem, Action onClick, Surface surface) =>
        Kit.Plate(name, surface, (ColumnWidth, 116),
            Kit.Picture("Highlight", "Title/Menu/tally_light", out var light),
            Kit.Picture("Emblem", "Title/Menu/" + emblem).At(Anchor.Left, 76),
            Kit.Label("Text", Theme.Dialogue.Left.Fitted with { LineSpacing = 1 }).Inset(172, 0, Theme.Gap, 0)
                .With(new TextShadow()))
        .With(Pressed(new UIButton { Highlight = light }, onClick));

    /// <summary>
    /// The highlight is captured by As while the plate is built, before Pressed runs, so the button
    /// receives the same image that is in the tree. The caption lies 44 below the bottom anchor and
    /// is not counted in the plate's size.
    /// </summary>
    private static SceneObject CaptionedButton(string name, string emblem, Action onClick) =>
        Kit.Plate(name, Theme.RoundButton, Theme.RoundButtonSize,
            Kit.Decor("Highlight", Theme.Glow, Theme.Gold.WithAlpha(0.45f), (170, 170)).As(out var light),
            Kit.Picture("Icon", "Title/Menu/" + emblem),
            Kit.Label("Text", Theme.Caption.In(Theme.Paper).Fitted).At(Anchor.Bottom, 0, -44).Sized(150, 44)
                .With(new TextOutline { EffectColor = Theme.Ink.WithAlpha(0.7f) }))
        .With(Pressed(new UIButton { Highlight = light.Get<Image>() }, onClick));

    /// <summary>
    /// Unlike the other two kinds, this one has no highlight image and plays a sound unless the
    /// caller passes None.
    /// </summary>
    private static SceneObject AppButton(
        string name, Action onClick, UIPlaySound.SoundName sound = UIPlaySound.SoundName.button) =>
        Kit.Plate(name, Theme.Button, (250, 76),
            Kit.Label("Text", Theme.Caption.In(Theme.Paper).Fitted).Inset(Theme.GapSmall, 0, Theme.GapSmall, 0))
            .With(Pressed(new UIButton(), onClick, sound));

    /// <summary>Silent by default, since most handlers choose their own sound.</summary>
    private static UIButton Pressed(UIButton button, Action onClick, UIPlaySound.SoundName sound = UIPlaySound.SoundName.None)
    {
        // Set even when it is None, so that whatever sound a new UIButton starts with does not
        // play on top of the handler's own.
        button.mSoundName = sound;
        button.Clicked.Add(onClick);
        return button;
    }
}
