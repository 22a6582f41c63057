namespace Morvane.Game;

/// <summary>
/// What the loading scene prepares for a scene. Each is a shipped JSON file named after its scene, plus "SceneSO".
/// </summary>
public sealed class LoadSceneSO : DataAsset<LoadSceneSO>
{
    // Both must be in the file, so that JSON of another shape is found damaged instead of read as a scene that needs nothing.

    /// <summary>The tables to cache, in order.</summary>
    public required List<CSVTag> List_CSV { get; init; }

    public required List<string> List_Assetbundle { get; init; }

    /// <summary>
    /// False, having told the player, when the list is there but cannot be read; a scene without a list needs nothing.
    /// </summary>
    public static bool TryRead(string name, out LoadSceneSO? list)
    {
        list = Load(name);
        if (list is null && Resources.Load<TextFile>(name) is not null)
        {
            TableErrorNotice.Report($"The load list \"{name}\" among the shipped files is damaged, so its tables are not loaded.");
            return false;
        }
        return true;
    }

    /// <summary>The address of a table.</summary>
    public sealed record CSVTag(string _CSVTag, string _SheetName);
}
