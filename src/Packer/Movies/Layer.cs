using SkiaSharp;

namespace Morvane.Packer;

/// <summary>
/// One picture of a shot and its movement, in canvas units from the middle of the frame with y down, as in SVG.
/// </summary>
internal sealed record Layer(Picture Picture)
{
    private const float FadeSeconds = 0.6f;

    public Ramp X { get; init; }

    public Ramp Y { get; init; }

    public Ramp Zoom { get; init; } = new(1, 1);

    public Ramp Turn { get; init; }

    public Ramp Alpha { get; init; } = new(1, 1);

    /// <summary>The seconds of the shot between which it shows, fading at both ends; null for the whole shot.</summary>
    public Ramp? During { get; init; }

    public void Draw(SKCanvas canvas, SKImage image, float seconds, float progress)
    {
        var presence = During is var (from, to) ? Math.Min(1, Math.Min(seconds - from, to - seconds) / FadeSeconds) : 1;
        var alpha = Math.Min(1, Alpha.At(progress)) * presence;
        if (presence <= 0 || alpha <= 0)
        {
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, alpha) };
        canvas.Translate(X.At(progress), Y.At(progress));
        canvas.Scale(Zoom.At(progress));
        canvas.Translate(Picture.Centre);
        canvas.RotateDegrees(Turn.At(progress));
        var area = SKRect.Create(new SKPoint(-Picture.Size.Width / 2, -Picture.Size.Height / 2), Picture.Size);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
