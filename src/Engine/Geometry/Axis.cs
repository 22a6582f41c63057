namespace Morvane.Engine;

/// <summary>One of the plane's two directions.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both axes.</summary>
public static class AxisExtensions
{
    public static float Along(this Vec2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    /// <summary>Both sides together.</summary>
    public static float Along(this Edges edges, Axis axis) => axis == Axis.Horizontal ? edges.Horizontal : edges.Vertical;

    public static Vec2 With(this Vec2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
