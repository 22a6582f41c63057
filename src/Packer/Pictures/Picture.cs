using SkiaSharp;
using Svg.Skia;

namespace Morvane.Packer;

/// <summary>A self-contained drawing, with its size in canvas units.</summary>
internal sealed record Picture(string Name, string Svg, SKSize Size)
{
    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale { get; init; } = 1;

    public float Grain { get; init; }

    public string? Format { get; init; }

    /// <summary>Where its middle lies, seen from the middle of the drawing that it was cut from.</summary>
    public SKPoint Centre { get; init; }

    public string Key => Fingerprint.Of(FormattableString.Invariant($"{Name} {Pixels} {Scale} {Grain} {Format} {Centre}"), Svg);

    public SKSizeI Pixels => new(PixelsOf(Size.Width), PixelsOf(Size.Height));

    public SKImage Draw()
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(Svg) ?? throw new FormatException($"\"{Name}\" cannot be drawn");
        using var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        var fit = SKMatrix.CreateScale(Pixels.Width / drawing.CullRect.Width, Pixels.Height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing, in fit);
        if (Grain > 0)
        {
            PaperGrain.Apply(surface.Canvas, Grain);
        }

        return surface.Snapshot();
    }

    private int PixelsOf(float units) => Math.Max(1, (int)MathF.Round(units * Scale));
}
