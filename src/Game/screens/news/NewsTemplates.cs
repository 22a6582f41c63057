/*
 * Builds the object trees of the news screens: the list, its rows and two forms of detail view.
 * The methods with a Template attribute are found by name, as News.Show does with "News_Details",
 * while Row is handed straight to PopUp_News, which stamps out one copy per news item. Object
 * names are part of the contract, because PopUp_News reaches "BaseImage/NewsTitle",
 * "BaseImage/NewsDate" and "BaseImage/NewsMark" by path.
 */
namespace Morvane.Game;

/// <summary>The bodies of the news pop-ups.</summary>
internal static class NewsTemplates
{
    /// <summary>
    /// Sets both the date's width and, with GapHuge added, the title's left inset, so widening the
    /// date moves the title along with it.
    /// </summary>
    private const float DateWidth = 300;

    [Template("PopUp_News")]
    private static SceneObject List() =>
        Kit.ScrollList("PopUp_News", out _, out var rows).Inset(0, Theme.GapSmall, 0, 0)
            .With(new PopUp_News { goListContent = new Template("NewsRow", Row), goListParent = rows });

    [Template("News_Details")]
    private static SceneObject Details() =>
        Kit.Layer("News_Details",
            Kit.Scroll("Scroll", Kit.Label("Text", Theme.Body.TopLeft, out var text), out _)
                .Inset(Theme.GapHuge, Theme.Gap, Theme.Gap, 0))
        .With(new UI_HyperText { LinkText = text });

    [Template("Popup/PopUp_NewsDetail")]
    private static SceneObject PlainDetails()
    {
        var page = Kit.Layer("Page",
            Kit.IconButton("btn_back", "back", out var back).At(Anchor.TopLeft),
            Kit.Label("Title", Theme.Heading.Fitted, out var title).At(Anchor.TopEdge).Sized(-280, 112),
            Kit.Scroll("Scroll", Kit.Label("Text", Theme.Body.TopLeft, out var text), out _).Inset(Theme.Gap, 140, 0, 0));
        var window = PopupTemplates.Window(
            PopupType.L, new PopUp_NewsDetail { btnBack = back, TitleTxt = title, MainTxt = text });
        // The page hangs under the window's "Fields" object, so the window built above has to
        // contain one.
        window.Find("Fields")!.With(page.Inset(Theme.GapHuge));
        return window;
    }

    private static SceneObject Row() =>
        Kit.Group("NewsRow", (0, 124),
            Kit.Plate("BaseImage", Theme.Well, Vec2.Zero,
                Kit.Decor("Highlight", Theme.Rounded, Theme.Gold.WithAlpha(0.12f), Vec2.Zero).Inset().As(out var light),
                Kit.Decor("NewsMark", Theme.Glow, Theme.Vermilion, (48, 48)).At(Anchor.Left),
                Kit.Label("NewsDate", Theme.Caption.Left.Fitted).At(Anchor.Left, Theme.GapLarge).Sized(DateWidth, 80),
                Kit.Label("NewsTitle", Theme.Control.Left.Fitted).Inset(DateWidth + Theme.GapHuge, 0, 112, 0),
                Kit.Icon("Arrow", "right", 44).At(Anchor.Right, -Theme.GapLarge))
            .Inset()
            .With(new UIButton { mSoundName = UIPlaySound.SoundName.None, Highlight = light.Get<Image>() }));
}
