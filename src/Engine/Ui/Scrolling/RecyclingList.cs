namespace Morvane.Engine;

/// <summary>A vertical list of rows of one height, in which only the rows in view have a cell.</summary>
public sealed class RecyclingList : ScrollArea
{
    private readonly Dictionary<int, SceneObject> shown = [];
    private readonly Stack<SceneObject> spare = [];

    /// <summary>Its instances are stretched to the list's width.</summary>
    public Template? CellTemplate { get; set; }

    /// <summary>Shows a row in a cell that may have shown another before.</summary>
    public Action<SceneObject, int>? FillCell { get; set; }

    public float CellHeight { get; set; } = 100;
    public float Spacing { get; set; }

    /// <summary>The number of rows. Cells in view keep what they show until <see cref="Refill"/>.</summary>
    public int Count { get; set; }

    private float Stride => CellHeight + Spacing;

    /// <summary>Goes back to the first row and fills every cell anew.</summary>
    public void Refill()
    {
        Release(_ => true);
        StopMovement();
        Content?.AnchoredPosition = Content.AnchoredPosition with { Y = 0 };
        ShowRowsInView();
    }

    public void Clear()
    {
        Count = 0;
        Refill();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowRowsInView();
    }

    private void ShowRowsInView()
    {
        if (Content is null || CellTemplate is null)
        {
            return;
        }
        Content.Anchor = Anchor.TopEdge;
        Content.Resize(Axis.Vertical, MathF.Max(0, Count * Stride - Spacing));
        var top = Content.AnchoredPosition.Y;
        var first = Math.Max(0, (int)(top / Stride));
        var end = Math.Min(Count, (int)MathF.Ceiling((top + View.Size.Y) / Stride));
        Release(row => row < first || row >= end);
        for (var row = first; row < end; row++)
        {
            if (!shown.ContainsKey(row))
            {
                Show(row, spare.TryPop(out var cell) ? cell : CellTemplate.Instantiate(Content));
            }
        }
    }

    private void Show(int row, SceneObject cell)
    {
        shown[row] = cell;
        cell.Anchor = Anchor.TopEdge;
        cell.SizeDelta = (0, CellHeight);
        cell.AnchoredPosition = (0, -row * Stride);
        cell.IsActive = true;
        FillCell?.Invoke(cell, row);
    }

    private void Release(Func<int, bool> which)
    {
        foreach (var (row, cell) in shown)
        {
            if (which(row))
            {
                shown.Remove(row);
                cell.IsActive = false;
                spare.Push(cell);
            }
        }
    }
}
