namespace Morvane.Game;

public static class ExplorationInterface
{
    public static SceneObject Build(SceneObject manager)
    {
        var ui = Kit.Layer("SearchUI")
            .With(new Controller_GameMap()).With(new Controller_GameInformation()).With(new Controller_SoubiAndGousei(), out var panel);
        manager.With(new GameItemsController { SoubiAndGouseiController = panel }).With(new Controller_TextLog());
        return ui;
    }
}
