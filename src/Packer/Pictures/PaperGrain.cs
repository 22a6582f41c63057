using SkiaSharp;

namespace Morvane.Packer;

/// <summary>
/// Specks and fibres laid over a finished picture from one tile, at a fraction of the cost of an SVG noise filter.
/// </summary>
internal static class PaperGrain
{
    private const int Side = 512;
    private const float Strongest = 3;
    private static readonly SKImage Tile = MakeTile();

    /// <summary>Textures what is already drawn and leaves its outline alone. A strength of 1 is the usual paper.</summary>
    public static void Apply(SKCanvas canvas, float strength)
    {
        using var shader = Tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = SKBlendMode.SrcATop,
            ColorF = new SKColorF(0, 0, 0, Math.Min(1, strength / Strongest)),
        };
        canvas.DrawPaint(paint);
    }

    private static SKImage MakeTile()
    {
        var random = new Random(7);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var paint = new SKPaint { IsAntialias = true };

        // White shows far more than black on a night scene.
        SKColor Shade(float amount) => random.Next(2) == 0
            ? SKColors.Black.WithAlpha((byte)(amount * random.Next(70)))
            : SKColors.White.WithAlpha((byte)(amount * random.Next(28)));

        for (var speck = 0; speck < Side * Side / 5; speck++)
        {
            paint.Color = Shade(0.8f);
            surface.Canvas.DrawRect(random.Next(Side + 1) - 1, random.Next(Side + 1) - 1, 2, 2, paint);
        }

        paint.StrokeWidth = 1.2f;
        for (var fibre = 0; fibre < 900; fibre++)
        {
            paint.Color = Shade(1);
            var start = new SKPoint(random.Next(Side), random.Next(Side));
            surface.Canvas.DrawLine(start, start + new SKPoint(random.Next(-20, 21), random.Next(-12, 13)), paint);
        }

        return surface.Snapshot();
    }
}
