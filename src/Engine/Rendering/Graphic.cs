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
    /// Whether, drawn upright, its pixels come out the same when a clip cuts through it, as those of pictures, text and plain
    /// rectangles do. Software drawing smooths a curved or slanted edge a little differently where a clip cuts it, so the
    /// renderer draws such a graphic whole or not at all when it draws only part of the window.
    /// </summary>
    protected internal virtual bool DrawsAlikeWhenCut => false;

    /// <param name="point">In the object's own space (y up).</param>
    protected internal virtual bool Covers(Vec2 point) => Object.Rect.Contains(point) && (Get<ITapFilter>()?.Admits(point) ?? true);
}
