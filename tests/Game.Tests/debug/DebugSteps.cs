namespace Morvane.Game.Tests;

/// <summary>Using the developer's tools, which lie on several canvases.</summary>
internal static class DebugSteps
{
    public static TestGame.Options DebugRun => new() { ConfigureSettings = settings => settings with { Debug = true } };

    /// <summary>The last active object whose path ends like that.</summary>
    public static SceneObject Shown(string path) => Scenes.ActiveObjects().Last(candidate => candidate.Path.EndsWith("/" + path));

    public static void Type(string path, string text) => Shown(path).Require<InputField>().Text = text;

    public static void Click(this TestGame game, params string[] paths)
    {
        foreach (var path in paths)
        {
            game.Tap(Shown(path));
            game.Wait(0.6f);
        }
    }
}
