using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Covers its rectangle with its colour, in the shape of a pattern picture (see <see cref="FadePattern"/>).</summary>
public class MaskedFade : Graphic
{
    private readonly FadePattern painter = new();

    /// <summary>Null fades evenly.</summary>
    public Sprite? Pattern { get; set => SetVisible(ref field, value); }

    /// <summary>From 0 (clear) to 1 (covered).</summary>
    public float Coverage { get; set => SetVisible(ref field, value); }

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity) =>
        painter.Paint(canvas, box, Pattern, Coverage, Color.WithAlpha(Alpha * opacity), SKBlendMode.SrcOver);
}
