using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Draws the text of the <see cref="Label"/> on its object once more, behind it.</summary>
public abstract class TextEffect : Component
{
    public Color EffectColor { get; set => SetVisible(ref field, value); } = Color.Black.WithAlpha(0.6f);

    public Vec2 EffectDistance { get; set => SetVisible(ref field, value); } = (2, -2);

    /// <summary>Whether it fades with the label's own alpha. It always fades with canvas groups.</summary>
    public bool UseGraphicAlpha { get; set => SetVisible(ref field, value); } = true;

    /// <summary>Sets the paint's style and returns how far to shift the text.</summary>
    internal abstract Vec2 Prepare(SKPaint paint);
}

/// <summary>A copy of the text, shifted by the effect's distance.</summary>
public sealed class TextShadow : TextEffect
{
    internal override Vec2 Prepare(SKPaint paint)
    {
        paint.Style = SKPaintStyle.Fill;
        return EffectDistance;
    }
}

/// <summary>A round-cornered rim around the text, as thick as the effect's distance.</summary>
public sealed class TextOutline : TextEffect
{
    internal override Vec2 Prepare(SKPaint paint)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 2 * MathF.Max(MathF.Abs(EffectDistance.X), MathF.Abs(EffectDistance.Y));
        return Vec2.Zero;
    }
}
