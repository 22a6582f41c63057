namespace Morvane.Engine;

/// <summary>
/// Moves a large <see cref="Content"/> behind a small view by dragging, by the wheel and by bars. The view needs a mask, and a
/// graphic (a clear image will do) to catch the pointer between the entries.
/// </summary>
public partial class ScrollArea : Component
{
    private const float Tolerance = 0.01f;

    private static readonly Axis[] Axes = [Axis.Horizontal, Axis.Vertical];

    private Vec2 reportedPosition;

    /// <summary>The content has moved; carries the two positions. Raised at most once a frame.</summary>
    public Signal<Vec2> Scrolled { get; } = new();

    /// <summary>A direct child of the view. While it is smaller than the view, it rests on the side of its pivot.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>Null stands for this component's own object.</summary>
    public SceneObject? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public Scrollbar? HorizontalBar { get; set; }
    public Scrollbar? VerticalBar { get; set; }

    /// <summary>Keeps a bar's object active only while there is something to scroll.</summary>
    public bool AutoHideBars { get; set; } = true;

    public SceneObject View => Viewport ?? Object;

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => PositionAlong(Axis.Horizontal);
        set => SetNormalizedPosition(value, Axis.Horizontal);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(Axis.Vertical);
        set => SetNormalizedPosition(value, Axis.Vertical);
    }

    /// <summary>
    /// The content's rectangle in the view's space. Unlike a detour through world space, it holds at zero scale.
    /// </summary>
    public Rect ContentBounds => Content?.Rect.Transformed(Content.LocalMatrix) ?? default;

    /// <summary>By how much the content is longer than the view; 0 when it fits.</summary>
    public float HiddenLength(Axis axis) => Excess(axis) > Tolerance ? Excess(axis) : 0;

    /// <summary>Slightly outside 0 to 1 while the content is pulled past an end. Content that fits is at the top left.</summary>
    public float PositionAlong(Axis axis) =>
        HiddenLength(axis) > 0 ? Travel(axis) / HiddenLength(axis) : axis == Axis.Vertical ? 1 : 0;

    /// <summary>Jumps to a position, after bringing the layout up to date, and stops there.</summary>
    public virtual void SetNormalizedPosition(float position, Axis axis)
    {
        if (Content is not null && IsCreated)
        {
            Layout.Flush();
            StopMovement();
            var shift = Travel(axis) - Math.Clamp(position, 0, 1) * HiddenLength(axis);
            Content.AnchoredPosition += Vec2.Zero.With(axis, shift);
        }
    }

    /// <summary>Every movement by drag, wheel or inertia goes through here.</summary>
    protected virtual void SetContentAnchoredPosition(Vec2 position) => Content?.AnchoredPosition = position;

    protected override void OnEnable()
    {
        HorizontalBar?.Moved.Add(FollowHorizontalBar);
        VerticalBar?.Moved.Add(FollowVerticalBar);
    }

    protected override void OnDisable()
    {
        HorizontalBar?.Moved.Remove(FollowHorizontalBar);
        VerticalBar?.Moved.Remove(FollowVerticalBar);
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (Content is null)
        {
            return;
        }
        Layout.Flush();
        Advance(Time.UnscaledDelta);
        ShowBar(HorizontalBar, Axis.Horizontal);
        ShowBar(VerticalBar, Axis.Vertical);
        if (reportedPosition != Content.AnchoredPosition)
        {
            reportedPosition = Content.AnchoredPosition;
            Scrolled.Invoke((HorizontalPosition, VerticalPosition));
        }
    }

    private float Excess(Axis axis) => (ContentBounds.Size - View.Size).Along(axis);

    /// <summary>How far the view is from the content's left or bottom end: from 0 to the hidden length when at rest.</summary>
    private float Travel(Axis axis) =>
        (View.Rect.Min - ContentBounds.Min).Along(axis) - MathF.Min(0, Excess(axis)) * (Content?.Pivot.Along(axis) ?? 0);

    private void FollowHorizontalBar(float position) => HorizontalPosition = position;

    private void FollowVerticalBar(float position) => VerticalPosition = position;

    private void ShowBar(Scrollbar? bar, Axis axis)
    {
        var viewLength = MathF.Max(1, View.Size.Along(axis));
        bar?.Show(PositionAlong(axis), viewLength / (viewLength + HiddenLength(axis)));
        if (AutoHideBars)
        {
            bar?.Object.IsActive = HiddenLength(axis) > 0;
        }
    }
}
