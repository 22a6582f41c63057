using SkiaSharp;
using Svg.Skia;

namespace Morvane.Packer;

/// <summary>A self-contained drawing, with its size in canvas units and its pixels per unit.</summary>
sealed record Picture(string Name, string Svg, SKSize Size, float Scale, float Grain, string? Format)
{
    public string Key => Fingerprint.Of(FormattableString.Invariant($"{Name} {Pixels} {Scale} {Grain} {Format}"), Svg);

    public SKSizeI Pixels => new((int)MathF.Round(Size.Width * Scale), (int)MathF.Round(Size.Height * Scale));

    public SKImage Draw()
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(Svg) ?? throw new FormatException($"\"{Name}\" cannot be drawn");
        using var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var fit = SKMatrix.CreateScale(Pixels.Width / drawing.CullRect.Width, Pixels.Height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing, in fit);
        if (Grain > 0)
        {
            PaperGrain.Apply(surface.Canvas, Grain);
        }

        return surface.Snapshot();
    }
}
