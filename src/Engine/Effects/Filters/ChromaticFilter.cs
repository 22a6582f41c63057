using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Pulls the red and the blue of the picture apart sideways.</summary>
public sealed class ChromaticFilter : ImageFilter
{
    /// <summary>As a fraction of the picture's width; a negative one swaps the sides.</summary>
    public float Offset { get; set => SetVisible(ref field, value); } = 0.005f;

    protected internal override bool IsNeutral => Offset == 0;

    protected internal override void Apply(SKCanvas canvas, SKImage source) =>
        FilterPasses.SplitChannels(canvas, source, new SKPoint(Offset * source.Width, 0));
}
