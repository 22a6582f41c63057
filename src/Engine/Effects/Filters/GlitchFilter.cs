/*
 * Paints the colour-split picture, then lays randomly shifted strips of the unsplit source over
 * it, until the inherited clock runs out.
 */
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Tears the picture into jumping bands and splits its colours, like a failing signal.</summary>
public sealed class GlitchFilter : TimedFilter
{
    private const int JumpsPerSecond = 15;
    private const int Bands = 12;

    protected internal override void Apply(SKCanvas canvas, SKImage source)
    {
        // Frames within one step reuse the same numbers, so the tears hold still between jumps:
        // ages 0.50 and 0.53 both give step 7.
        var random = new Random(Seed + (int)(Age * JumpsPerSecond));
        FilterPasses.SplitChannels(canvas, source, new SKPoint(source.Width * Between(0.004f, 0.012f), 0));
        for (var i = 0; i < Bands; i++)
        {
            var height = source.Height * Between(0.01f, 0.08f);
            var band = SKRect.Create(0, Between(0, source.Height - height), source.Width, height);
            var torn = band;
            // Where a band moves away from a side, the split picture beneath stays visible.
            torn.Offset(source.Width * Between(-0.07f, 0.07f), 0);
            canvas.DrawImage(source, band, torn, SKSamplingOptions.Default);
        }

        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }
}
