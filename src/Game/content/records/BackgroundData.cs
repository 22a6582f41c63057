namespace Morvane.Game;

/// <summary>A row of the gallery's sheet of backgrounds.</summary>
public class BackgroundData
{
    [CsvEntry(DictionaryKey = true)]
    public int Index { get; set; }

    /// <summary>The entry's slot among the saved background digits.</summary>
    public int SaveIndex { get; set; }

    public string BackgroundTitle { get; set; } = "";

    /// <summary>The background ID that unlocks the entry, and the name of its thumbnail.</summary>
    public string BackgroundName { get; set; } = "";

    /// <summary>The room map shown in the full view.</summary>
    public string Path { get; set; } = "";
}
