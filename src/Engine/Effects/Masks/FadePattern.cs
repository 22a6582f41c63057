using SkiaSharp;

namespace Morvane.Engine;

/// <summary>
/// Paints a fade from a small pattern picture. At each point, the picture's red is the coverage at which that point starts to
/// be covered, and its green the coverage at which it is covered fully. Without a picture the fade is even.
/// </summary>
internal sealed class FadePattern
{
    private Sprite? decoded;
    private SKColor[] pixels = [];

    public void Paint(SKCanvas canvas, SKRect box, Sprite? pattern, float coverage, Color color, SKBlendMode blend)
    {
        if (pattern is null || coverage is <= 0 or >= 1)
        {
            using var flat = new SKPaint { Color = color.ToSkia(Math.Clamp(coverage, 0, 1)), BlendMode = blend };
            canvas.DrawRect(box, flat);
            return;
        }
        if (decoded != pattern)
        {
            using var bitmap = SKBitmap.FromImage(pattern.Pixels);
            (decoded, pixels) = (pattern, bitmap.Pixels);
        }

        var colors = Array.ConvertAll(pixels, point =>
            color.ToSkia(Math.Clamp((coverage * 255 - point.Red) / Math.Max(1, point.Green - point.Red), 0, 1)));
        using var paint = new SKPaint { BlendMode = blend };
        if (Array.TrueForAll(colors, point => point == colors[0]))
        {
            paint.Color = colors[0];
            canvas.DrawRect(box, paint);
            return;
        }
        using var painted = new SKBitmap(pattern.Pixels.Width, pattern.Pixels.Height) { Pixels = colors };
        using var cover = SKImage.FromBitmap(painted);
        canvas.DrawImage(cover, box, FilterPasses.Smooth, paint);
    }
}
