namespace Morvane.Engine;

/// <summary>The resources shipped with the game, found by kind and by path without extension, ignoring case.</summary>
public static class Resources
{
    private static AssetService Service => World.Current.Get<AssetService>();

    /// <summary>Null when there is no such resource, or when it cannot be read (which is logged).</summary>
    public static T? Load<T>(string path) where T : class, IAsset<T> =>
        World.Current.Catalog.FindTemplate(path) as T ?? Service.Shipped.Load<T>(path);

    /// <summary>Whether there is a file for <see cref="Load{T}"/>, readable or not.</summary>
    public static bool Exists<T>(string path) where T : class, IAsset<T> => Service.Shipped.Holds<T>(path);

    /// <summary>For a resource that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class, IAsset<T> =>
        Load<T>(path) ?? throw new FileNotFoundException($"The {typeof(T).Name} \"{path}\" is not among the shipped resources.");

    /// <summary>Every file of a kind in and below a folder, in the order of their paths.</summary>
    public static IReadOnlyList<T> LoadAll<T>(string folder) where T : class, IAsset<T> => Service.Shipped.LoadAll<T>(folder);

    /// <summary>Frees the assets, shipped or from bundles, that nothing refers to any more.</summary>
    public static void UnloadUnused() => Service.UnloadUnused();
}
