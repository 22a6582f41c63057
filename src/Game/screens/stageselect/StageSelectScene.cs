/*
 * Builds the stage select screen as a tree of objects and hands the pieces that need driving to
 * its controllers. Build lays out backdrop, list and header, collects the scroll area, title and
 * back button through out variables, and passes them to SM_StageSelect, so the layout has to come
 * before the final frame.Build call. The chapter is read from GlobalData while building and must
 * be set before this runs.
 */
namespace Morvane.Game;

/// <summary>The stage select: a header over a scrolling list, in front of a view of the shrine that suits the chapter.</summary>
internal static class StageSelectScene
{
    /// <summary>
    /// Serves both as the header's height and as the scroll area's top inset, so that the two meet
    /// without overlapping.
    /// </summary>
    private const float HeaderHeight = 160;

    [Scene(nameof(SceneName.StageSelect))]
    private static IEnumerable<SceneObject> Build()
    {
        var frame = new SceneFrame();
        frame.Bg.With(Kit.Picture("Backdrop", GlobalData.TargetChapterNo switch
        {
            enumChapterNo.Chapter2 => "StageSelect/backdrop_ash",
            enumChapterNo.Special => "StageSelect/backdrop_hall",
            _ => "StageSelect/backdrop_night",
        }));

        var list = new SceneObject("Content").At(Anchor.Top);
        // The list rests a little below the rule, for the first cell's clear mark, but scrolls right up to it.
        var viewport = Kit.Layer("Viewport", list).Inset(0, Theme.GapLarge, 0, 0);
        frame.UI.With(
            Kit.Layer("ScrollArea",
                Kit.Layer("Scroll View", viewport,
                    Kit.VerticalScrollbar("Scrollbar", out var bar).At(-Theme.GapSmall, 0).Sized(28, -48))
                    .With(new RectMask())
                    .With(new InvisibleGraphic())
                    .With(new ScrollArea { Content = list, Viewport = viewport, VerticalBar = bar }, out var scroll))
            .Inset(0, HeaderHeight, 0, 0),
            Kit.Layer("Header",
                Kit.Label("Title", Theme.Heading, out var title),
                Kit.Rule("Rule", -2 * Theme.GapHuge).At(Anchor.BottomEdge),
                Kit.IconButton("btn_back", "back", out var back).At(Anchor.Left, Theme.GapLarge, 0))
            .At(Anchor.TopEdge).Sized(0, HeaderHeight));

        // The images keep the order locked, stage, ending, because the controller receives a bare
        // array and has just the index to go by.
        frame.Manager
            .With(new Controlle_NormalStory1
            {
                goInstantiateCellObj = new Template("StageCell", StageSelectCellController.Build),
                spCellImages = [.. new[] { "locked", "stage", "ending" }.Select(kind => Kit.Sprite($"StageSelect/cell_{kind}"))],
            })
            .With(new Controlle_SpecialStory { goCreateCell = new Template("StoryCard", SpecialStoryConntroller.Build) });
        return frame.Build(new SM_StageSelect
        {
            Scroll = scroll,
            goParentCellList = list,
            btnHeaderBack = back,
            txHeaderTitle = title,
            GC_PanelAspectController = frame.Aspect,
        });
    }
}
