using Microsoft.VisualBasic.FileIO;

namespace Morvane.Game;

/// <summary>
/// The development source of tables: "workbooks/&lt;workbook&gt;/&lt;tab&gt;.csv" in the data folder, as a spreadsheet program
/// exports it. Unlike the game's own tables, these files may quote their cells.
/// </summary>
public static class WorkbookFolder
{
    private const int MaxRows = 1000;
    private const int DefaultLastColumn = 26;

    /// <summary>
    /// A tab within its workbook's bounds, with "@" for each line break in a cell; null when it cannot be read.
    /// </summary>
    public static string?[,]? ReadGrid(string workbookId, string tab)
    {
        if (Read(workbookId, tab) is not { } all)
        {
            return null;
        }

        var bounds = CachesText.BoundsOf(workbookId);
        var columns = Math.Max(bounds._StartCol - 1, 0)..(bounds._EndCol > 0 ? bounds._EndCol : DefaultLastColumn);
        var rows = all.Take(MaxRows)
            .Skip(bounds._StartRow)
            .Take(bounds._EndRow > 0 ? bounds._EndRow : MaxRows)
            .Select(row => row.Take(columns).Select(cell => cell.ReplaceLineEndings("@")).ToArray())
            .ToList();
        var grid = new string?[rows.Count, rows.Select(row => row.Length).DefaultIfEmpty().Max()];
        rows.EachWithIndex((cells, row) => grid.Array2dInsert(row, 0, cells));
        return grid;
    }

    /// <summary>Every row of a tab; null when there is no such tab, or when it is damaged, which is logged.</summary>
    internal static List<string[]>? Read(string workbookId, string tab)
    {
        string path = Path.Combine(World.Current.Host.App.DataFolder, "workbooks", workbookId, tab + ".csv");
        if (!IsPlainName(workbookId) || !IsPlainName(tab) || !File.Exists(path))
        {
            return null;
        }

        try
        {
            using var parser = new TextFieldParser(path) { Delimiters = [","], TrimWhiteSpace = false };
            var rows = new List<string[]>();
            while (parser.ReadFields() is { } cells)
            {
                rows.Add(cells);
            }

            return rows;
        }
        catch (Exception error) when (error is MalformedLineException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read: {error.Message}");
            return null;
        }
    }

    private static bool IsPlainName(string name) => name != ".." && name.IndexOfAny(['/', '\\', ':']) < 0;
}
