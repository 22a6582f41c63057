/*
 * Builds the objects that HomeBannerViewController works on. Information makes the pager and its
 * dots first, since the controller must be given both, and then wires the four buttons to the
 * controller's methods. Cell is added once for each banner, and Page lays out a text page from
 * data. The controller finds cells and pictures by name, so the names here must match the ones it
 * uses.
 */
namespace Morvane.Game;

/// <summary>The body of Home's information pop-up, its banners, and the pages that a banner may open.</summary>
internal static class BannerTemplates
{
    private const float BannerScale = 1.8f;

    /// <summary>
    /// 600 x 180 times 1.8 gives 1080 x 324, the size of the carousel and of each cell.
    /// </summary>
    private static Vec2 BannerSize => new Vec2(600, 180) * BannerScale;

    [Template("Popupo_HomeBanner")]
    private static SceneObject Information()
    {
        var texts = TextLoader.LoadToDictionary("home", "Home_UIText");
        // The carousel starts with alpha 0, which leaves the logo in the same plate visible until
        // the controller fades the banners in.
        var carousel = Kit.Group("Carousel", BannerSize,
            Kit.Pager("HorizontalScrollSnap", BannerSize, Axis.Horizontal, out var pager),
            Kit.PageDots("Dots", pager, out var dots).At(Anchor.Bottom, 0, -52))
        .With(new CanvasGroup { Alpha = 0 })
        .With(
            new HomeBannerViewController
            {
                mDotView = dots,
                mContentView = pager.Object.Find("Content")!,
                mHorizontalScrollSnap = pager,
            },
            out var view);
        // The controller turns the dots on after it has added one for each banner.
        dots.Enabled = false;

        return Kit.Layer("Popupo_HomeBanner",
            Kit.Plate("Recess", Theme.Well, BannerSize + (8, 8), Kit.Picture("Logo", "Title/logo_small"), carousel)
                .At(Anchor.Top, 0, -Theme.GapSmall),
            Kit.Row("Buttons", Theme.GapSmall,
                Link("Button1", "Btn_Info_Watchword", view.Button1_Click),
                Link("Button2", "Btn_Info_Apps", view.Button2_Click),
                Link("Button3", "Btn_Info_Follow", view.Button3_Click),
                Link("Button4", "Btn_Info_Site", view.Button4_Click))
            .At(Anchor.BottomEdge, 0, Theme.Gap).Sized(0, Theme.ButtonSize.Y));

        SceneObject Link(string name, string textKey, Action open)
        {
            var link = Kit.Button(name, out var button, texts[textKey]).Sized(300, 84);
            button.Clicked.Add(open);
            return link;
        }
    }

    [Template("homebannercell")]
    private static SceneObject Cell()
    {
        // Stays hidden and without size until AddCell has a picture for it. AddCell then sizes it
        // 600 x 180, which the scale below brings to the full 1080 x 324 of the cell. It lets taps
        // through, so that they reach the button on the cell.
        var picture = Kit.Group("Image", Vec2.Zero).With(new Image { CatchesTaps = false }).Hidden();
        picture.LocalScale = Vec2.One * BannerScale;
        return Kit.Group("homebannercell", BannerSize, Kit.Fill("Backing", Theme.Lacquer), picture)
            .With(new UIButton { enButtonAnimation = ButtonElastic.enumButtonAnimation.None })
            .With(new EventTrigger());
    }

    /// <summary>A heading and a text beside a picture, for a pop-up of size L.</summary>
    [TemplateBuilder("BannerPage")]
    private static SceneObject Page(TemplateData data)
    {
        const float pictureWidth = 620;
        // The picture's right edge lies at Gap + 620, and the words begin GapHuge further on. Both
        // follow pictureWidth, so a change to it moves them together.
        var page = data.As<PageFile>();
        var body = Kit.Layer("BannerPage",
            Kit.PictureSlot("Picture", (pictureWidth, 780), out var image).At(Anchor.BottomLeft, Theme.Gap, Theme.GapSmall),
            Kit.Layer("Words",
                Kit.Label("Heading", Theme.Heading.Left.Fitted, page.Heading).At(Anchor.TopEdge, 0, Theme.GapLarge).Sized(0, 80),
                Kit.Label("Text", Theme.Body.TopLeft.Fitted, page.Text.BreakLineReplacement()).Inset(0, Theme.GapHuge, 0, 0))
            .Inset(pictureWidth + Theme.GapHuge + Theme.Gap, 0, Theme.Gap, 0));
        image.Sprite = data.Require<Sprite>(page.Picture);
        return body;
    }

    private sealed record PageFile(string Picture, string Heading, string Text);
}
