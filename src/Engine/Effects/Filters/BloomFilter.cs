using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Light floods out of the bright parts of the picture. It starts at nothing, ready to be tweened up.</summary>
public sealed class BloomFilter : ImageFilter
{
    /// <summary>How far the light spreads; 2 is wide.</summary>
    public float Amount { get; set => SetVisible(ref field, value); }

    /// <summary>How bright it is; 0.5 is dazzling.</summary>
    public float Glow { get; set => SetVisible(ref field, value); }

    protected internal override bool IsNeutral => Glow <= 0;

    protected internal override void Apply(SKCanvas canvas, SKImage source) =>
        FilterPasses.AddShine(canvas, source, radius: 6 + 12 * MathF.Max(0, Amount), threshold: 0.08f, gain: 4 * Glow);
}
