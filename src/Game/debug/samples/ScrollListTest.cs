using System.Globalization;

namespace Morvane.Game;

/// <summary>Tries out the pooled list, with as many cells as the field asks for.</summary>
public sealed class ScrollListTest : UIList<ScrollCellTest>
{
    /// <summary>More would take the game so long to build that it would seem to hang.</summary>
    public const int MostCells = 200;

    public required InputField numCellsInput { get; init; }

    public override int NumberOfCells() =>
        int.TryParse(numCellsInput.Text, CultureInfo.InvariantCulture, out var count) ? Math.Min(count, MostCells) : 0;

    public override void UpdateCell(int index, ScrollCellTest cell) => cell.cellLabel.Text = $"Cell: {index}";

    public void OnCreateList()
    {
        if (int.TryParse(numCellsInput.Text, CultureInfo.InvariantCulture, out var asked) && asked > MostCells)
        {
            Log.Error($"The pooled list holds at most {MostCells} cells, not {asked}.");
        }
        if (NumberOfCells() > 0)
        {
            ClearAllCells();
            Refresh();
        }
    }
}

/// <summary>A cell of <see cref="ScrollListTest"/>.</summary>
public sealed class ScrollCellTest : Component
{
    public Label cellLabel { get; set; } = null!;
}
