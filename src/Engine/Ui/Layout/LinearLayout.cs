namespace Morvane.Engine;

/// <summary>How a row or column sizes its children on one axis.</summary>
public enum ChildSize
{
    /// <summary>Each keeps the size it has.</summary>
    Own,

    /// <summary>Each gets what its text, picture or layout asks for, and otherwise keeps its own.</summary>
    Preferred,

    /// <summary>Across the line each spans the group; along it they share the length equally.</summary>
    Fill,
}

/// <summary>Children side by side, from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(Axis.Horizontal);

/// <summary>Children one below the other.</summary>
public sealed class VerticalLayout() : LinearLayout(Axis.Vertical);

/// <summary>Children in one line.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Set(ref field, value); }
    public ChildSize ChildWidth { get; set => Set(ref field, value); }
    public ChildSize ChildHeight { get; set => Set(ref field, value); }

    /// <summary>Whether children that are too long for the line together are all made shorter, in proportion.</summary>
    public bool ShrinksToFit { get; set => Set(ref field, value); }

    internal override void Arrange(Axis axis)
    {
        var members = Members();
        if (axis == direction)
        {
            ArrangeAlong(members);
            return;
        }
        foreach (var child in members)
        {
            var length = BreadthOf(child, axis);
            Place(child, axis, AlignedStart(axis, length), length);
        }
    }

    private protected override float Measure(Axis axis)
    {
        var lengths = Members().ConvertAll(child => WishOf(child, axis));
        return axis == direction ? lengths.Sum() + Gaps(lengths.Count) : lengths.DefaultIfEmpty().Max();
    }

    /// <summary>The size of a child that settles it for itself, whatever the group's rule.</summary>
    private static float? OwnRule(SceneObject child, Axis axis) =>
        Layout.Running<ContentSizer>(child)?.Fits(axis) == true
            ? Layout.PreferredSize(child, axis)
            : Layout.OverriddenSize(child, axis);

    private void ArrangeAlong(List<SceneObject> members)
    {
        var shares = members.ConvertAll(SharesOf);
        var lengths = members.Select((child, i) => shares[i] > 0 ? 0 : WishOf(child, direction)).ToList();
        var room = Room(direction) - Gaps(members.Count);
        if (ShrinksToFit && room > 0 && lengths.Sum() > room)
        {
            var factor = room / lengths.Sum();
            lengths = lengths.ConvertAll(length => length * factor);
        }
        var taken = lengths.Sum() + Gaps(members.Count);
        var spare = shares.Sum() > 0 ? MathF.Max(0, Room(direction) - taken) : 0;
        var perShare = spare > 0 ? spare / shares.Sum() : 0;
        var start = AlignedStart(direction, taken + spare);
        for (var i = 0; i < members.Count; i++)
        {
            var length = lengths[i] + shares[i] * perShare;
            Place(members[i], direction, start, length);
            start += length + Spacing;
        }
    }

    private float SharesOf(SceneObject child)
    {
        if (OwnRule(child, direction) is not null)
        {
            return 0;
        }
        var flex = Layout.Running<LayoutElement>(child)?.Flex ?? 0;
        return flex == 0 && RuleFor(direction) == ChildSize.Fill ? 1 : flex;
    }

    private float WishOf(SceneObject child, Axis axis) =>
        OwnRule(child, axis)
        ?? (RuleFor(axis) == ChildSize.Own ? null : Layout.ContentSize(child, axis))
        ?? child.Size.Along(axis);

    private float BreadthOf(SceneObject child, Axis axis) => OwnRule(child, axis) ?? RuleFor(axis) switch
    {
        ChildSize.Fill => Room(axis),
        ChildSize.Preferred when axis == Axis.Horizontal => MathF.Min(WishOf(child, axis), Room(axis)),
        _ => WishOf(child, axis),
    };

    private ChildSize RuleFor(Axis axis) => axis == Axis.Horizontal ? ChildWidth : ChildHeight;

    private float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
