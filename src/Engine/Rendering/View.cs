using System.Numerics;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>How world space lies on the window for one camera. Screen points are pixels from the bottom left.</summary>
internal readonly record struct View(Rect Pixels, Vec2 Center, float Zoom)
{
    public float PixelsPerUnit => Pixels.Height / Canvas.Height * Zoom;

    public Vec2 Size => new(MathF.Round(Canvas.Height * Pixels.Width / Pixels.Height, 2), Canvas.Height);

    /// <summary>The viewport on the drawing surface, whose y points down.</summary>
    public SKRect SurfaceArea => SKRect.Create(Pixels.X, Screen.Height - Pixels.Max.Y, Pixels.Width, Pixels.Height);

    public Matrix3x2 WorldToSurface =>
        Matrix3x2.CreateTranslation(-Center.X, -Center.Y)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Pixels.Center.X, Screen.Height - Pixels.Center.Y);

    /// <param name="camera">Null for the overlay, which covers the whole window.</param>
    public static View Of(Camera? camera)
    {
        var window = new Vec2(Screen.Width, Screen.Height);
        var viewport = camera?.Viewport ?? new Rect(0, 0, 1, 1);
        var (min, size) = (viewport.Min * window, viewport.Size * window);
        var pixels = new Rect(MathF.Round(min.X), MathF.Round(min.Y), AtLeastOne(size.X), AtLeastOne(size.Y));
        return new View(pixels, camera?.Object.Position ?? Vec2.Zero, camera?.Zoom ?? 1);

        static float AtLeastOne(float length) => MathF.Max(1, MathF.Round(length));
    }

    public Vec2 ToWorld(Vec2 screenPoint) => (screenPoint - Pixels.Center) / PixelsPerUnit + Center;

    public Vec2 ToScreen(Vec2 worldPoint) => (worldPoint - Center) * PixelsPerUnit + Pixels.Center;
}
