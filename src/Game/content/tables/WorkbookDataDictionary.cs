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
/// names, before the read fails.
/// </summary>
public sealed class SheetDataDictionary : Dictionary<string, string?[,]>
{
    public new string?[,] this[string sheet]
    {
        get
        {
            if (!ContainsKey(sheet))
            {
                TableErrorNotice.Report($"The table \"{sheet}\" is read before it is cached.");
            }

            return base[sheet];
        }
        set => base[sheet] = value;
    }
}
