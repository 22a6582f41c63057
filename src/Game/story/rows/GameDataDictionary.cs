namespace Morvane.Game;

/// <summary>A sheet's blocks by tag, in the order of their first rows. Aliases share one list of rows.</summary>
public sealed class GameDataDictionary : OrderedDictionary<string, List<GameCSVData>>;
