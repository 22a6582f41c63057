using System.Text.RegularExpressions;

namespace Morvane.Game;

/// <summary>The format of the tables that are fetched from the content server each time they are needed.</summary>
public static class WebTable
{
    /// <summary>
    /// One dictionary from column name to cell for each line after the first, except those whose first field is empty.
    /// </summary>
    public static List<Dictionary<string, string>> Parse(string text)
    {
        var lines = Regex.Split(text, TextLoader.LINE_SPLIT_RE);
        var separator = TextLoader.SeparatorOf(lines[0]);
        var columns = lines[0].Split(separator);
        var rows = new List<Dictionary<string, string>>();
        foreach (var fields in lines.Skip(1).Select(line => line.Split(separator)).Where(fields => fields[0].HasValue()))
        {
            var row = new Dictionary<string, string>();
            foreach (var (column, field) in columns.Zip(fields))
            {
                row[column] = field.Trim('"').Replace("\\", "").BreakLineReplacement();
            }
            rows.Add(row);
        }
        return rows;
    }
}
