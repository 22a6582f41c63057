namespace Morvane.Game;

/// <summary>A piece of text and the picture that stands in for it.</summary>
public sealed record EmojiSprites(string key, Sprite sprite);

/// <summary>The emoji table: a JSON list of keys, each with the path of a picture beside the file.</summary>
public sealed class EmojiData(IReadOnlyList<EmojiSprites> entries) : IAsset<EmojiData>
{
    private const string ShippedPath = "EmojiData/EmojiData";

    public static IReadOnlyList<string> Extensions { get; } = [".emoji.json"];

    public IReadOnlyList<EmojiSprites> datas => entries;

    public static EmojiData Read(AssetFile file) => new([.. file.ReadJson<Row?[]>().Select(row => ReadEntry(file, row))]);

    /// <summary>The shipped table by key, in authored order; empty when it is missing.</summary>
    public static OrderedDictionary<string, Sprite> LoadShipped()
    {
        var asset = Resources.Load<EmojiData>(ShippedPath);
        if (asset is null)
        {
            Log.Error("_asset is null");
        }
        var table = new OrderedDictionary<string, Sprite>();
        foreach (var (key, sprite) in asset?.datas ?? [])
        {
            if (!table.TryAdd(key, sprite))
            {
                Log.Error("emoji repeat,key:" + key);
            }
        }
        return table;
    }

    private static EmojiSprites ReadEntry(AssetFile file, Row? row) =>
        row is { Key.Length: > 0, Sprite: { } path } && file.Neighbour<Sprite>(path) is { } sprite
            ? new EmojiSprites(row.Key, sprite)
            : throw new InvalidDataException($"The emoji \"{row?.Key}\" needs a key and an existing picture.");

    private sealed record Row(string? Key, string? Sprite);
}
