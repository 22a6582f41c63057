using System.Text.Json;

namespace Morvane.Engine;

/// <summary>A set of files in which assets are found by path and kind, ignoring case, and remembered once read.</summary>
internal abstract class AssetStore
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private readonly ILookup<string, string> entriesByPath;
    private readonly ILookup<string, string> entriesByName;
    private readonly Dictionary<(Type Kind, string Entry), WeakReference> known = [];
    private readonly HashSet<object> kept = new(ReferenceEqualityComparer.Instance);

    protected AssetStore(string location, IEnumerable<string> entries)
    {
        Location = location;
        Entries = [.. entries.Order(StringComparer.Ordinal)];
        entriesByPath = Entries.ToLookup(entry => entry, StringComparer.OrdinalIgnoreCase);
        entriesByName = Entries.ToLookup(FileNameOf, StringComparer.OrdinalIgnoreCase);
    }

    public string Location { get; }

    /// <summary>The files' paths, with "/" between folders.</summary>
    public IReadOnlyList<string> Entries { get; }

    public static string FileNameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public abstract byte[] Read(string entry);

    public T? Load<T>(string path) where T : class, IAsset<T> => Find<T>(entriesByPath, path);

    public T? LoadByName<T>(string name) where T : class, IAsset<T> => Find<T>(entriesByName, name);

    /// <summary>Whether <see cref="Load{T}"/> would find a file, readable or not.</summary>
    public bool Holds<T>(string path) where T : class, IAsset<T> => EntryOf<T>(entriesByPath, path) is not null;

    public bool HoldsName<T>(string name) where T : class, IAsset<T> => EntryOf<T>(entriesByName, name) is not null;

    public IReadOnlyList<T> LoadAll<T>(string folder) where T : class, IAsset<T>
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return [.. Entries.Where(entry => entry.StartsWith(prefix, AnyCase)).Select(Open<T>).OfType<T>()];
    }

    /// <summary>
    /// Stops keeping assets alive, and returns whether there were any. One that is still in use elsewhere is handed out again,
    /// not read twice.
    /// </summary>
    public bool Release()
    {
        var hadAssets = kept.Count > 0;
        kept.Clear();
        return hadAssets;
    }

    /// <summary>An extension in the key is only a preference: the packer may have stored "x.png" as "x.webp".</summary>
    private T? Find<T>(ILookup<string, string> index, string key) where T : class, IAsset<T> =>
        EntryOf<T>(index, key) is { } entry ? Open<T>(entry) : null;

    private static string? EntryOf<T>(ILookup<string, string> index, string key) where T : class, IAsset<T>
    {
        var stem = Path.ChangeExtension(key, null);
        return T.Extensions.Select(extension => key + extension)
            .Append(key)
            .Concat(T.Extensions.Select(extension => stem + extension).Where(_ => ExtensionOf<T>(key) != null))
            .SelectMany(candidate => index[candidate])
            .FirstOrDefault(found => ExtensionOf<T>(found) != null);
    }

    private static string? ExtensionOf<T>(string entry) where T : class, IAsset<T> =>
        T.Extensions.FirstOrDefault(extension => entry.EndsWith(extension, AnyCase));

    private T? Open<T>(string entry) where T : class, IAsset<T>
    {
        if (ExtensionOf<T>(entry) is not { } extension)
        {
            return null;
        }
        if (known.GetValueOrDefault((typeof(T), entry))?.Target is not T asset)
        {
            var file = new AssetFile(this, entry, extension);
            try
            {
                asset = T.Read(file);
            }
            catch (Exception error) when (error is InvalidDataException or JsonException || SafeFile.IsFileError(error))
            {
                Log.Error($"Cannot read {file.FullName}: {error.Message}");
                return null;
            }
            known[(typeof(T), entry)] = new WeakReference(asset);
        }
        kept.Add(asset);
        return asset;
    }
}
