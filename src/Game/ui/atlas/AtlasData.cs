namespace Morvane.Game;

/// <summary>A set of sprites to pick from, with a list of their names alongside.</summary>
public sealed class AtlasData : Component
{
    public List<string> mListSpriteName = [];
    public List<Sprite> mListSprite = [];

    /// <summary>An atlas that lists each sprite under its own name.</summary>
    public static AtlasData Of(params IEnumerable<Sprite> sprites)
    {
        var atlas = new AtlasData();
        atlas.SetSprites(sprites.ToDictionary(sprite => sprite.Name));
        return atlas;
    }

    public void SetSprites(IReadOnlyDictionary<string, Sprite> sprites) =>
        (mListSpriteName, mListSprite) = ([.. sprites.Keys], [.. sprites.Values]);

    public string[] GetListSpritesName() => [.. mListSpriteName];

    /// <summary>Goes by the sprites' own names, not by the list of names.</summary>
    public Sprite? GetSpriteFromName(string name) => mListSprite.Find(sprite => sprite.Name == name);

    public Sprite GetSpriteFromIndex(int index) => mListSprite[index];

    public int GetIndexByName(string name) => mListSpriteName.IndexOf(name);

    public string GetSpriteNameByIndex(int index) => mListSpriteName[index];
}
