namespace Morvane.Engine;

/// <summary>Where an object hangs in its parent's rectangle, and the pivot that goes with it.</summary>
public readonly record struct Anchor(Vec2 Min, Vec2 Max, Vec2 Pivot)
{
    public static Anchor TopLeft => At(0, 1);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor BottomRight => At(1, 0);

    public static Anchor Stretch => new(Vec2.Zero, Vec2.One, Vec2.Half);
    public static Anchor TopEdge => new((0, 1), (1, 1), (0.5f, 1));
    public static Anchor BottomEdge => new((0, 0), (1, 0), (0.5f, 0));
    public static Anchor LeftEdge => new((0, 0), (0, 1), (0, 0.5f));
    public static Anchor RightEdge => new((1, 0), (1, 1), (1, 0.5f));
    public static Anchor MiddleRow => new((0, 0.5f), (1, 0.5f), Vec2.Half);
    public static Anchor MiddleColumn => new((0.5f, 0), (0.5f, 1), Vec2.Half);

    private static Anchor At(float x, float y) => new((x, y), (x, y), (x, y));
}
