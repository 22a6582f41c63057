namespace Morvane.Game;

// Content coordinates: the origin is the content's top left corner and y points up, so items lie at negative y.
public partial class ScrollView
{
    // Ends a line that is full but for rounding.
    private const float Tolerance = 0.01f;

    // The rectangles of the first laidOutCount entries are valid; the cursor is the top left corner of the next.
    private int laidOutCount;
    private Vec2 cursor;
    private Vec2 laidOutViewSize;

    /// <summary>The view in content coordinates.</summary>
    private Rect refRect => new(View.Rect.Min - ItemParent.LocalPosition, View.Size);

    /// <summary>An item's place in the content; an empty rectangle for an index outside the list.</summary>
    public Rect GetItemLocalRect(int index)
    {
        if (index < 0 || index >= m_dataCount)
        {
            return default;
        }
        if (index >= laidOutCount)
        {
            LayOutUpTo(index);
        }
        return managedItems[index].rect;
    }

    public bool ShouldItemFullySeenAtIndex(int index)
    {
        var rect = GetItemLocalRect(index);
        return rect != default
            && (rect.Min - refRect.Min).Along(ScrollAxis) > -Tolerance
            && (refRect.Max - rect.Max).Along(ScrollAxis) > -Tolerance;
    }

    private void ForgetRectangles() => (laidOutCount, cursor, laidOutViewSize) = (0, Vec2.Zero, View.Size);

    private void LayOutUpTo(int index)
    {
        for (; laidOutCount <= index; laidOutCount++)
        {
            var size = itemSizeFunc?.Invoke(laidOutCount) ?? defaultItemSize;
            managedItems[laidOutCount].rect = new Rect((cursor.X, cursor.Y - size.Y), size);
            cursor = Past(size);
        }
        SizeContent();
    }

    private Vec2 Past(Vec2 size) => m_layoutType switch
    {
        ItemLayoutType.VerticalThenHorizontal when size.Y - cursor.Y >= View.Size.Y - Tolerance => (cursor.X + size.X, 0),
        ItemLayoutType.HorizontalThenVertical when cursor.X + size.X >= View.Size.X - Tolerance => (0, cursor.Y - size.Y),
        ItemLayoutType.Vertical or ItemLayoutType.VerticalThenHorizontal => cursor with { Y = cursor.Y - size.Y },
        _ => cursor with { X = cursor.X + size.X },
    };

    /// <summary>
    /// Items not laid out yet count as the size of the last that was, so that bars and wheel know the whole list.
    /// </summary>
    private void SizeContent()
    {
        var (along, across) = (ScrollAxis, ScrollAxis == Axis.Vertical ? Axis.Horizontal : Axis.Vertical);
        var itemSize = laidOutCount > 0 ? managedItems[laidOutCount - 1].rect.Size : defaultItemSize;
        float lines = m_dataCount - laidOutCount;
        if (m_layoutType is ItemLayoutType.VerticalThenHorizontal or ItemLayoutType.HorizontalThenVertical)
        {
            var breadth = MathF.Max(1, itemSize.Along(across));
            var perLine = MathF.Max(1, MathF.Ceiling((View.Size.Along(across) - Tolerance) / breadth));
            var inOpenLine = MathF.Round(MathF.Abs(cursor.Along(across)) / breadth);
            lines = MathF.Ceiling((lines + inOpenLine) / perLine);
        }
        ItemParent.Size = View.Size.With(along, MathF.Abs(cursor.Along(along)) + lines * itemSize.Along(along));
    }
}
