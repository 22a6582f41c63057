namespace Morvane.Engine;

/// <summary>A folder of pictures that are picked by name. Its file says which folder: <c>{ "folder": "." }</c>.</summary>
public sealed class SpriteAtlas(IReadOnlyList<Sprite> sprites) : IAsset<SpriteAtlas>
{
    public static IReadOnlyList<string> Extensions { get; } = [".atlas.json"];

    public IReadOnlyList<Sprite> Sprites => sprites;

    public static SpriteAtlas Read(AssetFile file) => new(file.Neighbours<Sprite>(file.ReadJson<Content>().Folder));

    public Sprite? GetSprite(string name) => sprites.FirstOrDefault(sprite => sprite.Name == name);

    private sealed record Content(string Folder);
}
