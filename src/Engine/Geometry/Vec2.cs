using System.Numerics;

namespace Morvane.Engine;

/// <summary>A point, offset or size on the plane; y points up. A tuple such as <c>(900, 140)</c> converts to it.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Half => new(0.5f, 0.5f);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vec2 operator *(float factor, Vec2 a) => a * factor;
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    /// <summary>Not clamped, so that eases may overshoot.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from + (to - from) * t;

    public Vec2 Transformed(in Matrix3x2 matrix) =>
        new(X * matrix.M11 + Y * matrix.M21 + matrix.M31, X * matrix.M12 + Y * matrix.M22 + matrix.M32);

    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
