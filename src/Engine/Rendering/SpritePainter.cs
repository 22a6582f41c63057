using SkiaSharp;

namespace Morvane.Engine;

/// <summary>The paint and sampling with which pictures are drawn.</summary>
public static class SpritePainter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>A paint that multiplies a picture by a colour. The caller disposes it.</summary>
    public static SKPaint Tint(Color color, float opacity, bool additive = false)
    {
        var tint = color.ToSkia(opacity);
        var paint = new SKPaint
        {
            Color = SKColors.White.WithAlpha(tint.Alpha),
            BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        if (tint.WithAlpha(255) != SKColors.White)
        {
            using var filter = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
            paint.ColorFilter = filter;
        }
        return paint;
    }

    /// <summary>
    /// The canvas into which a graphic is recorded only to learn where it paints, to draw again the part of a frame that
    /// changed. A picture drawn there is not decoded, since a rectangle with the same paint reaches as far: that canvas has no
    /// GPU, and a large picture decoded for it would stay decoded in memory from then on, beside its texture. What is measured
    /// may also lie hidden behind a cover, and need not be decoded yet.
    /// </summary>
    internal static SKCanvas? MeasuringCanvas { get; set; }

    /// <summary>Draws the whole sprite into the box.</summary>
    public static void Draw(SKCanvas canvas, Sprite sprite, SKRect box, SKPaint paint)
    {
        if (canvas == MeasuringCanvas)
        {
            canvas.DrawRect(box, paint);
            return;
        }
        if (canvas.QuickReject(box))
        {
            // The picture is on the screen but not drawn now: hidden behind an opaque cover, or outside the area of a frame
            // drawn again only where it changed. It must not be freed as unseen, to be decoded again when it is next drawn.
            if (canvas.TotalMatrix.MapRect(box).IntersectsWith(SKRect.Create(Screen.Width, Screen.Height)))
            {
                sprite.NoteShown();
            }
            return;
        }
        // Mip maps cost memory and time, and are needed only where plain filtering would skip pixels.
        var screenPixels = canvas.TotalMatrix.MapVector(box.Width, 0).Length;
        var pixels = sprite.PixelsToShow(screenPixels, canvas.Context as GRContext);
        var sampling = screenPixels < pixels.Width * 0.4f ? Reduced : Smooth;
        canvas.DrawImage(pixels, box, sampling, paint);
    }
}
