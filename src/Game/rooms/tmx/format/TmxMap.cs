namespace Morvane.Game;

/// <summary>What the game reads of a map file. One tile covers the whole room, so the tile's size is the room's.</summary>
public sealed record TmxMap(int TileWidth, int TileHeight, PropertyDict Properties, IReadOnlyList<TmxLayer> Layers);
