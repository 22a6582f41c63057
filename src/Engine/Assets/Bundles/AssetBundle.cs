namespace Morvane.Engine;

/// <summary>An open bundle: a zip file of assets. Disposing closes it; assets that are already loaded stay usable.</summary>
public sealed class AssetBundle : IDisposable
{
    private readonly AssetService service = World.Current.Get<AssetService>();
    private readonly ZipStore store;

    internal AssetBundle(ZipStore store)
    {
        this.store = store;
        service.OpenBundles.Add(store);
    }

    /// <summary>The full paths of its files.</summary>
    public IReadOnlyList<string> AssetPaths => store.Entries;

    /// <summary>Opens a bundle file. One that is missing or damaged is logged and gives null.</summary>
    public static AssetBundle? Open(string path)
    {
        try
        {
            return new AssetBundle(ZipStore.Open(path));
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            Log.Error($"Cannot open the bundle {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>The asset with a full path or a bare name, either with or without its extension; null if there is none.</summary>
    public T? Load<T>(string pathOrName) where T : class, IAsset<T> =>
        store.Load<T>(pathOrName) ?? store.LoadByName<T>(pathOrName);

    /// <summary>Whether <see cref="Load{T}"/> would find a file, so that a damaged one can be told from a missing one.</summary>
    public bool Contains<T>(string pathOrName) where T : class, IAsset<T> =>
        store.Holds<T>(pathOrName) || store.HoldsName<T>(pathOrName);

    public IReadOnlyList<T> LoadAll<T>(string folder = "") where T : class, IAsset<T> => store.LoadAll<T>(folder);

    public void Dispose() => service.Close(store);
}
