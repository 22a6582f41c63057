namespace Morvane.Game;

/// <summary>
/// What the loading scene prepares for a scene. Each is a shipped JSON file named after its scene, plus "SceneSO".
/// </summary>
public sealed class LoadSceneSO : DataAsset<LoadSceneSO>
{
    /// <summary>The tables to cache, in order.</summary>
    public List<CSVTag> List_CSV { get; init; } = [];

    public List<string> List_Assetbundle { get; init; } = [];

    /// <summary>The address of a table.</summary>
    public sealed record CSVTag(string _CSVTag, string _SheetName);
}
