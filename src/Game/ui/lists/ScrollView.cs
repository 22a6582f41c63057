namespace Morvane.Game;

/// <summary>
/// A scroll area for long lists: only the items in view exist, and a callback fills each for its index. Give it its callbacks,
/// then call <see cref="UpdateData"/>. Its content must carry no layout of its own.
/// </summary>
public partial class ScrollView : ScrollArea
{
    private const int flagScrollDirection = 1;

    private readonly List<ScrollItemWithRect> managedItems = [];
    private int m_dataCount;
    private SimpleObjPool<SceneObject>? itemPool;
    private Action<int, SceneObject>? updateFunc;
    private Func<int, Vec2>? itemSizeFunc;
    private Func<int>? itemCountFunc;
    private Func<int, SceneObject>? itemGetFunc;
    private Action<SceneObject>? itemRecycleFunc;
    private bool initialized;
    private bool willUpdateData;
    private long updateAskedInFrame;
    private Vec2 PaddingContentPos;
    private Vec2 PaddingRectSize;

    public ItemLayoutType m_layoutType { get; set; } = ItemLayoutType.Vertical;

    /// <summary>The most unused items that are kept.</summary>
    public int poolSize { get; set; } = 32;

    /// <summary>The size of every item unless there is a size callback.</summary>
    public Vec2 defaultItemSize { get; set; } = new(100, 100);

    public Template? itemTemplate { get; set; }

    public ItemLayoutType layoutType => m_layoutType;

    protected Axis ScrollAxis => ((int)m_layoutType & flagScrollDirection) != 0 ? Axis.Vertical : Axis.Horizontal;

    protected SceneObject ItemParent => Content ?? throw new InvalidOperationException($"{this} has no content.");

    public virtual void SetUpdateFunc(Action<int, SceneObject>? func) => updateFunc = func;

    public virtual void SetItemSizeFunc(Func<int, Vec2>? func) => itemSizeFunc = func;

    public virtual void SetItemCountFunc(Func<int>? func) => itemCountFunc = func;

    /// <summary>Replaces the pool. Nothing changes unless both are given.</summary>
    public void SetItemGetAndRecycleFunc(Func<int, SceneObject>? get, Action<SceneObject>? recycle)
    {
        if (get is not null && recycle is not null)
        {
            (itemGetFunc, itemRecycleFunc) = (get, recycle);
        }
    }

    /// <summary>
    /// Asks for the count again and refills the items in view, now or (however often it is called) in the next frame.
    /// </summary>
    public void UpdateData(bool immediately = true)
    {
        SetUp();
        if (immediately)
        {
            ReadData();
        }
        else if (!willUpdateData)
        {
            (willUpdateData, updateAskedInFrame) = (true, Time.Frame);
        }
    }

    /// <summary>Brings an item to the start of the view, or as near as the end of the list allows.</summary>
    public void ScrollTo(int index) => InternalScrollTo(index);

    /// <summary>Goes back to the start and destroys every item. The list stays empty until it is updated or scrolled.</summary>
    public void ResetContentsItem()
    {
        if (managedItems.Count > 0)
        {
            ScrollTo(0);
        }
        ForgetRectangles();
        ShowRun(0, -1, refill: false);
        while (itemPool?.GetStack() is { } item)
        {
            item.Destroy();
        }
    }

    /// <summary>For <see cref="SetScrollSize_Vertical"/>.</summary>
    public void SetPadding(float Top, float Buttom) => (PaddingContentPos, PaddingRectSize) = ((0, -Top), (0, -Buttom));

    /// <summary>Sizes the content for a grid with that many columns, until further items are laid out.</summary>
    public void SetScrollSize_Vertical(int HorizontalCount)
    {
        var rows = MathF.Ceiling((itemCountFunc?.Invoke() ?? 0) / (float)Math.Max(1, HorizontalCount));
        ItemParent.Size = (View.Size.X, MathF.Abs(PaddingContentPos.Y) + rows * defaultItemSize.Y + MathF.Abs(PaddingRectSize.Y));
    }

    public override void SetNormalizedPosition(float position, Axis axis)
    {
        base.SetNormalizedPosition(position, axis);
        ShowAllInView();
    }

    protected override void SetContentAnchoredPosition(Vec2 position)
    {
        base.SetContentAnchoredPosition(position);
        FollowMovement();
    }

    protected virtual void InternalScrollTo(int index)
    {
        if (m_dataCount == 0)
        {
            return;
        }
        var rect = GetItemLocalRect(Math.Clamp(index, 0, m_dataCount - 1));
        var isVertical = ScrollAxis == Axis.Vertical;
        var hidden = HiddenLength(ScrollAxis);
        var share = hidden > 0 ? Math.Clamp((isVertical ? -rect.Max.Y : rect.X) / hidden, 0, 1) : 0;
        SetNormalizedPosition(isVertical ? 1 - share : share, ScrollAxis);
    }

    protected override void OnLateUpdate()
    {
        if (initialized && (View.Size != laidOutViewSize || willUpdateData && Time.Frame > updateAskedInFrame))
        {
            ReadData();
        }
        base.OnLateUpdate();
    }

    private void SetUp()
    {
        if (initialized)
        {
            return;
        }
        initialized = true;
        Vertical = ScrollAxis == Axis.Vertical;
        Horizontal = !Vertical;
        ItemParent.Anchor = Anchor.TopLeft;
        var store = new SceneObject("POOL") { IsActive = false }.Spawn(Object);
        itemPool = new SimpleObjPool<SceneObject>(poolSize, NewItem, item => item.SetParent(store));
    }

    private SceneObject NewItem()
    {
        var item = itemTemplate?.Draft() ?? throw new InvalidOperationException($"{this} has no item template.");
        item.Anchor = Anchor.TopLeft with { Pivot = Vec2.Zero };
        item.IsActive = true;
        return item;
    }

    private void ReadData()
    {
        Layout.Flush();
        willUpdateData = false;
        m_dataCount = Math.Max(0, itemCountFunc?.Invoke() ?? 0);
        while (managedItems.Count < m_dataCount)
        {
            managedItems.Add(new ScrollItemWithRect());
        }
        ForgetRectangles();
        SizeContent();
        ShowAllInView();
    }

    /// <summary>One index of the list: its place in the content and, while it is in view, its item.</summary>
    private sealed class ScrollItemWithRect
    {
        public SceneObject? item { get; set; }
        public Rect rect { get; set; }
    }
}
