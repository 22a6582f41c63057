using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Cuts its subtree off at the object's rectangle.</summary>
public sealed class RectMask : Mask
{
    protected internal override void Begin(SKCanvas canvas, SKRect box) => canvas.ClipRect(box);
}
