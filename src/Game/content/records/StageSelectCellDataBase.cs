namespace Morvane.Game;

/// <summary>The place and kind of a cell in a chapter's stage tree.</summary>
public class StageSelectCellDataBase
{
    /// <summary>Chapter and slot, such as "1_16".</summary>
    [CsvEntry(DictionaryKey = true)]
    public string Stage { get; set; } = "";

    /// <summary>"T" and "N" are story stages; any other kind is an ending.</summary>
    public string CellType { get; set; } = "";
}
