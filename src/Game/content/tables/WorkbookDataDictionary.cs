namespace Morvane.Game;

/// <summary>Grids by tag and then by sheet.</summary>
public sealed class WorkbookDataDictionary : Dictionary<string, SheetDataDictionary>
{
    public bool Holds(string tag, string sheet) => TryGetValue(tag, out var sheets) && sheets.ContainsKey(sheet);

    public void Put(string tag, string sheet, string?[,] grid)
    {
        TryAdd(tag, []);
        this[tag][sheet] = grid;
    }
}

/// <summary>
/// The grids of one tag. Reading a sheet that it lacks is a fault, which the player is told of in plain words and the log
/// names; the reader is given a table without rows, so that the screen behind the notice stays standing.
/// </summary>
public sealed class SheetDataDictionary : Dictionary<string, string?[,]>
{
    /// <summary>What a sheet that is not there reads as: no rows, and room for a key and a text.</summary>
    public static string?[,] Nothing => new string?[0, 2];

    public new string?[,] this[string sheet]
    {
        get
        {
            if (TryGetValue(sheet, out var grid))
            {
                return grid;
            }

            TableErrorNotice.Report($"The table \"{sheet}\" is read before it is cached.");
            return Nothing;
        }
        set => base[sheet] = value;
    }
}
