namespace Morvane.Game;

/// <summary>Lookups by a path such as "Fields/Buttons/Button_1".</summary>
public static class TransformExtensions
{
    /// <summary>For a child that should be there: its absence is logged as an error.</summary>
    public static SceneObject? FindChild(this SceneObject go, string path)
    {
        var child = go.Find(path);
        if (child is null)
        {
            Log.Error($"Cannot find {path} of Gameobjec Name ::: {go.Name}");
        }

        return child;
    }

    public static T? FindChild<T>(this SceneObject go, string path) where T : class => go.FindChild(path)?.Get<T>();

    public static SceneObject? FindSameLevel(this SceneObject go, string path) => go.Parent?.Find(path);

    public static T? FindSameLevel<T>(this SceneObject go, string path) where T : class => go.FindSameLevel(path)?.Get<T>();

    /// <summary>The children stay attached until the end of the frame.</summary>
    public static SceneObject RemoveAllChild(this SceneObject go)
    {
        foreach (var child in go.Children)
        {
            child.Destroy();
        }

        return go;
    }
}
