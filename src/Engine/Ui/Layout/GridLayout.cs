namespace Morvane.Engine;

/// <summary>Children in cells of one size, row by row; with a fixed number of <see cref="Rows"/>, column by column.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Keeps a column that fits but for rounding.
    private const float Tolerance = 0.01f;

    public Vec2 CellSize { get; set => Set(ref field, value); } = new(100, 100);
    public Vec2 Spacing { get; set => Set(ref field, value); }

    /// <summary>0 stands for as many as fit.</summary>
    public int Columns { get; set => Set(ref field, value); }

    /// <summary>0 stands for as many as are needed.</summary>
    public int Rows { get; set => Set(ref field, value); }

    internal override void Arrange(Axis axis)
    {
        var members = Members();
        var (columns, rows) = Shape(members.Count);
        var start = AlignedStart(axis, Measure(axis));
        for (var i = 0; i < members.Count; i++)
        {
            var cell = Rows > 0 ? new Vec2(i / rows, i % rows) : new Vec2(i % columns, i / columns);
            Place(members[i], axis, start + (cell * (CellSize + Spacing)).Along(axis), CellSize.Along(axis));
        }
    }

    private protected override float Measure(Axis axis)
    {
        var (columns, rows) = Shape(Members().Count);
        return MathF.Max(0, (new Vec2(columns, rows) * (CellSize + Spacing) - Spacing).Along(axis));
    }

    private (int Columns, int Rows) Shape(int count)
    {
        if (Rows > 0)
        {
            return ((count + Rows - 1) / Rows, Rows);
        }
        var fitting = (int)((Room(Axis.Horizontal) + Spacing.X + Tolerance) / (CellSize.X + Spacing.X));
        var columns = Columns > 0 ? Columns : Math.Max(1, Math.Min(fitting, count));
        return (columns, (count + columns - 1) / columns);
    }
}
