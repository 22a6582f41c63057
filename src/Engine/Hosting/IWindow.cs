using SkiaSharp;

namespace Morvane.Engine;

/// <summary>The surface that the world is drawn on.</summary>
public interface IWindow
{
    /// <summary>The size of the drawing surface in real pixels. Pointer positions are posted in the same pixels.</summary>
    (int Width, int Height) PixelSize { get; }

    void Resize(int width, int height, bool fullScreen);

    /// <summary>
    /// Whether the surface that <see cref="Present"/> hands out still holds the frame last shown, as long as it is the same
    /// surface, so that only what changed need be painted. Such a window may show no more than the areas painted.
    /// </summary>
    bool KeepsFrame { get; }

    /// <summary>
    /// Lets <paramref name="draw"/> paint the surface, then shows it. Draw returns the areas of the surface, in pixels from the
    /// top left, that differ from the frame shown before. Not called for an unchanged frame.
    /// </summary>
    void Present(Func<SKSurface, IReadOnlyList<SKRectI>> draw);

    /// <summary>Starts text entry; the area (in pixels from the bottom left) places the input method's own window.</summary>
    void StartTextInput(Rect area);

    void StopTextInput();
}
