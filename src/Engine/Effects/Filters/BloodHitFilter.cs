/*
 * Paints a blood stain at half size, a red rim with splashes over it, and stretches it over the
 * picture with a strength that falls as the filter ages. The stain is drawn anew on each call;
 * only the age changes the runs and the strength.
 */
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Blood spatters the edges of the view, runs a little and fades.</summary>
public sealed class BloodHitFilter : TimedFilter
{
    private const int Splashes = 11;
    private const int DropsPerSplash = 22;

    private static readonly Color Blood = Color.Hex(0x8c0a12);

    protected internal override void Apply(SKCanvas canvas, SKImage source)
    {
        var progress = Math.Clamp(Age / Seconds, 0, 1);
        // Squaring keeps the stain strong for long: halfway through, 0.75 is left.
        var strength = 1 - progress * progress;
        var area = FilterPasses.Area(source);
        using var stain = FilterPasses.Render(canvas, (source.Width + 1) / 2, (source.Height + 1) / 2, target =>
        {
            // Lets everything below use the source's full-size coordinates on the half-size
            // target.
            target.Scale(0.5f);
            using var rim = FilterPasses.Vignette(area, [Blood.ToSkia(0), Blood.ToSkia(0.85f)], [0.35f, 1]);
            using var wash = new SKPaint { Shader = rim };
            target.DrawPaint(wash);
            Spatter(target, area, progress);
        });
        FilterPasses.Stretch(canvas, stain, source, strength * 0.9f);
    }

    private void Spatter(SKCanvas canvas, SKRect area, float progress)
    {
        // The same seed repeats the same numbers, which keeps the drops in place between frames.
        // Draws from it must therefore not depend on progress.
        var random = new Random(Seed);
        using var paint = new SKPaint { Color = Blood.ToSkia(), IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (var splash = 0; splash < Splashes; splash++)
        {
            // Each splash gets its own eleventh of the circle and a random place within it.
            var around = (splash + random.NextSingle()) / Splashes * MathF.Tau;
            var centre = new SKPoint(
                area.MidX + MathF.Cos(around) * area.Width * 0.46f, area.MidY + MathF.Sin(around) * area.Height * 0.46f);
            var size = area.Height * (0.025f + 0.04f * random.NextSingle());
            for (var drop = 0; drop < DropsPerSplash; drop++)
            {
                var (reach, angle) = (drop / (float)DropsPerSplash, random.NextSingle() * MathF.Tau);
                var at = centre + new SKPoint(MathF.Cos(angle) * reach * size * 3.4f, MathF.Sin(angle) * reach * size * 3.4f);
                // Drops shrink steeply outward: 0.85 of the size at the centre, 0.1 at half reach.
                var radius = size * (0.05f + 0.8f * MathF.Pow(1 - reach, 4));
                canvas.DrawCircle(at, radius, paint);
                if (drop % 4 == 1)
                {
                    paint.StrokeWidth = radius * 0.5f;
                    // The root makes runs start fast and slow down: half their length is reached
                    // at a quarter of the time.
                    canvas.DrawLine(at, at + new SKPoint(0, radius * 9 * MathF.Sqrt(progress)), paint);
                }
            }
        }
    }
}
