namespace Morvane.Game;

/// <summary>The sheet catalogue, which says for each tag where its tables live.</summary>
public sealed class CsvTagScriptableObject : DataAsset<CsvTagScriptableObject>
{
    public const string ResourceName = "googlesheet_db";

    public List<CsvData> listItem { get; init; } = [];

    /// <summary>One tag of the catalogue.</summary>
    public sealed class CsvData
    {
        public string TagName { get; init; } = "";

        /// <summary>True for shipped tables; false for those in the bundle "csv_" + tag.</summary>
        public bool IsResource { get; init; }

        /// <summary>The tag's workbook in the <see cref="WorkbookFolder"/>, for development.</summary>
        public string GoogleSheetId { get; init; } = "";
    }
}
