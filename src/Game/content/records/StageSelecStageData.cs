namespace Morvane.Game;

/// <summary>Maps a stage's name to its chapter and slot.</summary>
public class StageSelecStageData
{
    /// <summary>Upper case, as lookups expect.</summary>
    [CsvEntry(DictionaryKey = true)]
    public string StageName { get; set; } = "";

    /// <summary>Chapter and slot, such as "1_16".</summary>
    public string Stage { get; set; } = "";

    public string Title { get; set; } = "";
}
