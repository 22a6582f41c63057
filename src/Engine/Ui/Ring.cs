using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A disc as large as its rectangle allows, with a hole in the middle.</summary>
public sealed class Ring : Graphic
{
    /// <summary>As a share of the diameter: 0 is a full disc, and at 0.5 nothing is left.</summary>
    public float InnerRadius { get; set => SetVisible(ref field, Math.Clamp(value, 0, 0.5f)); }

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        var diameter = MathF.Min(box.Width, box.Height);
        var thickness = diameter * (0.5f - InnerRadius);
        if (thickness > 0)
        {
            using var paint = new SKPaint { Color = Color.ToSkia(opacity), IsAntialias = true, IsStroke = true };
            paint.StrokeWidth = thickness;
            canvas.DrawCircle(box.MidX, box.MidY, (diameter - thickness) / 2, paint);
        }
    }
}
