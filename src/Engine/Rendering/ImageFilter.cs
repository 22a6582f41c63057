using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A component beside a <see cref="Camera"/> that changes the picture once that camera has drawn.</summary>
public abstract class ImageFilter : Component
{
    /// <summary>True while its settings leave the picture as it is, so that the pass can be skipped.</summary>
    protected internal virtual bool IsNeutral => false;

    /// <summary>
    /// Paints the filtered picture. <paramref name="source"/> is the camera's viewport as drawn so far. The canvas still holds
    /// that picture, is clipped to it, and has its origin at its top left, in pixels.
    /// </summary>
    protected internal abstract void Apply(SKCanvas canvas, SKImage source);
}
