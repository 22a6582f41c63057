using System.Globalization;

namespace Morvane.Game;

// For development: what the workbooks say about their sheets, and the search from a shown text back to its source.
public static partial class CachesText
{
    private const string IndexSheet = "Index";
    private const int FirstIndexEntry = 2;

    /// <summary>Grids shaped like the cached ones, whose cells say something about the cached cell in the same place.</summary>
    public static WorkbookDataDictionary DictText_MappingText => Held.Mapping;

    /// <summary>The bounds of each workbook that has been read, by its id.</summary>
    public static Dictionary<string, IndexInfo> DictIndexInfo => Held.Indexes;

    public static string? GetWorkbookID(string tag) => DictionaryWorkbook.GetValueOrDefault(tag)?._WorkbookID;

    public static string? GetSheetID(string tag, string sheet) =>
        DictionaryWorkbook.GetValueOrDefault(tag)?._DictionarySheet.GetValueOrDefault(sheet);

    public static void AddSheetID(string tag, string sheet, string id) => DictionaryWorkbook[tag]._DictionarySheet[sheet] = id;

    /// <summary>Reads the sheet names and ids, and the bounds, from the index of the tag's workbook, once.</summary>
    public static void FetchSheetsIDIfNeeded(string tag)
    {
        if (!DictionaryWorkbook.TryGetValue(tag, out var workbook))
        {
            Log.Error($"--- googlesheet_db not contain assetbundle tag ::: {tag} ---");
        }
        else if (workbook.Bounds == null)
        {
            workbook.Bounds = BoundsOf(workbook._WorkbookID);
            foreach (string[] row in WorkbookFolder.Read(workbook._WorkbookID, IndexSheet)?.Skip(FirstIndexEntry) ?? [])
            {
                if (row is [not "" and var sheet, _, var id, ..])
                {
                    AddSheetID(tag, sheet, id);
                }
            }
        }
    }

    public static void MappingText_Add(string tag, string sheet, string?[,] grid) => Held.Mapping.Put(tag, sheet, grid);

    public static void MappingText_Clear() => Held.Mapping.Clear();

    /// <summary>The first table of the scene's cache that holds the text, with the mapping's cell at that place.</summary>
    public static (string Tag, string Sheet, string? Mapping)? SearchCaches_Text(string text)
    {
        foreach (var (tag, sheets) in Held.PerScene)
        {
            foreach (var (sheet, grid) in sheets)
            {
                if (grid._GetIndex(text) is ( >= 0 and var row, var column))
                {
                    return (tag, sheet, Held.Mapping.Holds(tag, sheet) ? Held.Mapping[tag][sheet][row, column] : null);
                }
            }
        }

        return null;
    }

    internal static IndexInfo BoundsOf(string workbookId)
    {
        if (!Held.Indexes.TryGetValue(workbookId, out var bounds))
        {
            bounds = Held.Indexes[workbookId] = new IndexInfo(WorkbookFolder.Read(workbookId, IndexSheet) ?? []);
        }

        return bounds;
    }

    /// <summary>The part of a workbook's sheets that is table, as its sheet "Index" gives it. A bound of 0 is no bound.</summary>
    public sealed class IndexInfo(List<string[]> index)
    {
        /// <summary>How many rows to pass over: cell E2, less one.</summary>
        public int _StartRow => RowCount(Cell('E', 2));

        /// <summary>How many rows to take: cell E5, less one.</summary>
        public int _EndRow => RowCount(Cell('E', 5));

        /// <summary>The first column, counted from 1: the letters in cell F2.</summary>
        public int _StartCol => ColumnNumber(Cell('F', 2));

        /// <summary>The last column, counted from 1: the letters in cell F5.</summary>
        public int _EndCol => ColumnNumber(Cell('F', 5));

        private static int RowCount(string? cell) =>
            int.TryParse(cell, CultureInfo.InvariantCulture, out int number) && number > 0 ? number - 1 : 0;

        private static int ColumnNumber(string? cell) => cell.HasValue() ? cell.ExcelColumnNameToNumber() : 0;

        private string? Cell(char column, int row) => index.GetValueAtIndex(row - 1)?.GetValueAtIndex(column - 'A');
    }
}
