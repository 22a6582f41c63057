namespace Morvane.Game;

/// <summary>The buttons that show while a room is searched, with the menus behind them.</summary>
public static class ExplorationInterface
{
    // Side by side along the bottom edge, where a room has only ground: higher up they would cover things to be tapped.
    private const float ButtonSize = 124;
    private const float ButtonY = 52;
    private const float MapButtonX = (2 * Theme.Gap) + ButtonSize;

    /// <summary>How far in from the right edge the row of buttons reaches, with the names under them.</summary>
    public const float RowReach = MapButtonX + ((ButtonSize + StoryHud.CaptionWidth) / 2);

    /// <summary>Also gives the scene manager's object the item controller, the text log and the insert picture.</summary>
    public static SceneObject Build(SceneObject manager)
    {
        var (map, equipment) = (new Controller_GameMap(), new Controller_SoubiAndGousei());
        equipment.Button_Soubi = MenuKit.Silent(MenuKit.RoundButton("btn_soubi", "satchel", ButtonSize, equipment.ButtonSoubi_Click))
            .At(Anchor.BottomRight, -Theme.Gap, ButtonY)
            .With(MenuKit.SlotPicture("img_item", Theme.GapSmall).Hidden(), StoryHud.CaptionBelow("btn_soubi"));
        var move = MenuKit.Silent(MenuKit.RoundButton("btn_move", "map", ButtonSize, map.ButtonMap_Click))
            .At(Anchor.BottomRight, -MapButtonX, ButtonY)
            .With(StoryHud.CaptionBelow("btn_move"))
            .Hidden();
        manager
            .With(new GameItemsController { SoubiAndGouseiController = equipment })
            .With(new Controller_TextLog())
            .With(new Controller_Insert());
        return Kit.Layer("SearchUI", equipment.Button_Soubi, Kit.Layer("RightPanel", move))
            .With(map)
            .With(equipment)
            .With(new Controller_GameInformation());
    }
}
