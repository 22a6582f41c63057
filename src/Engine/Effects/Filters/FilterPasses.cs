using SkiaSharp;

namespace Morvane.Engine;

/// <summary>The steps that image filters share. Soft effects work on a small copy, to be cheap without a GPU.</summary>
internal static class FilterPasses
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int SmallHeight = 290;

    /// <summary>The same sum as the three passes of <see cref="SplitChannels"/>, alpha included.</summary>
    private static readonly SKRuntimeEffect ChannelSplit = SKRuntimeEffect.CreateShader("""
        uniform shader source;
        uniform float2 offset;

        half4 main(float2 point) {
            half4 red = source.eval(point - offset);
            half4 green = source.eval(point);
            half4 blue = source.eval(point + offset);
            return half4(red.r, green.g, blue.b, min(red.a + green.a + blue.a, 1));
        }
        """, out _);

    /// <summary>A new picture, on the same device as <paramref name="canvas"/>. The caller disposes it.</summary>
    public static SKImage Render(SKCanvas canvas, int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height);
        using var surface = canvas.Context is { } gpu
            ? SKSurface.Create(gpu, budgeted: true, info.WithColorType(SKColorType.Rgba8888))
            : SKSurface.Create(info);
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>A small blurred copy of the picture, to be drawn with <see cref="Stretch"/>. The caller disposes it.</summary>
    /// <param name="radius">In canvas units.</param>
    public static SKImage Soften(
        SKCanvas canvas, SKImage source, float radius, SKColorFilter? before = null, SKColorFilter? after = null)
    {
        using var small = Shrink(canvas, source);
        var sigma = radius * small.Height / Canvas.Height;
        var bounds = SKRect.Create(small.Width, small.Height);
        using var prepared = before is null ? null : SKImageFilter.CreateColorFilter(before);
        using var blurred = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, prepared, bounds);
        using var finished = after is null ? null : SKImageFilter.CreateColorFilter(after, blurred);
        using var paint = new SKPaint { ImageFilter = finished ?? blurred };
        return Render(canvas, small.Width, small.Height, target => target.DrawImage(small, bounds, Smooth, paint));
    }

    /// <summary>Draws a picture over the whole area of <paramref name="source"/>.</summary>
    public static void Stretch(
        SKCanvas canvas, SKImage picture, SKImage source, float alpha = 1, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { Color = Color.White.ToSkia(alpha), BlendMode = blend };
        canvas.DrawImage(picture, Area(source), Smooth, paint);
    }

    /// <summary>Lets the parts of the picture that are brighter than the threshold shine into their surroundings.</summary>
    public static void AddShine(SKCanvas canvas, SKImage source, float radius, float threshold, float gain)
    {
        var cut = -threshold * gain;
        using var highlights = SKColorFilter.CreateColorMatrix(
            [gain, 0, 0, 0, cut, 0, gain, 0, 0, cut, 0, 0, gain, 0, cut, 0, 0, 0, 1, 0]);
        using var shine = Soften(canvas, source, radius, highlights);
        Stretch(canvas, shine, source, blend: SKBlendMode.Plus);
    }

    /// <summary>Moves red by the offset (in pixels) and blue the opposite way.</summary>
    public static void SplitChannels(SKCanvas canvas, SKImage source, SKPoint offset)
    {
        // Without OpenGL a program per pixel runs far slower than Skia's own blending, so there the three channels are
        // painted one after another, adding up. With it, reading the picture three times in one pass costs a third as much.
        if (canvas.Context is null)
        {
            Channel(SKColors.Lime, default, SKBlendMode.Src);
            Channel(SKColors.Red, offset, SKBlendMode.Plus);
            Channel(SKColors.Blue, SKPoint.Empty - offset, SKBlendMode.Plus);
            return;
        }
        using var picture = source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default);
        var uniforms = new SKRuntimeEffectUniforms(ChannelSplit) { ["offset"] = offset };
        var children = new SKRuntimeEffectChildren(ChannelSplit) { ["source"] = picture };
        using var split = ChannelSplit.ToShader(uniforms, children);
        using var paint = new SKPaint { Shader = split, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);

        void Channel(SKColor kept, SKPoint shift, SKBlendMode blend)
        {
            var moved = SKMatrix.CreateTranslation(shift.X, shift.Y);
            using var picture = source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, moved);
            using var only = SKColorFilter.CreateBlendMode(kept, SKBlendMode.Modulate);
            using var paint = new SKPaint { Shader = picture, ColorFilter = only, BlendMode = blend };
            canvas.DrawPaint(paint);
        }
    }

    /// <summary>An oval gradient from the middle of the area (0) to its corners (1). The caller disposes it.</summary>
    public static SKShader Vignette(SKRect area, SKColor[] colors, float[] stops) =>
        SKShader.CreateRadialGradient(SKPoint.Empty, MathF.Sqrt(0.5f), colors, stops, SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.MidX, area.MidY));

    public static SKRect Area(SKImage picture) => SKRect.Create(picture.Width, picture.Height);

    // By halves, because one long step would skip pixels and make moving edges flicker.
    private static SKImage Shrink(SKCanvas canvas, SKImage source)
    {
        var (width, height) = ((source.Width + 1) / 2, (source.Height + 1) / 2);
        var half = Render(canvas, width, height, target => target.DrawImage(source, SKRect.Create(width, height), Smooth));
        if (height <= SmallHeight)
        {
            return half;
        }
        using (half)
        {
            return Shrink(canvas, half);
        }
    }
}
