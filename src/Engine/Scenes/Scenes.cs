namespace Morvane.Engine;

/// <summary>Loads scenes and finds objects in the world. The lookups see active objects only, and walk the whole tree.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name after its creation hooks and before its start hooks.</summary>
    public static event Action<string> Loaded
    {
        add => Stage.SceneLoaded += value;
        remove => Stage.SceneLoaded -= value;
    }

    public static string ActiveName => Stage.ActiveScene;

    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => World.Current.Stage;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name)
    {
        if (!World.Current.Catalog.HasScene(name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }
        Stage.PendingScene = name;
    }

    /// <summary>The object with a name ("B"), with a path that begins anywhere ("A/B"), or with a path from a root ("/Root/A").</summary>
    public static SceneObject? Find(string path)
    {
        var fromRoot = path.StartsWith('/');
        var steps = path.TrimStart('/').Split('/', 2);
        return (fromRoot ? Roots : ActiveObjects())
            .Where(start => start.Name == steps[0])
            .Select(start => steps.Length == 1 ? start : start.Find(steps[1]))
            .FirstOrDefault(found => found is { IsActiveInWorld: true });
    }

    public static SceneObject? FindWithTag(string tag) =>
        Stage.Roots.Find(root => root.IsActiveInWorld && root.Tag == tag) ?? FindAllWithTag(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllWithTag(string tag) => ActiveObjects().Where(found => found.Tag == tag);

    public static T? FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    public static IEnumerable<T> FindComponents<T>() where T : class => ActiveObjects().SelectMany(found => found.Components.OfType<T>());

    public static IEnumerable<SceneObject> ActiveObjects() =>
        Stage.Roots.FindAll(root => root.IsActiveInWorld).SelectMany(root => root.Subtree(includeInactive: false));
}
