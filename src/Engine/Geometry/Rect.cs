using System.Numerics;

namespace Morvane.Engine;

/// <summary>An upright rectangle given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vec2 min, Vec2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vec2 Min => new(X, Y);
    public Vec2 Max => new(X + Width, Y + Height);
    public Vec2 Size => new(Width, Height);
    public Vec2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vec2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Min.Transformed(matrix), Max.Transformed(matrix),
        new Vec2(X, Max.Y).Transformed(matrix), new Vec2(Max.X, Y).Transformed(matrix));

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Around(params ReadOnlySpan<Vec2> points)
    {
        Vec2 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = new Vec2(MathF.Min(min.X, point.X), MathF.Min(min.Y, point.Y));
            max = new Vec2(MathF.Max(max.X, point.X), MathF.Max(max.Y, point.Y));
        }
        return new Rect(min, max - min);
    }
}
