namespace Morvane.Game;

/// <summary>The buttons that show while a room is searched, with the menus behind them.</summary>
public static class ExplorationInterface
{
    /// <summary>Also gives the scene manager's object the item controller, the text log and the insert picture.</summary>
    public static SceneObject Build(SceneObject manager)
    {
        var (map, equipment) = (new Controller_GameMap(), new Controller_SoubiAndGousei());
        equipment.Button_Soubi = MenuKit.Silent(MenuKit.RoundButton("btn_soubi", "satchel", 152, equipment.ButtonSoubi_Click))
            .At(Anchor.BottomRight, -Theme.Gap, Theme.GapHuge)
            .With(MenuKit.SlotPicture("img_item", Theme.GapSmall).Hidden(), StoryHud.CaptionBelow("btn_soubi"));
        var move = MenuKit.Silent(MenuKit.RoundButton("btn_move", "map", 120, map.ButtonMap_Click))
            .At(Anchor.BottomRight, -Theme.GapLarge, 276)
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
