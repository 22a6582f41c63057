using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Keeps the middle of the picture sharp and blurs it towards the edges.</summary>
public sealed class FocusBlurFilter : ImageFilter
{
    /// <summary>How strong the blur is at the edges; 1 is strong.</summary>
    public float Size { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>How narrow the gaze is: the larger, the smaller the sharp middle.</summary>
    public float Eyes { get; set => SetVisible(ref field, value); } = 10;

    protected internal override bool IsNeutral => Size <= 0;

    protected internal override void Apply(SKCanvas canvas, SKImage source)
    {
        var sharp = 2 / MathF.Max(Eyes, 4);
        using var blurred = FilterPasses.Soften(canvas, source, 16 * Size);
        using var rim = FilterPasses.Render(canvas, blurred.Width, blurred.Height, target =>
        {
            var area = FilterPasses.Area(blurred);
            target.DrawImage(blurred, area, SKSamplingOptions.Default);
            using var fade = FilterPasses.Vignette(area, [SKColors.Empty, SKColors.Black], [sharp, sharp + 0.35f]);
            using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            target.DrawPaint(paint);
        });
        FilterPasses.Stretch(canvas, rim, source);
    }
}
