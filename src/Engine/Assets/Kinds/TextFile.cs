namespace Morvane.Engine;

/// <summary>A text asset: a table, a map, a page or a JSON file, in UTF-8.</summary>
public sealed class TextFile(string name, byte[] bytes) : IAsset<TextFile>
{
    public static IReadOnlyList<string> Extensions { get; } = [".csv", ".tsv", ".txt", ".tmx", ".json", ".xml", ".html"];

    public string Name => name;

    public byte[] Bytes => bytes;

    public string Text => field ??= AssetFile.DecodeText(bytes);

    public static TextFile Read(AssetFile file) => new(file.Name, file.ReadBytes());
}
