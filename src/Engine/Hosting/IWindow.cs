using SkiaSharp;

namespace Morvane.Engine;

/// <summary>The surface that the world is drawn on.</summary>
public interface IWindow
{
    /// <summary>The size of the drawing surface in real pixels. Pointer positions are posted in the same pixels.</summary>
    (int Width, int Height) PixelSize { get; }

    void Resize(int width, int height, bool fullScreen);

    /// <summary>Lets <paramref name="draw"/> paint the whole surface, then shows it. Not called for an unchanged frame.</summary>
    void Present(Action<SKSurface> draw);

    /// <summary>Starts text entry; the area (in pixels from the bottom left) places the input method's own window.</summary>
    void StartTextInput(Rect area);

    void StopTextInput();
}
