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

/// <summary>The grids of one tag. Reading a sheet that it lacks tells the player before it fails.</summary>
public sealed class SheetDataDictionary : Dictionary<string, string?[,]>
{
    public new string?[,] this[string sheet]
    {
        get
        {
            if (!ContainsKey(sheet))
            {
                SimpleModalWindow.Create(ignorable: true).SetHeader("Error").SetBody(sheet).Show();
            }

            return base[sheet];
        }
        set => base[sheet] = value;
    }
}
