using System.Text.RegularExpressions;

namespace Morvane.Game;

// The text format: one row to a line, line 0 naming the columns, cells separated by tabs (when line 0 has one) or commas,
// with no quoting and no trimming. Whatever breaks the format raises a FormatException that says where.
public static partial class TextLoader
{
    public const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";

    /// <summary>The text as a grid as wide as line 0. Empty lines vanish; the cells that a short line lacks are null.</summary>
    public static string?[,] ParseFromTextAsset(string? mTextData, bool skipHeader = false)
    {
        var lines = SplitLines(mTextData ?? "").Where(line => line.Text.HasValue()).ToList();
        if (lines.Count == 0)
        {
            throw new FormatException("The table is empty.");
        }

        char separator = SeparatorOf(lines[0].Text);
        int width = lines[0].Text.Split(separator).Length;
        if (skipHeader)
        {
            lines.RemoveAt(0);
        }

        var grid = new string?[lines.Count, width];
        foreach (var (row, line) in lines.Index())
        {
            string[] cells = line.Text.Split(separator);
            if (cells.Length > width)
            {
                throw new FormatException($"Line {line.Number} has {cells.Length} cells, but the header has {width}.");
            }

            grid.Array2dInsert(row, 0, cells);
        }

        return grid;
    }

    /// <summary>Column 1 by column 0. Rows without a key are passed over, and the first row with a key wins.</summary>
    public static Dictionary<string, string> ParseFromArrayToDictionary(string?[,] matrix, int startFrom = 1)
    {
        if (matrix.GetLength(1) < 2)
        {
            throw new FormatException("A table of texts needs a key column and a text column.");
        }

        var texts = new Dictionary<string, string>();
        for (int row = startFrom; row < matrix.GetLength(0); row++)
        {
            string? key = matrix[row, 0];
            if (key.HasValue())
            {
                texts.TryAdd(key, matrix[row, 1] ?? "");
            }
        }

        return texts;
    }

    public static Dictionary<string, string> ParseFromTextAssetToDictionary(string? textAsset) =>
        ParseFromArrayToDictionary(ParseFromTextAsset(textAsset));

    /// <summary>One record for each row.</summary>
    /// <param name="_SkipHeader">
    /// False binds by column name. True binds by <see cref="CsvEntryAttribute.Index"/>, and the header is the first record.
    /// </param>
    public static List<T> ParseFromArray<T>(string?[,] matrix, bool _SkipHeader = false) where T : class, new() =>
        [.. BindRows<T>(matrix, _SkipHeader, firstRow: _SkipHeader ? 0 : 1).Select(row => row.Value)];

    /// <summary>The records below the header, by their <see cref="CsvEntryAttribute.DictionaryKey"/> cell.</summary>
    public static Dictionary<string, T> _ParseFromArray<T>(string?[,] matrix, bool _SkipHeader = false) where T : class, new()
    {
        var records = new Dictionary<string, T>();
        foreach (var (key, record) in BindRows<T>(matrix, _SkipHeader, firstRow: 1))
        {
            int line = records.Count + 2;
            if (!records.TryAdd(key ?? throw new FormatException($"Line {line} has no key."), record))
            {
                throw new FormatException($"Line {line} repeats the key \"{key}\".");
            }
        }

        return records;
    }

    /// <summary>The records below the header, straight from a text, whose lines may be of any width.</summary>
    public static List<T> ParseFromTextAsset<T>(string mTextAsset, bool _SkipHeader = false) where T : class, new()
    {
        var lines = SplitLines(mTextAsset).ToList();
        if (lines.Count <= 1)
        {
            return [];
        }

        char separator = SeparatorOf(lines[0].Text);
        var columns = MapColumns<T>(lines[0].Text.Split(separator), _SkipHeader);
        return
        [
            .. lines.Skip(1)
                .Where(line => line.Text.HasValue())
                .Select(line => BindLine<T>(line.Number, line.Text.Split(separator), columns).Value),
        ];
    }

    private static IEnumerable<KeyValuePair<string?, T>> BindRows<T>(string?[,] matrix, bool byIndex, int firstRow) where T : class, new()
    {
        if (matrix.GetLength(0) == 0)
        {
            yield break;
        }

        var columns = MapColumns<T>(matrix.GetRow(0), byIndex);
        for (int row = firstRow; row < matrix.GetLength(0); row++)
        {
            yield return BindLine<T>(row + 1, matrix.GetRow(row), columns);
        }
    }

    private static IEnumerable<(int Number, string Text)> SplitLines(string text) =>
        LineBreak().Split(text).Select((line, index) => (index + 1, line));

    internal static char SeparatorOf(string header) => header.Contains('\t') ? '\t' : ',';

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineBreak();
}
