using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane.Engine;

/// <summary>One file among the shipped resources or in a bundle, as the reader of an asset kind gets it.</summary>
public sealed class AssetFile
{
    private static readonly JsonSerializerOptions JsonFormat = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly AssetStore store;
    private readonly string entry;

    internal AssetFile(AssetStore store, string entry, string extension)
    {
        this.store = store;
        this.entry = entry;
        Extension = extension;
    }

    /// <summary>The path inside its folder or bundle, without the extension.</summary>
    public string Path => entry[..^Extension.Length];

    /// <summary>The bare name: no folder and no extension.</summary>
    public string Name => AssetStore.FileNameOf(Path);

    /// <summary>The one of the kind's extensions that this file has.</summary>
    public string Extension { get; }

    /// <summary>Says which file this is, for messages.</summary>
    public string FullName => $"{store.Location}/{entry}";

    /// <summary>Where the file lies on disk; null when it is inside a bundle.</summary>
    public string? DiskPath => store is FolderStore ? FullName : null;

    /// <summary>A loose file. Its extension begins at the first "." or "@" of its name.</summary>
    public static AssetFile FromDisk(string path)
    {
        var file = new FileInfo(path);
        var end = file.Name.IndexOfAny(['.', '@']);
        return new AssetFile(new FolderStore(file.DirectoryName!), file.Name, end < 0 ? "" : file.Name[end..]);
    }

    public byte[] ReadBytes() => store.Read(entry);

    public string ReadText() => DecodeText(ReadBytes());

    /// <summary>Reads JSON into a record, ignoring case. A constructor parameter without a default must be in the file.</summary>
    public T ReadJson<T>() => ParseJson<T>(ReadText());

    /// <summary>The asset at a path relative to this file's folder ("../" is allowed), or null.</summary>
    public T? Neighbour<T>(string relativePath) where T : class, IAsset<T> => store.Load<T>(Resolve(relativePath));

    /// <summary>Every asset of a kind in and below a folder that is given relative to this file's folder.</summary>
    public IReadOnlyList<T> Neighbours<T>(string relativeFolder) where T : class, IAsset<T> =>
        store.LoadAll<T>(Resolve(relativeFolder));

    internal static T ParseJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, JsonFormat) ?? throw new JsonException("The file holds only null.");

    public static string DecodeText(ReadOnlySpan<byte> bytes)
    {
        var mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    private string Resolve(string relativePath)
    {
        var parts = entry.Split('/').SkipLast(1).ToList();
        foreach (var part in relativePath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part == ".." && parts.Count > 0)
            {
                parts.RemoveAt(parts.Count - 1);
            }
            else if (part != ".")
            {
                parts.Add(part);
            }
        }
        return string.Join('/', parts);
    }
}
