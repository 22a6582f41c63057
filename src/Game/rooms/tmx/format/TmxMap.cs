namespace Morvane.Game;

/// <summary>What the game reads of a map file. One tile covers the whole room, so the tile's size is the room's.</summary>
public sealed record TmxMap(int TileWidth, int TileHeight, PropertyDict Properties, IReadOnlyList<TmxLayer> Layers)
{
    /// <summary>What the map holds that the room leaves out, each naming its layer, for the author to be told.</summary>
    public IReadOnlyList<string> Unread { get; init; } = [];
}
