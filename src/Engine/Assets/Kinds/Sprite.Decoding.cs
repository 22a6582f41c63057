using SkiaSharp;

namespace Morvane.Engine;

public sealed partial class Sprite
{
    /// <summary>Smaller pictures are always decoded whole: reducing them would save little and cost decoding again.</summary>
    private const int SmallestReducedArea = 512 * 512;

    /// <summary>
    /// The scales at which a picture may be decoded, largest first. Each step halves the pixels, so that a picture is decoded
    /// again only a few times however far it grows; the smallest is an eighth of the width.
    /// </summary>
    private static readonly float[] Scales = [.. Enumerable.Range(0, 7).Select(step => MathF.Pow(2, -step / 2f))];

    /// <summary>
    /// How much larger than its decoded pixels a picture may be shown. Pictures that sway or breathe, or are drawn a hair over
    /// their size to hide an edge, are not decoded whole for that: a stretch this small cannot be seen.
    /// </summary>
    private const float UnseenStretch = 1.03f;

    private static readonly SKSamplingOptions Reduction = new(SKCubicResampler.Mitchell);

    /// <summary>
    /// Pixels enough for the picture to be shown <paramref name="screenWidth"/> pixels wide. A large picture is decoded at the
    /// smallest of its <see cref="Scales"/> that still has a pixel for each pixel of the screen, both as shown now and as it is
    /// at its own size in this window, so that one that grows in from nothing is not decoded again and again. It is decoded
    /// again, larger, once it is shown larger. A background made for a 1125 pixel high screen needs a quarter of the memory in a
    /// window half as high, and looks no different there.
    /// </summary>
    /// <param name="gpu">
    /// The GPU that draws it, if any. A large picture that is only ever drawn is then kept as a texture alone: the GPU would
    /// otherwise keep a texture of it beside the decoded pixels, and with software OpenGL both lie in the game's memory.
    /// </param>
    public SKImage PixelsToShow(float screenWidth, GRContext? gpu = null)
    {
        World.Current.Get<PictureBudget>().Shown(this);
        return PixelsFor(screenWidth, gpu);
    }

    /// <summary>Notes that the picture is on the screen, though nothing of it is drawn in this frame.</summary>
    internal void NoteShown() => World.Current.Get<PictureBudget>().Shown(this);

    /// <summary>As <see cref="PixelsToShow"/>, for what is not drawn now.</summary>
    private SKImage PixelsFor(float screenWidth, GRContext? gpu)
    {
        var scale = ScaleToShow(Math.Max(screenWidth, OwnWidth));
        var isDrawable = pixels is { } decoded && (gpu is not null || !decoded.IsTextureBacked);
        if (isDrawable && pixels!.Width >= ScaledLength(fullWidth, scale))
        {
            return pixels;
        }
        // Drawn without the GPU, as into a screenshot: kept decoded from now on.
        isReadOnCpu |= gpu is null;
        var image = Decoded(scale);
        if (gpu is not null && !isReadOnCpu && IsLarge && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        return Replace(image);
    }

    /// <summary>From the bytes of a PNG, JPEG or WebP file; null when they are not a picture.</summary>
    public static Sprite? Decode(string name, byte[] file, float density = 1)
    {
        SKImageInfo info;
        using (var data = SKData.CreateCopy(file))
        using (var codec = SKCodec.Create(data))
        {
            if (codec is null)
            {
                return null;
            }
            info = codec.Info.WithColorType(SKImageInfo.PlatformColorType).WithColorSpace(null);
        }
        info = info.AlphaType == SKAlphaType.Opaque ? info : info.WithAlphaType(SKAlphaType.Premul);
        return new Sprite(name, info.Width, info.Height, density, scale => DecodeAt(file, info, scale));
    }

    /// <summary>How wide the picture is on the screen at its own size.</summary>
    private float OwnWidth => Size.X * Screen.Height / Canvas.Height;

    private bool IsLarge => isReloadable && fullWidth * Size.Y * Density >= SmallestReducedArea;

    private float ScaleToShow(float screenWidth)
    {
        if (!IsLarge)
        {
            return 1;
        }
        for (var step = Scales.Length - 1; step > 0; step--)
        {
            if (ScaledLength(fullWidth, Scales[step]) * UnseenStretch >= screenWidth)
            {
                return Scales[step];
            }
        }
        return 1;
    }

    private static int ScaledLength(int length, float scale) => Math.Max(1, (int)MathF.Ceiling(length * scale));

    /// <summary>WebP and JPEG are reduced as they are decoded; other pictures are decoded whole and then reduced.</summary>
    /// <returns>Null when the file is damaged.</returns>
    private static SKImage? DecodeAt(byte[] file, SKImageInfo info, float scale)
    {
        var size = new SKSizeI(ScaledLength(info.Width, scale), ScaledLength(info.Height, scale));
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        var bitmap = new SKBitmap(info.WithSize(size));
        var result = codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) ?? SKCodecResult.InvalidInput;
        if (result == SKCodecResult.InvalidScale)
        {
            using var whole = SKBitmap.Decode(file, info);
            var isReduced = whole is not null && whole.ScalePixels(bitmap, Reduction);
            result = isReduced ? SKCodecResult.Success : SKCodecResult.InvalidInput;
        }
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            bitmap.Dispose();
            return null;
        }
        bitmap.SetImmutable();
        using (bitmap)
        {
            return SKImage.FromBitmap(bitmap);
        }
    }
}
