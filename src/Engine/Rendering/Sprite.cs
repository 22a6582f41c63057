using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A picture. Its size is known at once; its pixels are decoded when it is first drawn.</summary>
public sealed partial class Sprite
{
    /// <summary>Gives null for a damaged file. It may run on another thread, so it neither logs nor touches the world.</summary>
    private readonly Func<SKImage?> decode;
    private readonly bool isReloadable = true;
    private SKImage? pixels;
    private Task<SKImage?>? decoding;
    private int users;

    /// <param name="density">Pixels per canvas unit.</param>
    public Sprite(string name, SKImage image, float density = 1) : this(name, image.Width, image.Height, density, () => image)
    {
        isReloadable = false;
    }

    private Sprite(string name, int width, int height, float density, Func<SKImage?> decode)
    {
        Name = name;
        Density = density;
        Size = new Vec2(width, height) / density;
        this.decode = decode;
    }

    public string Name { get; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Density { get; }

    /// <summary>In canvas units.</summary>
    public Vec2 Size { get; }

    public SKImage Pixels => pixels ??= TakeDecoded();

    public bool IsDecoded => pixels is not null;

    /// <summary>From the bytes of a PNG, JPEG or WebP file; null when they are not a picture.</summary>
    public static Sprite? Decode(string name, byte[] file, float density = 1)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }
        var info = codec.Info.WithColorType(SKImageInfo.PlatformColorType).WithColorSpace(null);
        info = info.AlphaType == SKAlphaType.Opaque ? info : info.WithAlphaType(SKAlphaType.Premul);
        return new Sprite(name, info.Width, info.Height, density, () =>
        {
            using var bitmap = SKBitmap.Decode(file, info);
            if (bitmap is null)
            {
                return null;
            }
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        });
    }

    /// <summary>
    /// Starts decoding the pixels on another thread, for a picture that is about to be shown. A large one otherwise holds up
    /// the frame that first shows it, by several frames' time.
    /// </summary>
    public void Prepare()
    {
        if (pixels is null && decoding is null && isReloadable)
        {
            decoding = Task.Run(decode);
        }
    }

    /// <summary>Counts one more place that shows the picture. Pair it with <see cref="RemoveUser"/>.</summary>
    public void AddUser() => users++;

    /// <summary>The last user to go frees the decoded pixels.</summary>
    public void RemoveUser()
    {
        if (--users == 0)
        {
            ReleasePixels();
        }
    }

    /// <summary>Frees the decoded pixels now instead of at some later collection. Drawing it again decodes them again.</summary>
    public void ReleasePixels()
    {
        if (isReloadable)
        {
            pixels?.Dispose();
            pixels = null;
            decoding?.ContinueWith(static done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            decoding = null;
        }
    }

    private SKImage TakeDecoded()
    {
        var image = decoding is null ? decode() : decoding.Result;
        decoding = null;
        return image ?? Damaged();
    }

    private SKImage Damaged()
    {
        Log.Error($"The picture \"{Name}\" is damaged.");
        using var blank = new SKBitmap(1, 1);
        blank.Erase(SKColors.Transparent);
        return SKImage.FromBitmap(blank);
    }
}
