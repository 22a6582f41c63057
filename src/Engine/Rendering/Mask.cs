using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Limits where the graphics on its object and below it are seen and can be tapped.</summary>
public abstract class Mask : Component
{
    /// <summary>
    /// Runs before the masked graphics, with the canvas and box as for <see cref="Graphic.Draw"/>. It may clip or open a
    /// layer; the canvas is restored after <see cref="End"/>.
    /// </summary>
    protected internal abstract void Begin(SKCanvas canvas, SKRect box);

    /// <summary>Runs after the masked graphics, in the same space.</summary>
    protected internal virtual void End(SKCanvas canvas, SKRect box)
    {
    }

    /// <summary>Lets a mask leave some of the graphics in its subtree alone.</summary>
    protected internal virtual bool Affects(Graphic graphic) => true;

    /// <param name="point">In the object's own space (y up).</param>
    protected internal virtual bool Admits(Vec2 point) => Object.Rect.Contains(point);
}
