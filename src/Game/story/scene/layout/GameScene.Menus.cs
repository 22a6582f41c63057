namespace Morvane.Game;

internal sealed partial class GameScene
{
    /// <summary>The exploration interface with its menus, the items and the text log.</summary>
    private void AddMenus()
    {
        searchUI.With(new Controller_GameMap()).With(new Controller_GameInformation()).With(new Controller_SoubiAndGousei());
        frame.Manager.With(new GameItemsController()).With(new Controller_TextLog());
    }
}
