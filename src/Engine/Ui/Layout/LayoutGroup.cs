namespace Morvane.Engine;

/// <summary>Places its object's active children, which it anchors at the top left corner.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    private static readonly Vec2 TopLeft = new(0, 1);

    public Edges Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set => Set(ref field, value); } = Anchor.TopLeft;

    public float PreferredWidth => Measure(Axis.Horizontal) + Padding.Horizontal;
    public float PreferredHeight => Measure(Axis.Vertical) + Padding.Vertical;

    internal abstract void Arrange(Axis axis);

    /// <summary>The length that the children need, without the padding.</summary>
    private protected abstract float Measure(Axis axis);

    private protected List<SceneObject> Members() =>
        [.. Object.Children.Where(child => child.IsActive && Layout.Running<LayoutElement>(child) is not { Ignored: true })];

    private protected float Room(Axis axis) => Object.Size.Along(axis) - Padding.Along(axis);

    /// <summary>The distance from the left or top edge at which something of this length begins.</summary>
    private protected float AlignedStart(Axis axis, float length) => axis == Axis.Horizontal
        ? Padding.Left + (Room(axis) - length) * Alignment.Pivot.X
        : Padding.Top + (Room(axis) - length) * (1 - Alignment.Pivot.Y);

    private protected static void Place(SceneObject child, Axis axis, float start, float length)
    {
        if (child.AnchorMin != TopLeft || child.AnchorMax != TopLeft)
        {
            var size = child.Size;
            child.AnchorMin = child.AnchorMax = TopLeft;
            child.SizeDelta = size;
        }
        child.Resize(axis, length);
        var pivot = axis == Axis.Horizontal ? start + length * child.Pivot.X : -start - length * (1 - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, pivot);
    }
}
