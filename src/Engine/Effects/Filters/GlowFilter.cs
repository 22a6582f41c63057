using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A luminous haze over the picture.</summary>
public sealed class GlowFilter : ImageFilter
{
    /// <summary>From 0 to 1. Small values already show.</summary>
    public float Intensity { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>How bright a part must be to glow: at 0 everything does.</summary>
    public float Precision { get; set => SetVisible(ref field, value); } = 0.1f;

    protected internal override bool IsNeutral => Intensity <= 0;

    protected internal override void Apply(SKCanvas canvas, SKImage source) =>
        FilterPasses.AddShine(canvas, source, radius: 16, Precision, gain: 1.6f * MathF.Sqrt(Intensity));
}
