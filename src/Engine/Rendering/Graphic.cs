using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A component that draws in its object's rectangle and, however transparent it is, catches taps there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => SetVisible(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool CatchesTaps { get; set; } = true;

    /// <param name="canvas">In canvas units with the origin at the object's pivot and y pointing <b>down</b>.</param>
    /// <param name="box">The object's rectangle in that space.</param>
    /// <param name="opacity">What the canvas groups above leave of its alpha; not yet multiplied into <see cref="Color"/>.</param>
    protected internal virtual void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
    }

    /// <summary>Whether it paints every pixel of its rectangle, and opaquely, so that nothing drawn before shows through.</summary>
    /// <param name="opacity">As for <see cref="Draw"/>.</param>
    protected internal virtual bool Hides(float opacity) => false;

    /// <summary>
    /// Where a clip may cut through it, drawn upright, with its pixels coming out as they do when it is drawn whole. When the
    /// renderer draws only part of the window, it widens that part until no clip cuts a graphic anywhere else.
    /// </summary>
    protected internal virtual SafeCut SafeCuts => SafeCut.Nowhere;

    /// <param name="point">In the object's own space (y up).</param>
    protected internal virtual bool Covers(Vec2 point) => Object.Rect.Contains(point) && (Get<ITapFilter>()?.Admits(point) ?? true);
}

/// <summary>Where a clip may cut through an upright graphic without changing its pixels; see <see cref="Graphic.SafeCuts"/>.</summary>
public enum SafeCut
{
    /// <summary>Nowhere: software drawing smooths a curved or slanted edge a little differently where a clip cuts it.</summary>
    Nowhere,

    /// <summary>
    /// Anywhere that leaves its left edge inside, as for a picture drawn larger or smaller than its pixels: software drawing
    /// steps through the picture along each row of the window from where the row begins, in steps whose rounding adds up, so
    /// that a row begun further in may come out a shade different.
    /// </summary>
    RightOfLeftEdge,

    /// <summary>Anywhere, as for upright text and plain rectangles.</summary>
    Anywhere,
}
