namespace Morvane.Game;

/// <summary>What is known about one tag of the sheet catalogue.</summary>
public sealed class CachesTextWorkbook(CsvTagScriptableObject.CsvData row)
{
    public string _Tag => row.TagName;

    public string _WorkbookID => row.GoogleSheetId;

    public bool _IsResources => row.IsResource;

    /// <summary>Sheet ids by sheet name, from the workbook's index; empty until that is fetched.</summary>
    public Dictionary<string, string> _DictionarySheet { get; } = [];

    /// <summary>The bounds from the workbook's index; null until that is fetched.</summary>
    public CachesText.IndexInfo? Bounds { get; set; }
}
