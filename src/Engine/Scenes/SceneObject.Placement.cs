using System.Numerics;

namespace Morvane.Engine;

public sealed partial class SceneObject
{
    private const float Radians = MathF.PI / 180;

    /// <summary>The lower anchor, as a fraction of the parent's rectangle.</summary>
    public Vec2 AnchorMin { get; set => SetShape(ref field, value); } = Vec2.Half;

    public Vec2 AnchorMax { get; set => SetShape(ref field, value); } = Vec2.Half;

    /// <summary>The origin of this object's own space, as a fraction of its rectangle.</summary>
    public Vec2 Pivot { get; set => SetVisible(ref field, value); } = Vec2.Half;

    /// <summary>Both anchors and the pivot at once.</summary>
    public Anchor Anchor
    {
        get => new(AnchorMin, AnchorMax, Pivot);
        set => (AnchorMin, AnchorMax, Pivot) = value;
    }

    /// <summary>The size beyond the distance between the anchors; with both anchors on one point, simply the size.</summary>
    public Vec2 SizeDelta { get; set => SetShape(ref field, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vec2 AnchoredPosition { get; set => SetVisible(ref field, value); }

    public Vec2 LocalScale { get; set => SetVisible(ref field, value); } = Vec2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => SetVisible(ref field, value); }

    /// <summary>Degrees about the x and y axes. The object is foreshortened; 180 mirrors it.</summary>
    public Vec2 Tilt { get; set => SetVisible(ref field, value); }

    /// <summary>The offset from the parent along the line of sight. Drawing is flat and ignores it.</summary>
    public float Depth { get; set; }

    /// <summary>Scales the children's <see cref="Depth"/>.</summary>
    public float DepthScale { get; set; } = 1;

    /// <summary>The render layer, which decides the camera that sees it. Null takes the parent's.</summary>
    public string? Layer { get; set => SetVisible(ref field, value); }

    /// <summary>Lifts this subtree out of the tree's drawing order. Null takes the parent's place in it.</summary>
    public Sorting? Sorting { get; set => SetVisible(ref field, value); }

    /// <summary>The real size. Setting it changes <see cref="SizeDelta"/>, whatever the anchors are.</summary>
    public Vec2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in this object's own space.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vec2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vec2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vec2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vec2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in world space: canvas units from the middle of the screen.</summary>
    public Vec2 Position
    {
        get => ToWorld(Vec2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vec2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vec2.One);

    public string EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? Camera.DefaultLayer;

    public Sorting EffectiveSorting => Sorting ?? Parent?.EffectiveSorting ?? Engine.Sorting.Default;

    /// <summary>The upright rectangle around this object's, in world space.</summary>
    public Rect WorldBounds => BoundsIn(null);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Tilt == Vec2.Zero ? LocalScale : LocalScale * new Vec2(MathF.Cos(Tilt.Y * Radians), MathF.Cos(Tilt.X * Radians));
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(Rotation * Radians);
            }
            (matrix.M31, matrix.M32) = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vec2 size;

    private Vec2 AnchorSpan => Parent is null ? Vec2.Zero : Parent.size * (AnchorMax - AnchorMin);

    private Vec2 AnchorPoint =>
        Parent is null ? Vec2.Zero : Parent.size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    /// <summary>Sets <see cref="Size"/> on one axis and leaves the other exactly as it is.</summary>
    public void Resize(Axis axis, float length) => SizeDelta = SizeDelta.With(axis, length - AnchorSpan.Along(axis));

    public Vec2 ToWorld(Vec2 localPoint) => localPoint.Transformed(WorldMatrix);

    /// <summary>In an object scaled to nothing, every point lies at the origin.</summary>
    public Vec2 ToLocal(Vec2 worldPoint) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? worldPoint.Transformed(inverse) : Vec2.Zero;

    /// <summary>The upright rectangle around this object's, in another object's space or (null) in world space.</summary>
    public Rect BoundsIn(SceneObject? space)
    {
        var rect = Rect;
        return Rect.Around(Corner(rect.Min), Corner(rect.Max), Corner((rect.X, rect.Max.Y)), Corner((rect.Max.X, rect.Y)));

        Vec2 Corner(Vec2 point) => space?.ToLocal(ToWorld(point)) ?? ToWorld(point);
    }

    private void SetOffsets(Vec2 min, Vec2 max)
    {
        AnchoredPosition = min + (max - min) * Pivot;
        SizeDelta = max - min;
    }

    private void SetVisible<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Redraw();
        }
    }

    private void SetShape(ref Vec2 storage, Vec2 value)
    {
        SetVisible(ref storage, value);
        RefreshSize();
    }

    private void RefreshSize()
    {
        var newSize = AnchorSpan + SizeDelta;
        if (newSize.Equals(size))
        {
            return;
        }
        size = newSize;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshSize();
        }
        foreach (var component in components)
        {
            if (component.IsCreated && !component.IsDestroyed)
            {
                component.RaiseSizeChanged();
            }
        }
        InvalidateLayout();
    }

    private Placement CapturePlacement() => new(Position, WorldRotation, WorldScale, size);

    private void Restore(Placement placement)
    {
        var outer = Parent?.WorldScale ?? Vec2.One;
        if (outer.X != 0 && outer.Y != 0)
        {
            LocalScale = new Vec2(placement.Scale.X / outer.X, placement.Scale.Y / outer.Y);
        }
        Size = placement.Size;
        WorldRotation = placement.Rotation;
        Position = placement.Position;
    }

    private readonly record struct Placement(Vec2 Position, float Rotation, Vec2 Scale, Vec2 Size);
}
