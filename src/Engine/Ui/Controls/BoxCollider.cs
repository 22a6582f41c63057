using SkiaSharp;

namespace Morvane.Engine;

/// <summary>
/// An unseen box that catches taps and can be tested against other boxes. Its press, drag and release reach the object's
/// ordinary pointer handlers.
/// </summary>
public sealed class BoxCollider : Graphic
{
    /// <summary>The box's middle, from the object's pivot.</summary>
    public Vec2 Offset { get; set; }

    public Vec2 Size { get; set; }

    /// <summary>The upright rectangle around the box in world space.</summary>
    public Rect WorldBounds => Box.Transformed(Object.WorldMatrix);

    private Rect Box => new(Offset - Size / 2, Size);

    /// <summary>Whether the two world bounds overlap or meet.</summary>
    public bool Touches(BoxCollider other)
    {
        var (a, b) = (WorldBounds, other.WorldBounds);
        return a.X <= b.Max.X && b.X <= a.Max.X && a.Y <= b.Max.Y && b.Y <= a.Max.Y;
    }

    protected internal override bool Covers(Vec2 point) => Box.Contains(point);

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
    }
}
