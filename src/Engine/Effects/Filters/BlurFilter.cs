using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Blurs the whole picture.</summary>
public sealed class BlurFilter : ImageFilter
{
    private const float UnitRadius = 3.5f;

    // Far less than a display's 2.2, which would leave too few of the 256 levels for a night scene.
    private const float Gamma = 1.3f;

    private static readonly SKColorFilter ToLight = Power(Gamma);
    private static readonly SKColorFilter FromLight = Power(1 / Gamma);

    /// <summary>From 0 (sharp) to 1 (fully blurred).</summary>
    public float Interpolation { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>Each step up makes the blur coarser.</summary>
    public int Downsample { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>The blur is as wide as this many passes of the basic one.</summary>
    public int Iterations { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>Whether bright parts outweigh dark ones, as they do through a lens.</summary>
    public bool GammaCorrection { get; set => SetVisible(ref field, value); } = true;

    protected internal override bool IsNeutral => Interpolation <= 0 || Iterations <= 0;

    protected internal override void Apply(SKCanvas canvas, SKImage source)
    {
        var radius = UnitRadius * (Downsample + 1) * MathF.Sqrt(Iterations) * MathF.Min(1, Interpolation);
        using var blurred = GammaCorrection
            ? FilterPasses.Soften(canvas, source, radius, ToLight, FromLight)
            : FilterPasses.Soften(canvas, source, radius);
        // The small copy is soft even at radius 0, so the start of a ramp lets the sharp picture show through.
        FilterPasses.Stretch(canvas, blurred, source, alpha: Interpolation * 3);
    }

    private static SKColorFilter Power(float exponent)
    {
        var curve = Levels(level => MathF.Pow(level, exponent));
        return SKColorFilter.CreateTable(Levels(level => level), curve, curve, curve);

        static byte[] Levels(Func<float, float> map) =>
            [.. Enumerable.Range(0, 256).Select(i => (byte)(map(i / 255f) * 255 + 0.5f))];
    }
}
