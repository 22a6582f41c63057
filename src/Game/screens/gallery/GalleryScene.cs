/*
 * Builds the gallery's object tree and hands its parts to the manager that drives them. The menu,
 * profile and album roots start hidden, the header lies over them, and the full view lies on top.
 * The album and profile controllers come out of their templates and are hung on the manager's
 * object beside the menu's. The manager switches one root on after its texts are loaded. Several
 * objects are looked up by name later, so renaming a layer means changing those look-ups too.
 */
namespace Morvane.Game;

/// <summary>The gallery: a header and one of the menu, the album and the profiles, in the Hall of Keeping.</summary>
internal static class GalleryScene
{
    // A profile's figure stands at order 1.
    private const int HeaderOrder = 2;
    /// <summary>
    /// Above the header, so that an open full view covers the header's buttons as well as the
    /// album.
    /// </summary>
    private const int FullViewOrder = 3;

    [Scene(nameof(SceneName.Gallery))]
    private static IEnumerable<SceneObject> Build()
    {
        var frame = new SceneFrame();
        frame.Bg.With(Kit.Picture("Backdrop", "Gallery/backdrop"));
        // The cut-scenes are composed for the order that this panel has in the story.
        frame.Main.Sorting = new Sorting(Layers.Main, StoryOrder.MainPanel);

        // SM_Gallery.cgHeader finds this layer by the name "Header" and requires its CanvasGroup,
        // which fades together with the album's.
        var header = Kit.Layer("Header",
            Kit.IconButton("btn_back", "back", out var back).At(Anchor.TopLeft, Theme.GapLarge, -Theme.Gap),
            Kit.Label("Title", Theme.Heading.Left, out var title).At(Anchor.TopLeft, 176, -Theme.Gap).Sized(220, 112),
            Kit.IconButton("btn_help", "help", out var help).At(Anchor.TopRight, -Theme.GapLarge, -Theme.Gap).Hidden())
        .With(new CanvasGroup());
        header.Sorting = new Sorting(Layers.UI, HeaderOrder);
        help.mSoundName = UIPlaySound.SoundName.None;

        var fullView = Kit.Layer("FullDisplayCanvas",
                Kit.Layer("ViewItem"),
                Kit.TapArea("btn_FullView", out var fullViewButton),
                Kit.IconButton("btn_Close", "close", out var closeButton).At(Anchor.TopRight, -Theme.GapLarge, -Theme.Gap).Hidden())
            .With(new CanvasGroup(), out var fullViewGroup).Hidden();
        // The actions that the album gives this button play "list_out" themselves, so a sound of
        // its own would be heard on top of it.
        closeButton.mSoundName = UIPlaySound.SoundName.None;
        fullView.Sorting = new Sorting(Layers.UI, FullViewOrder);

        frame.UI.With(
            Kit.Layer("GalleryMenu", Kit.Layer("List")).With(new CanvasGroup()).Hidden().As(out var menuRoot),
            ProfileTemplates.Root(out var profiles).Hidden().As(out var profileRoot),
            AlbumTemplates.Root(out var album).Hidden().As(out var albumRoot),
            header,
            fullView);
        // The manager reaches these controllers with Object.Require, so they must sit on the same
        // object as SM_Gallery.
        frame.Manager.With(new Controlle_Menu()).With(album).With(profiles);
        return frame.Build(new SM_Gallery
        {
            GC_PanelAspectController = frame.Aspect,
            btnHeaderBack = back,
            btn_Help = help,
            txHeaderTitle = title,
            goGalleryMenu = menuRoot,
            goGalleryProfile = profileRoot,
            goGalleryAlbum = albumRoot,
            cgFullDisplayCanvas = fullViewGroup,
            btn_FullView = fullViewButton,
            btn_FullViewClose = closeButton,
            goFullViewObj = new Template("FullView", () => Kit.Fill("FullView", Color.Black)),
        });
    }

    /// <summary>A label that shows one of the gallery's interface texts. It must be hidden until those are loaded.</summary>
    public static SceneObject Caption(string name, TextStyle style, string key) =>
        Kit.Label(name, style).With(new SceneText { Key = key });

    [Template(Controlle_Menu.ButtonTemplate)]
    private static SceneObject MenuButton()
    {
        Vec2 size = (540, 800);
        var captions = Kit.Group("UnLock", size,
            Kit.Label("Text_Title_1", Theme.Title.Fitted).At(Anchor.Center, 0, -235).Sized(440, 104),
            Kit.Rule("img_line", 400).At(0, -295),
            Kit.Label("Text_Title_2", Theme.Caption.In(Theme.Gold).Fitted).At(Anchor.Center, 0, -333).Sized(460, 48));
        // The captions have a CanvasGroup inside the one on the root, so they can fade apart from
        // the rest of the button.
        var button = Kit.Group("Btn", size, captions.With(new CanvasGroup()))
            .With(new Image())
            .With(new UIButton
            {
                enButtonAnimation = ButtonElastic.enumButtonAnimation.None,
                mSoundName = UIPlaySound.SoundName.None,
            });
        return Kit.Group("GalleryMainButton", size, button).With(new CanvasGroup());
    }
}
