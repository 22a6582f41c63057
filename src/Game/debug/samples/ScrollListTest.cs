using System.Globalization;

namespace Morvane.Game;

/// <summary>Tries out the pooled list, with as many cells as the field asks for.</summary>
public sealed class ScrollListTest : UIList<ScrollCellTest>
{
    public required InputField numCellsInput { get; init; }

    public override int NumberOfCells() =>
        int.TryParse(numCellsInput.Text, CultureInfo.InvariantCulture, out var count) ? count : 0;

    public override void UpdateCell(int index, ScrollCellTest cell) => cell.cellLabel.Text = $"Cell: {index}";

    public void OnCreateList()
    {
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
