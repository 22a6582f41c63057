/*
 * Lays out the album's side menu and scrolling grid, and creates the controller that drives them.
 * Root wires the side buttons to the controller and gives the grid a factory for its cells, while
 * Cell joins each cell's parts to its own component. The controller animates the line and the
 * "Ef_select" pictures by path, so those names are part of the contract.
 */
namespace Morvane.Game;

/// <summary>The album's screen, with its side menu and its grid, and a cell of that grid.</summary>
internal static class AlbumTemplates
{
    private static readonly Surface Frame = new("Gallery/Album/frame", new Edges(24));

    public static SceneObject Root(out Controlle_GalleryAlbum album)
    {
        var line = Kit.Picture("gallery_stillalbum_line", "Gallery/line", out var lineImage).At(160, -20);
        // The opening raises the fill amount from 0 to 1, so the line grows downwards.
        lineImage.FillDirection = FillDirection.Down;
        var side = Kit.Group("SideMenu", (320, 900),
            line,
            SideButton("btn_Still", "album_Still", out var stills).At(-8, 310),
            SideButton("btn_Background", "album_Background", out var backgrounds).At(-8, 190))
        .At(-970, -20).With(new PanelAspectSetting { NarrowPosition = (-820, -20) });

        var content = new SceneObject("Content");
        var viewport = Kit.Layer("Viewport", content).With(new RectMask()).With(new InvisibleGraphic());
        // The width is that of four columns at full scale, 4 × 464 = 1856; Init_ScaleSetting
        // replaces it to suit the screen's aspect.
        var area = Kit.Group("ScrollArea", (1856, 1002),
            viewport, Kit.VerticalScrollbar("Scrollbar", out var bar).At(28, 0).Sized(28, -2 * Theme.GapSmall))
        .At(Anchor.Bottom, 160, Theme.GapTiny)
        .With(new CanvasGroup())
        .With(
            new ScrollView
            {
                Content = content,
                Viewport = viewport,
                VerticalBar = bar,
                m_layoutType = ItemLayoutType.HorizontalThenVertical,
                itemTemplate = new Template("Thumbnail", Cell),
            },
            out var grid);

        // The lambdas below need this local, since C# does not let a lambda capture an out
        // parameter.
        var controller = album = new Controlle_GalleryAlbum
        {
            rtfScrollArea = area,
            ItemsScrollView = grid,
            rtfSideMenu = side,
            sp_ThumbnailUnknouwn = Kit.Sprite("Gallery/Album/locked"),
        };
        stills.Clicked.Add(() => controller.btn_SelectMenu_click(Controlle_GalleryAlbum.SelectStills));
        backgrounds.Clicked.Add(() => controller.btn_SelectMenu_click(Controlle_GalleryAlbum.SelectBackgrounds));
        return Kit.Layer("GalleryAlbum", side, area).With(new CanvasGroup());
    }

    private static SceneObject SideButton(string name, string textKey, out UIButton button) =>
        Kit.Plate(name, Theme.Well, (296, Theme.ButtonSize.Y),
            Kit.Picture("Ef_select", "Gallery/Album/selected"),
            GalleryScene.Caption("Text", Theme.Control.Fitted, textKey).Inset(Theme.GapSmall))
        .With(new UIButton(), out button);

    /// <summary>
    /// The grid places the outer "Thumbnail", while the rise moves only the inner "Item", so the
    /// animation does not disturb the grid's layout.
    /// </summary>
    private static SceneObject Cell()
    {
        var item = Kit.Layer("Item",
            Kit.Fill("Picture", Color.White, out var picture).Inset(3),
            Kit.Decor("Frame", Frame, Color.White, Vec2.Zero).Inset(),
            Kit.Picture("MovieIcon", "Gallery/Album/movie").At(Anchor.BottomRight, -14, 14).Hidden().As(out var movie))
        .Inset(Theme.GapTiny)
        .With(new CanvasGroup(), out var group)
        .With(new UIButton { mSoundName = UIPlaySound.SoundName.None }, out var button);
        return new SceneObject("Thumbnail").With(item)
            .With(new ThumbnailConntroller { img_Thumbnail = picture, cg_Item = group, goMovieIcon = movie, Btn = button });
    }
}
