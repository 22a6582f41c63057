/*
 * Builds the scene objects that Controlle_GalleryProfile looks up by name. Root makes the list,
 * the hidden description and the controller with its tab pictures; the methods marked Template
 * build the card, the full-length picture and the help under the keys that the controller uses to
 * create them. The names given here are the paths that the controller passes to Part, so a part
 * that is renamed or moved has to be changed there too. Pictures and texts that depend on a
 * profile are left empty for the controller to fill.
 */
namespace Morvane.Game;

/// <summary>The profiles' screens: the list and its cards, the description, the full-length picture and the help.</summary>
internal static class ProfileTemplates
{
    public const string Card = "Gallery/ProfileButton";
    public const string FullView = "Gallery/Gallery_FullView";
    public const string Help = "Gallery/Help/PopupGalleryHelp";

    /// <summary>
    /// Counted from the middle of the card: the record runs from x -150 to 920, and its three rows
    /// of facts from y 190 down to -110.
    /// </summary>
    private const float RecordLeft = -150;
    private const float RecordWidth = 1070;
    private const float FactsTop = 190;
    private const float FactHeight = 100;
    /// <summary>
    /// Two columns of three hold the six Facts. A seventh would start a third column at x 920,
    /// where the record ends.
    /// </summary>
    private const int FactRows = 3;

    /// <summary>
    /// Counts from the middle of the parent but places a part by its left end, so x is where the
    /// part begins, whatever its width.
    /// </summary>
    private static readonly Anchor LeftEnd = Anchor.Center with { Pivot = (0, 0.5f) };

    /// <summary>The short entries of the record, down its left column and then down its right.</summary>
    public static readonly (string Name, Func<ProfileDetailsData, string> Read)[] Facts =
    [
        ("BirthDay", row => row.BirthDay),
        ("Height", row => row.Height),
        ("Age", row => row.Age),
        ("Hobby", row => row.Hobby),
        ("LikeFood", row => row.LikeFood),
        ("DontLikeFood", row => row.DontLikeFood),
    ];

    public static SceneObject Root(out Controlle_GalleryProfile profiles)
    {
        // The order must match NormalTab, SelectedTab and LockedTab in the controller. The first
        // tab is never locked and gets the first two pictures.
        Sprite?[] tabs = [.. new[] { "normal", "selected", "locked" }.Select(look => Kit.Sprite("Gallery/Profile/tab_" + look))];
        profiles = new Controlle_GalleryProfile { spProfile_btn1 = tabs[..2], spProfile_btn2 = tabs };
        return Kit.Layer("GalleryProfile",
            Kit.Decor("ProfileList_blur", Theme.Shade, Theme.Ink.WithAlpha(0), Vec2.Zero).Inset(),
            List(),
            Description().Hidden())
        .With(new CanvasGroup());
    }

    private static SceneObject List()
    {
        // The width of 0 is just a start: ContentSizer fits it to the cards, which CreateCard adds
        // later.
        var contents = Kit.Group("Contents", (0, 900)).At(Anchor.Left, 0, -44.5f)
            .With(new HorizontalLayout { Padding = new Edges(Theme.GapLarge, 0), Alignment = Anchor.Left })
            .With(new ContentSizer { FitWidth = true });
        var bar = Kit.Layer("Scrollbar",
            Kit.Decor("Track", Theme.Rounded, Theme.Gold.WithAlpha(0.18f), (0, 4)).At(Anchor.MiddleRow),
            Kit.Decor("Handle", Theme.Rounded, Theme.Gold, (0, -30)).At(Anchor.Stretch).As(out var handle))
        .At(Anchor.BottomEdge, 0, Theme.GapSmall).Sized(-2 * Theme.GapHuge, 40)
        .With(new InvisibleGraphic())
        .With(new Scrollbar { Handle = handle, Axis = Axis.Horizontal }, out var scrollbar);
        return Kit.Layer("ProfileList", contents, bar)
            .With(new InvisibleGraphic())
            .With(new CanvasGroup())
            .With(new ScrollArea { Content = contents, Horizontal = true, Vertical = false, HorizontalBar = scrollbar });
    }

    /// <summary>
    /// MainView and Name have a CanvasGroup each, because the list's sequences fade them at
    /// different times. The gallery_line stands outside both, at the card's right edge (400 / 2 =
    /// 200), and is scaled instead of faded.
    /// </summary>
    [Template(Card)]
    private static SceneObject ProfileCard()
    {
        Vec2 size = (400, 900);
        // Becomes a child of img_chara below, so it grows with the picture when AmCreate_ButtonTap
        // scales that. Alpha 0 keeps it unseen until then.
        var flash = Kit.Decor("img_Fade", Theme.Glow, Color.White.WithAlpha(0), (520, 900));
        // Of the height of 130, the first title takes the upper 72 and the second the lower 44,
        // which leaves a gap of 14 for img_line.
        var name = Kit.Group("Name", (360, 130),
            Kit.Label("Text_Title_1", Theme.Heading.In(Theme.Paper).Fitted).Inset(0, 0, 0, 58),
            Slot("img_line").At(0, -12),
            Kit.Label("Text_Title_2", Theme.Caption.In(Theme.Gold).Fitted).Inset(0, 86, 0, 0));
        return Kit.Group("ProfileButton", size,
            Kit.Group("MainView", size,
                Slot("img_chara_bg"),
                Slot("img_chara").With(flash),
                Slot("kabusesozai").At(Anchor.Bottom),
                Slot("gallery_round").At(0, -255))
            .With(new CanvasGroup()),
            name.At(0, -370).With(new CanvasGroup()),
            Kit.PictureSlot("gallery_line", (16, 860), out _).At(size.X / 2, 0),
            Kit.TapArea("Button", out _));
    }

    /// <summary>
    /// The figure's layer and the tabs stand beside the two cards, not inside them. The tabs
    /// therefore stay while the cards change, and the figure does not fade with a card but needs
    /// FigureFade.
    /// </summary>
    private static SceneObject Description() =>
        Kit.Layer("Description",
            Kit.Picture("higanbana", "Gallery/Profile/lilies").At(Anchor.BottomRight).With(new CanvasGroup()),
            RecordCard(),
            FigureCard(),
            Kit.Layer("profile_character"),
            Kit.Group("profile_btns", (576, 96),
                Tab("profile_btn1", "profile_Card1_tab").At(Anchor.Left),
                Tab("profile_btn2", "profile_Card2_tab").At(Anchor.Right))
            .At(880, 482).With(new PanelAspectSetting { NarrowPosition = (672, 482) }))
        .With(new CanvasGroup());

    private static SceneObject RecordCard()
    {
        // Comes to 190 - 3 * 100 = -110, the height of the last rule. The introduction is 300 high
        // and placed by its middle, so 170 further down puts its top at -130, 20 below that rule.
        const float introductionTop = FactsTop - FactRows * FactHeight;
        // One rule more than there are rows, at y 190, 90, -10 and -110, each reaching 40 past the
        // record at both ends. DescriptionOpening unfolds them in this order.
        var lines = Enumerable.Range(0, FactRows + 1)
            .Select(row => Kit.Rule("line", RecordWidth + 80).At(LeftEnd, RecordLeft - 40, FactsTop - row * FactHeight));
        var introduction = Kit.Group("Introduction", (RecordWidth, 300),
            GalleryScene.Caption("Text_1", Theme.Caption.In(Theme.Gold).Left, "profile_Introduction").Inset(0, 0, 0, 236),
            Kit.Label("Text_2", Theme.Body.TopLeft.Fitted).Inset(0, 72, 0, 0));
        // DescriptionOpening moves MoveObjs sideways and Name upwards or downwards, so each is a
        // layer with its own CanvasGroup. The profile_cv picture hangs in Name and moves with it,
        // while profile_zabuton lies outside both and keeps its place at the figure's x.
        return Kit.Layer("Card1",
            Slot("profile_zabuton").At(Controlle_GalleryProfile.FigureBesideRecord, 0),
            Kit.Layer("MoveObjs",
                Kit.Decor("Shade", Theme.Glow, Theme.Ink, (1700, 1400)).At(RecordLeft + RecordWidth / 2, 0),
                Kit.Layer("profile_lines", [.. lines]),
                Kit.Layer("ProfileText", [.. Facts.Select((fact, index) => Fact(fact.Name, index))]),
                introduction.At(LeftEnd, RecordLeft, introductionTop - 170))
            .With(new CanvasGroup()),
            Name(RecordLeft, 270).With(Slot("profile_cv").At(LeftEnd, RecordLeft + RecordWidth - 560, 240)))
        .With(new CanvasGroup());
    }

    /// <summary>
    /// The index runs down the left column, then down the right. LikeFood has index 4, which gives
    /// column 1 and row 1, so x is -150 + 535 = 385 and y is 190 - 150 = 40. The name serves as the
    /// part's name and, after "profile_", as the key of its caption.
    /// </summary>
    private static SceneObject Fact(string name, int index)
    {
        var (column, row) = Math.DivRem(index, FactRows);
        return Kit.Group(name, (RecordWidth / 2, FactHeight),
            GalleryScene.Caption("Text_1", Theme.Caption.In(Theme.Gold).Left.Fitted, "profile_" + name).Inset(0, 0, 385, 0),
            Kit.Label("Text_2", Theme.Control.Left.Fitted).Inset(155, Theme.Gap, 0, Theme.Gap))
        .At(LeftEnd, RecordLeft + column * RecordWidth / 2, FactsTop - (row + 0.5f) * FactHeight);
    }

    /// <summary>
    /// The face and full-view buttons have no sound of their own because their handlers play one;
    /// btn_Costume_click plays none, so that button brings its own.
    /// </summary>
    private static SceneObject FigureCard()
    {
        const float left = -900;
        return Kit.Layer("Card2",
            Slot("profile_hude"),
            Name(left, 130),
            Kit.Rule("line_1", 560).At(LeftEnd, left - 30, 50),
            Kit.Label("Text_Description", Theme.Body.TopLeft.Fitted).At(LeftEnd, left, -130).Sized(520, 290),
            FigureButton("btn_facechange", "profile_Card2_face", UIPlaySound.SoundName.None).At(680, 130),
            FigureButton("btn_costume", "profile_Card2_costume", UIPlaySound.SoundName.button).At(680, 0),
            FigureButton("btn_fullview", "profile_Card2_fullview", UIPlaySound.SoundName.None).At(680, -130))
        .With(new CanvasGroup());
    }

    /// <summary>
    /// Both cards use this, so Create_ProfileDescription can fill their names in one loop. The
    /// first picture stands 92 above the second.
    /// </summary>
    private static SceneObject Name(float x, float y) =>
        Kit.Layer("Name", Slot("profile_name_1").At(LeftEnd, x, y + 92), Slot("profile_name_2").At(LeftEnd, x, y))
            .With(new CanvasGroup());

    /// <summary>
    /// The Image starts without a sprite; SelectTab gives it one according to the card that is
    /// showing.
    /// </summary>
    private static SceneObject Tab(string name, string textKey) =>
        Kit.Group(name, (280, 96))
            .With(GalleryScene.Caption("Text", Theme.Control.Fitted, textKey).Inset(Theme.GapHuge, 0, Theme.GapHuge, 0))
            .With(new Image())
            .With(new UIButton());

    private static SceneObject FigureButton(string name, string textKey, UIPlaySound.SoundName sound)
    {
        var plate = Kit.Button(name, out var button).Sized(400, Theme.ButtonSize.Y);
        button.mSoundName = sound;
        plate.Part("Text").Add(new SceneText { Key = textKey });
        return plate;
    }

    /// <summary>For a picture that is set later and brings its own size.</summary>
    private static SceneObject Slot(string name) => Kit.PictureSlot(name, Vec2.Zero, out _);

    /// <summary>
    /// The text and the picture are filled by btn_FullView_click, which also fades the view in and
    /// out through this CanvasGroup.
    /// </summary>
    [Template(FullView)]
    private static SceneObject FullLengthPicture() =>
        Kit.Layer("Gallery_FullView",
            Slot("Image"),
            Kit.Label("Text_return", Theme.Caption.Right).At(Anchor.Center, 950, -500).Sized(420, 48)
                .With(new PanelAspectSetting { NarrowPosition = (740, -500) }),
            Kit.TapArea("btn_back", out _))
        .With(new CanvasGroup());

    /// <summary>
    /// One picture and one text serve both pages of the help; Button_Help_Click fills them again
    /// when the page is turned.
    /// </summary>
    [Template(Help)]
    private static SceneObject HelpBody() =>
        Kit.Layer("PopupGalleryHelp",
            Slot("Image").At(Anchor.Top, 0, -Theme.Gap),
            Kit.Label("Text", Theme.Body.Fitted).At(Anchor.BottomEdge).Sized(0, 250));
}
