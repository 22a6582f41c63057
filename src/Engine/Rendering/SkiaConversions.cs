using System.Numerics;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>The engine's geometry in the drawing library's terms.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float opacity = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * opacity));

    /// <summary>The same rectangle with y pointing down.</summary>
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
