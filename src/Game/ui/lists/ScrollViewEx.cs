namespace Morvane.Game;

/// <summary>
/// A <see cref="ScrollView"/> for very long lists: it knows one page of the data, which slides along as the player scrolls.
/// </summary>
public sealed class ScrollViewEx : ScrollView
{
    private int startOffset;
    private Func<int>? realItemCountFunc;
    private Vec2 lastPosition;

    public int m_pageSize { get; set; } = 50;

    private int RealCount => realItemCountFunc?.Invoke() ?? 0;

    public override void SetUpdateFunc(Action<int, SceneObject>? func) =>
        base.SetUpdateFunc(func is null ? null : (index, item) => func(startOffset + index, item));

    public override void SetItemSizeFunc(Func<int, Vec2>? func) =>
        base.SetItemSizeFunc(func is null ? null : index => func(startOffset + index));

    public override void SetItemCountFunc(Func<int>? func)
    {
        realItemCountFunc = func;
        base.SetItemCountFunc(CountPage);
    }

    protected override void OnCreate() => Scrolled.Add(OnValueChanged);

    protected override void InternalScrollTo(int index)
    {
        index = Math.Clamp(index, 0, Math.Max(0, RealCount - 1));
        startOffset = ClampOffset(index - m_pageSize / 2);
        UpdateData();
        base.InternalScrollTo(index - startOffset);
    }

    private int CountPage()
    {
        // The data may have shrunk from under the page.
        startOffset = ClampOffset(startOffset);
        return Math.Min(RealCount, m_pageSize);
    }

    private int ClampOffset(int offset) => Math.Clamp(offset, 0, Math.Max(0, RealCount - m_pageSize));

    private void OnValueChanged(Vec2 normalizedPosition)
    {
        // The movement tells the direction where the velocity cannot: wheel and bar move the content without one.
        var moved = ItemParent.AnchoredPosition - lastPosition;
        var towardsEnd = ScrollAxis == Axis.Vertical ? moved.Y > 0 : moved.X <= 0;
        if (towardsEnd && DownToShow >= m_pageSize - 1)
        {
            SlidePage(m_pageSize / 2, anchorIndex: m_pageSize - 2);
        }
        else if (!towardsEnd && UpToShow < 1)
        {
            SlidePage(-m_pageSize / 2, anchorIndex: 1);
        }
        lastPosition = ItemParent.AnchoredPosition;
    }

    /// <summary>
    /// Moves the page over the data and the content against it, so that the anchor item stays where it is on screen.
    /// </summary>
    private void SlidePage(int distance, int anchorIndex)
    {
        distance = ClampOffset(startOffset + distance) - startOffset;
        if (distance == 0)
        {
            return;
        }
        var before = GetItemLocalRect(anchorIndex).Min;
        startOffset += distance;
        UpdateData();
        var after = GetItemLocalRect(anchorIndex - distance).Min;
        SetContentAnchoredPosition(ItemParent.AnchoredPosition - Vec2.Zero.With(ScrollAxis, (after - before).Along(ScrollAxis)));
    }
}
