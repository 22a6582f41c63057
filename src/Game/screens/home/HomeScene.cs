namespace Morvane.Game;

internal static class HomeScene
{
    [Scene(nameof(SceneName.Home))]
    private static IEnumerable<SceneObject> Build()
    {
        var frame = new SceneFrame();
        frame.Main.With(Kit.Label("Title", Theme.Display, "Morvane"));
        return frame.Build(new SceneMainManager());
    }
}
