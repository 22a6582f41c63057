using SkiaSharp;

namespace Morvane.Engine;

/// <summary>The window, in pixels.</summary>
public static class Screen
{
    public static int Width => World.Current.Host.Window.PixelSize.Width;
    public static int Height => World.Current.Host.Window.PixelSize.Height;

    /// <summary>A desktop window has no notch, so this is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static void Resize(int width, int height, bool fullScreen) => World.Current.Host.Window.Resize(width, height, fullScreen);

    /// <summary>The world as it stands, as the bytes of a PNG file.</summary>
    public static byte[] CapturePng() => Capture(SKEncodedImageFormat.Png);

    /// <summary>The world as it stands, as the bytes of a JPEG file.</summary>
    public static byte[] CaptureJpeg() => Capture(SKEncodedImageFormat.Jpeg);

    private static byte[] Capture(SKEncodedImageFormat format)
    {
        using var picture = World.Current.Capture();
        using var file = picture.Encode(format, quality: 100);
        return file.ToArray();
    }
}
