namespace Morvane.Engine;

/// <summary>One child's exceptions to the rules of the layout around it.</summary>
public sealed class LayoutElement : Component, ISizeOverride
{
    /// <summary>Leaves the object out of the layout, as for a backing or an ornament.</summary>
    public bool Ignored { get; set => Set(ref field, value); }

    public float? Width { get; set => Set(ref field, value); }
    public float? Height { get; set => Set(ref field, value); }

    /// <summary>The least that its contents count for.</summary>
    public Vec2 MinSize { get; set => Set(ref field, value); }

    /// <summary>Above 0, the object takes this many shares of the length that a row or column has left over.</summary>
    public float Flex { get; set => Set(ref field, value); }

    float? ISizeOverride.SizeAlong(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();

    private void Set<T>(ref T storage, T value)
    {
        if (SetVisible(ref storage, value))
        {
            InvalidateLayout();
        }
    }
}
