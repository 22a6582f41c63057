using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Mixes each colour channel anew from all three.</summary>
/// <param name="mix">Three rows, for red, green and blue, each with its shares of red, green and blue.</param>
public abstract class ToneFilter(float[,] mix) : ImageFilter
{
    /// <summary>From 0 (unchanged) to 1.</summary>
    public float Strength { get; set => SetVisible(ref field, value); } = 1;

    protected internal override bool IsNeutral => Strength <= 0;

    protected internal override void Apply(SKCanvas canvas, SKImage source)
    {
        float[] matrix = [1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                matrix[row * 5 + column] = float.Lerp(matrix[row * 5 + column], mix[row, column], Strength);
            }
        }
        using var tone = SKColorFilter.CreateColorMatrix(matrix);
        using var paint = new SKPaint { ColorFilter = tone, BlendMode = SKBlendMode.Src };
        canvas.DrawImage(source, FilterPasses.Area(source), SKSamplingOptions.Default, paint);
    }
}

/// <summary>The browns of an old photograph.</summary>
public sealed class SepiaFilter() : ToneFilter(
    new[,] { { 0.393f, 0.769f, 0.189f }, { 0.349f, 0.686f, 0.168f }, { 0.272f, 0.534f, 0.131f } });

/// <summary>Drains most of the colour, as in achromatomaly.</summary>
public sealed class ColorReductionFilter() : ToneFilter(
    new[,] { { 0.618f, 0.320f, 0.062f }, { 0.163f, 0.775f, 0.062f }, { 0.163f, 0.320f, 0.516f } });
