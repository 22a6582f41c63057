using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Cuts its subtree off at the object's rectangle, fading it out across a border just inside.</summary>
public class SoftMask : Mask
{
    /// <summary>The widths of the fading border; 0 gives a hard edge.</summary>
    public Edges Softness { get; set => SetVisible(ref field, value); } = new(10);

    /// <summary>What stays visible and its border, in the object's own space.</summary>
    protected virtual (Rect Area, Edges Border) Shape => (Object.Rect, Softness);

    protected internal override void Begin(SKCanvas canvas, SKRect box)
    {
        var area = Shape.Area;
        canvas.ClipRect(area is { Width: > 0, Height: > 0 } ? area.ToSkia() : SKRect.Empty);
        canvas.SaveLayer();
    }

    protected internal override void End(SKCanvas canvas, SKRect box)
    {
        var (area, border) = (Shape.Area.ToSkia(), Shape.Border);
        Erase(new(area.Left, 0), new(border.Left, 0), area with { Right = area.Left + border.Left });
        Erase(new(area.Right, 0), new(-border.Right, 0), area with { Left = area.Right - border.Right });
        Erase(new(0, area.Top), new(0, border.Top), area with { Bottom = area.Top + border.Top });
        Erase(new(0, area.Bottom), new(0, -border.Bottom), area with { Top = area.Bottom - border.Bottom });

        void Erase(SKPoint edge, SKPoint inwards, SKRect strip)
        {
            if (!inwards.IsEmpty)
            {
                using var ramp = SKShader.CreateLinearGradient(
                    edge, edge + inwards, [SKColors.Black, SKColors.Empty], SKShaderTileMode.Clamp);
                using var paint = new SKPaint { Shader = ramp, BlendMode = SKBlendMode.DstOut };
                canvas.DrawRect(strip, paint);
            }
        }
    }

    protected internal override bool Admits(Vec2 point) => Shape.Area.Contains(point);
}
