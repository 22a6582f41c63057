using System.Reflection;

namespace Morvane.Game.Tests;

/// <summary>
/// Scenario sheets for tests. A line is a row, "tag | text | Column=value | ...", where a column is named as its property is,
/// without "Index_" and in any case: <c>s1 | Hello | Name=mai | Bg=bg_torii | NextTag=s2</c>.
/// </summary>
public static class Screenplay
{
    private static readonly Dictionary<string, int> Columns = typeof(GameCSVData).GetProperties()
        .Where(property => property.IsDefined(typeof(CsvEntryAttribute)))
        .ToDictionary(
            property => property.Name["Index_".Length..],
            property => property.GetCustomAttribute<CsvEntryAttribute>()!.Index,
            StringComparer.OrdinalIgnoreCase);

    /// <summary>The sheet as a table. Its title line is line 1, so the screenplay's first row is line 2.</summary>
    public static string?[,] Sheet(string screenplay) => TextLoader.ParseFromTextAsset(Text(screenplay));

    /// <summary>The sheet as its file holds it, under a title line; an empty line of the screenplay stays empty.</summary>
    public static string Text(string screenplay)
    {
        var titles = string.Join('\t', Columns.OrderBy(column => column.Value).Select(column => column.Key));
        var lines = screenplay.Split('\n').Select(row => row == "" ? "" : Line(row));
        return string.Join('\n', lines.Prepend(titles));
    }

    public static List<GameCSVData> Rows(string screenplay) => TextLoader.ParseFromArray<GameCSVData>(Sheet(screenplay), true);

    private static string Line(string row)
    {
        var fields = row.Split('|', StringSplitOptions.TrimEntries);
        var cells = new string[Columns.Count];
        (cells[Columns["SearchTag"]], cells[Columns["Serif"]]) = (fields[0], fields.ElementAtOrDefault(1) ?? "");
        foreach (var field in fields.Skip(2).Select(field => field.Split('=', 2)))
        {
            cells[Columns[field[0]]] = field[1];
        }
        return string.Join('\t', cells);
    }
}
