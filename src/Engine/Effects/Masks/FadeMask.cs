using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Shows its subtree where a <see cref="MaskedFade"/> of the same pattern and coverage would show its colour.</summary>
public sealed class FadeMask : Mask
{
    private readonly FadePattern painter = new();

    public Sprite? Pattern { get; set => SetVisible(ref field, value); }

    public float Coverage { get; set => SetVisible(ref field, value); }

    protected internal override void Begin(SKCanvas canvas, SKRect box)
    {
        canvas.ClipRect(box);
        canvas.SaveLayer();
    }

    protected internal override void End(SKCanvas canvas, SKRect box) =>
        painter.Paint(canvas, box, Pattern, Coverage, Color.White, SKBlendMode.DstIn);

    protected internal override bool Admits(Vec2 point) => Coverage > 0 && base.Admits(point);
}
