/*
 * Sorts a sheet's rows into tagged blocks, from which LoadGameCSV makes the stage's data.
 * ProcessGameData goes through the rows once, in sheet order, and hands the tag of the open block
 * from one FileRow call to the next, so a row without a tag lands in whichever block is open.
 * AddAliases runs after the last row, when all the real tags are known.
 */
namespace Morvane.Game;

// Grouping a sheet's rows into blocks.
public sealed partial class SM_GameDebug
{
    private static readonly string[] OpeningPrefixes = ["s", "q", "talk", "ig", "tt"];

    /// <summary>Files the rows under their tags, numbers them, and gives known speakers their display names.</summary>
    /// <param name="sheet">The table and sheet, for error reports.</param>
    public static GameDataDictionary ProcessGameData(
        IEnumerable<GameCSVData> rows, IReadOnlyDictionary<string, GlobalText.CharaNameData> names, string sheet = "")
    {
        var blocks = new GameDataDictionary();
        string? openTag = null;
        foreach (var (index, row) in rows.Index())
        {
            (row.Sheet, row.LineNumber) = (sheet, index + 1);
            row.ReportProblems();
            if (row.Index_Name.HasValue() && names.TryGetValue(row.Index_Name, out var name))
            {
                row.Index_Name = name.Japanese;
            }
            openTag = FileRow(row, blocks, openTag);
        }
        AddAliases(blocks);
        return blocks;
    }

    /// <returns>The tag of the block that is open after this row.</returns>
    private static string? FileRow(GameCSVData row, GameDataDictionary blocks, string? openTag)
    {
        var tag = row.Index_SearchTag;
        if (OpeningPrefixes.Any(tag.BeginsWith))
        {
            // A missing end is only reported: the new block takes over, and the old one keeps its
            // rows.
            if (openTag is not null)
            {
                row.Report($"多分, {openTag} はEndタグがない！！！");
            }
            // "s1-e" files its row under "s1" and leaves nothing open. A repeated tag adds to the
            // block that is already there.
            var key = tag.RemoveFromEnd("-e");
            blocks.TryAdd(key, []);
            blocks[key].Add(row);
            // A next-tag in "q" also ends the block here, so untagged rows that follow are not
            // filed.
            return key != tag || row.Index_NextTag.StartsWith('q') ? null : key;
        }

        var closes = tag.StartsWith('e');
        // The closing row is part of its block. Untagged rows outside a block are dropped without
        // a report, and so are rows with other tags, even inside one.
        if (openTag is not null && (closes || tag.IsNullOrEmpty()))
        {
            blocks[openTag].Add(row);
        }
        else if (closes)
        {
            row.Report($"\"{tag}\" closes a block, but none is open.");
        }
        return closes ? null : openTag;
    }

    private static void AddAliases(GameDataDictionary blocks)
    {
        // The copy is needed because the loop adds to the dictionary. "q1-q2" can then be found as
        // "q1" and "q2" too, with the same rows, but a part that is already a tag keeps its own
        // block.
        foreach (var (tag, rows) in blocks.Where(block => block.Key.StartsWith('q') && block.Key.Contains('-')).ToList())
        {
            foreach (var alias in tag.Split('-'))
            {
                if (alias.IsNullOrEmpty() || !blocks.TryAdd(alias, rows))
                {
                    rows[0].Report($"The part \"{alias}\" of the tag \"{tag}\" is empty or names another block.");
                }
            }
        }
    }
}
