namespace Morvane.Game;

/// <summary>A list in which every cell exists, laid out by a grid. Cells no longer needed are kept for reuse.</summary>
public abstract class UIList<T> : WaitBehaviour where T : Component
{
    public required GridLayout grid { get; set; }

    /// <summary>Its object is copied for each new cell.</summary>
    public required T cellPrefab { get; set; }

    public List<T> cells { get; } = [];
    public List<T> pooledCells { get; } = [];

    public abstract int NumberOfCells();

    public abstract void UpdateCell(int index, T cell);

    public virtual void UpdateCompleted()
    {
    }

    public void Refresh()
    {
        var wanted = Math.Max(0, NumberOfCells());
        while (cells.Count < wanted)
        {
            AddCell();
        }
        while (cells.Count > wanted)
        {
            PushPooledCell(0);
        }
        ReloadCells();
    }

    public void AddCell()
    {
        var cell = (pooledCells.Count > 0 ? PopPooledCell() : NewCell()).Object;
        cell.Name = $"Cell{cells.Count - 1}";
        cell.LocalScale = Vec2.One;
        cell.SetLocalPositionZ(0);
    }

    public void PushPooledCell(int cellIndex)
    {
        cells[cellIndex].Object.IsActive = false;
        pooledCells.Add(cells[cellIndex]);
        cells.RemoveAt(cellIndex);
    }

    /// <summary>Brings the first pooled cell back as the last of the list.</summary>
    public T PopPooledCell()
    {
        var cell = pooledCells[0];
        pooledCells.RemoveAt(0);
        return Append(cell);
    }

    public void ReloadCells()
    {
        for (var i = 0; i < cells.Count; i++)
        {
            UpdateCell(i, cells[i]);
        }
        UpdateCompleted();
    }

    public void RemoveAllCells()
    {
        while (cells.Count > 0)
        {
            PushPooledCell(0);
        }
    }

    public void ClearAllCells()
    {
        cells.Clear();
        pooledCells.Clear();
        grid.Object.DestroyChildren();
    }

    private T NewCell() => Append(cellPrefab.Object.Copy(grid.Object).Require<T>());

    private T Append(T cell)
    {
        // The grid shows its children in sibling order, which must be the order of the list.
        cell.Object.MoveToFront();
        cell.Object.IsActive = true;
        cells.Add(cell);
        return cell;
    }
}
