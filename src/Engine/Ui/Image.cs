using SkiaSharp;

namespace Morvane.Engine;

/// <summary>The way in which an <see cref="Image"/> grows as its fill amount goes from 0 to 1. The radial ones begin at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>A tinted picture, or without one a rectangle of plain colour.</summary>
public class Image : Graphic, ILayoutElement
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (SetVisible(ref field, value))
            {
                InvalidateLayout();
            }
        }
    }

    /// <summary>The margins of the sprite, in canvas units, that keep their size while the rest stretches.</summary>
    public Edges Border { get; set => SetVisible(ref field, value); }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => SetVisible(ref field, value); }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set => SetVisible(ref field, value); }

    public FillDirection FillDirection { get; set => SetVisible(ref field, value); }

    public float FillAmount { get; set => SetVisible(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public float PreferredWidth => Border == default ? Sprite?.Size.X ?? 0 : Border.Horizontal;
    public float PreferredHeight => Border == default ? Sprite?.Size.Y ?? 0 : Border.Vertical;

    /// <summary>Gives the object the sprite's own size, drawing its anchors together.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            var position = Object.LocalPosition;
            Object.AnchorMax = Object.AnchorMin;
            Object.SizeDelta = Sprite.Size;
            Object.LocalPosition = position;
        }
    }

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        if (Color.A <= 0 || FillAmount <= 0 || box.Width <= 0 || box.Height <= 0)
        {
            return;
        }
        if (PreserveAspect && Sprite is not null)
        {
            box = box.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));
        }
        if (FillAmount < 1)
        {
            ClipToFill(canvas, box);
        }
        if (Sprite is null)
        {
            DrawPlain(canvas, box, opacity);
            return;
        }
        using var paint = SpritePainter.Tint(Color, opacity, Additive);
        if (Border == default)
        {
            SpritePainter.Draw(canvas, Sprite, box, paint);
        }
        else
        {
            DrawSliced(canvas, Sprite, box, paint);
        }
    }

    /// <summary>Only a plain rectangle: whether a picture is opaque is not known before it is decoded.</summary>
    protected internal override bool Hides(float opacity) =>
        Sprite is null && Color.A * opacity >= 1 && !Additive && FillAmount >= 1;

    /// <summary>
    /// A radial fill cuts along a slant, a plain rectangle thinner than a few pixels is smoothed, and a picture is hardly ever
    /// shown at exactly its own size.
    /// </summary>
    protected internal override SafeCut SafeCuts =>
        FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise ? SafeCut.Nowhere
        : Sprite is not null ? SafeCut.RightOfLeftEdge
        : MathF.Min(Object.Rect.Width, Object.Rect.Height) >= 8 ? SafeCut.Anywhere
        : SafeCut.Nowhere;

    private void DrawPlain(SKCanvas canvas, SKRect box, float opacity)
    {
        using var paint = new SKPaint
        {
            Color = Color.ToSkia(opacity),
            BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
            // A hairline would otherwise vanish in a small window, whereas large panels must meet without a seam.
            IsAntialias = MathF.Min(box.Width, box.Height) < 8 || canvas.TotalMatrix.SkewX != 0,
        };
        canvas.DrawRect(box, paint);
    }

    private void DrawSliced(SKCanvas canvas, Sprite sprite, SKRect box, SKPaint paint)
    {
        var density = sprite.Density;
        var middle = SKRectI.Round(new SKRect(
            Border.Left * density,
            Border.Top * density,
            (sprite.Size.X - Border.Right) * density,
            (sprite.Size.Y - Border.Bottom) * density));
        canvas.Scale(1 / density);
        var target = new SKRect(box.Left * density, box.Top * density, box.Right * density, box.Bottom * density);
        canvas.DrawImageNinePatch(sprite.Pixels, middle, target, SKFilterMode.Linear, paint);
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        var (width, height) = (box.Width * FillAmount, box.Height * FillAmount);
        switch (FillDirection)
        {
            case FillDirection.Right:
                canvas.ClipRect(box with { Right = box.Left + width });
                break;
            case FillDirection.Left:
                canvas.ClipRect(box with { Left = box.Right - width });
                break;
            case FillDirection.Up:
                canvas.ClipRect(box with { Top = box.Bottom - height });
                break;
            case FillDirection.Down:
                canvas.ClipRect(box with { Bottom = box.Top + height });
                break;
            default:
                ClipToSector(canvas, box, 360 * FillAmount * (FillDirection == FillDirection.Clockwise ? 1 : -1));
                break;
        }
    }

    private static void ClipToSector(SKCanvas canvas, SKRect box, float degrees)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(box.MidX, box.MidY);
        outline.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, degrees, forceMoveTo: false);
        outline.Close();
        using var sector = outline.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
