/*
 * Builds the map popup, one spot on it and the marker for the player's place, and picks the sheet
 * for a stage. The three templates are separate objects: spots carry a Toggle and suit the BtnList
 * group, which holds the ToggleGroup and lies at the sheet's own place. SparePlace counts Y down
 * the sheet and fills the right corner first: index 0 gives (795, 885), 1 gives (165, 885) and 2
 * gives (795, 823).
 */
namespace Morvane.Game;

/// <summary>The map: the drawn sheet with its spots on the left, the chosen room on the right.</summary>
internal static class MapTemplates
{
    private const float DetailsX = 496;
    private const string NightSheet = "StoryUI/Map/story_move_map_01";

    private static readonly Vec2 SheetSize = (960, 940);
    private static readonly Vec2 SheetPlace = (-496, -76);
    /// <summary>
    /// The height is also the step between rows of spare places. The width keeps them on the sheet:
    /// a spot centred at 795 reaches from 655 to 935, within 960.
    /// </summary>
    private static readonly Vec2 SpotSize = (280, 62);

    /// <summary>A free place in the sheet's lower corners, for a room that the table does not place.</summary>
    public static Vec2 SparePlace(int index) => (index % 2 == 0 ? 795 : 165, 885 - index / 2 * SpotSize.Y);

    /// <summary>The drawn sheet for a stage: in the second chapter the shrine has gone to ash, as its rooms have.</summary>
    public static string SheetFor(string stage) =>
        StageDataBase.SplitChapterStage(stage).Chapter == 2 ? "StoryUI/Map/story_move_map_ash_01" : NightSheet;

    /// <summary>
    /// The popup starts with the night sheet whatever the stage; SheetFor gives the ash sheet for
    /// chapter 2 alone. BtnList follows Map so that the spots lie over the drawing. The second map
    /// picture and text_Current start hidden.
    /// </summary>
    [Template("StoryUI/Popup_Map")]
    private static SceneObject Map() =>
        MenuKit.Screen("Popup_Map",
            MenuKit.Text("text_title", Theme.Heading, 1000, 80).At(0, 482).With(new SceneText { Key = "map_title" }),
            Kit.Picture("Map", NightSheet).At(SheetPlace.X, SheetPlace.Y)
                .With(Kit.Picture("story_move_map_02", "StoryUI/Map/story_move_map_02").At(Anchor.TopRight).Hidden()),
            Kit.Group("BtnList", SheetSize).At(SheetPlace.X, SheetPlace.Y).With(new ToggleGroup()),
            Kit.Panel("MapDetails", (SheetSize.X + Theme.GapSmall, SheetSize.Y),
                Kit.Group("img_background", (896, 428)).At(0, 200).With(new Image { Color = Theme.Ink }).With(new RectMask()),
                Kit.Rule("Rule", 896).At(0, -30),
                MenuKit.Text("text_Details", Theme.Title.Fitted, 860, 110).At(0, -125))
            .At(DetailsX, SheetPlace.Y),
            MenuKit.Text("text_Current", Theme.Control.In(Theme.Mist), 860, 60).At(DetailsX, -295)
                .With(new SceneText { Key = "map_info" }).Hidden(),
            MenuKit.Silent(Kit.Button("btn_move", out _, surface: Theme.PrimaryButton))
                .Captioned("map_btn_move").At(DetailsX, -425));

    [Template("StoryUI/Map_Spot")]
    private static SceneObject Spot()
    {
        var spot = Kit.Group("Spot", SpotSize,
            Kit.Decor("Line", new Surface("StoryUI/Map/spot_line"), Color.White, SpotSize).At(Anchor.Left),
            Kit.Decor("PointEffect", new Surface("StoryUI/Map/spot_point"), GlobalColor.White, (44, 44))
                .At(-SpotSize.X / 2 + 6, 0),
            Kit.Label("Text", Theme.Caption.In(Theme.Paper).Fitted).Inset(Theme.Gap + Theme.GapTiny, 0, Theme.Gap, 0));
        // A spot is placed by its centre, measured from the parent's top-left corner.
        spot.Anchor = Anchor.TopLeft with { Pivot = Vec2.Half };
        return spot.With(new Surface("StoryUI/Map/spot").NewImage(GlobalColor.White)).With(new Toggle()).With(new EventTrigger());
    }

    /// <summary>
    /// The group has no size, so its position is the marked point itself, and the pin stands off
    /// from it by (24, 44).
    /// </summary>
    [Template("StoryUI/Map_SelectPoint_now")]
    private static SceneObject HereMarker() =>
        Kit.Group("Map_SelectPoint_now", Vec2.Zero, Kit.Picture("Pin", "StoryUI/Map/here").At(24, 44));
}
