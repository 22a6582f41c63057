using SkiaSharp;

namespace Morvane.Engine;

/// <summary>
/// A picture. Its size is known at once; its pixels are decoded when it is first drawn, large pictures no larger than the
/// window needs (see <see cref="PixelsToShow"/>).
/// </summary>
public sealed partial class Sprite
{
    /// <summary>
    /// Decodes the picture at a fraction of its full width and height; null for a damaged file. It may run on another thread,
    /// so it neither logs nor touches the world.
    /// </summary>
    private readonly Func<float, SKImage?> decode;
    private readonly bool isReloadable = true;
    private readonly int fullWidth;
    private SKImage? pixels;
    private (Task<SKImage?> Work, float Scale)? decodingAhead;
    private int users;

    /// <summary>Whether anything reads the pixels or draws them without the GPU; such a picture is kept in memory.</summary>
    private bool isReadOnCpu;

    /// <param name="density">Pixels per canvas unit.</param>
    public Sprite(string name, SKImage image, float density = 1) : this(name, image.Width, image.Height, density, _ => image)
    {
        isReloadable = false;
    }

    private Sprite(string name, int width, int height, float density, Func<float, SKImage?> decode)
    {
        Name = name;
        Density = density;
        Size = new Vec2(width, height) / density;
        fullWidth = width;
        this.decode = decode;
    }

    public string Name { get; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Density { get; }

    /// <summary>In canvas units.</summary>
    public Vec2 Size { get; }

    /// <summary>
    /// At full size, and readable: a picture that was decoded reduced, or is kept only as a texture, is decoded again, and is
    /// never again kept as a texture alone.
    /// </summary>
    public SKImage Pixels
    {
        get
        {
            isReadOnCpu = IsReadWhole = true;
            return pixels is { IsTextureBacked: false } decoded && decoded.Width == fullWidth ? decoded : Replace(Decoded(1));
        }
    }

    public bool IsDecoded => pixels is not null;

    /// <summary>The memory that the decoded pixels take.</summary>
    internal long DecodedBytes => pixels is { } decoded ? (long)decoded.Width * decoded.Height * 4 : 0;

    /// <summary>Whether its full pixels have been asked for, as for slicing or reading; they are never freed unasked.</summary>
    internal bool IsReadWhole { get; private set; }

    /// <summary>The scale, of its full width and height, at which it is being decoded ahead; null when it is not.</summary>
    internal float? ScaleDecodingAhead => decodingAhead?.Scale;

    /// <summary>The frame in which the picture was last drawn, and when that was on the game's unscaled clock.</summary>
    internal (long Frame, double Time) LastShown { get; set; }

    /// <summary>
    /// Starts decoding the pixels on another thread, for a picture that is about to be shown. A large one otherwise holds up
    /// the frame that first shows it, by several frames' time.
    /// </summary>
    /// <param name="screenWidth">
    /// How wide it will be shown, in screen pixels; it is decoded at least as large as this window shows it at its own size.
    /// One already decoded smaller is decoded again larger, and is drawn as it is until that is needed.
    /// </param>
    public void Prepare(float screenWidth = 0)
    {
        var scale = ScaleToShow(Math.Max(screenWidth, OwnWidth));
        var isWanted = pixels is null || pixels.Width < ScaledLength(fullWidth, scale);
        if (isWanted && isReloadable && (decodingAhead is not { } ahead || ahead.Scale < scale))
        {
            DropDecodingAhead();
            decodingAhead = (Task.Run(() => decode(scale)), scale);
        }
    }

    /// <summary>Lets go of a decoding started ahead, for a picture that is no longer about to be shown.</summary>
    public void ForgetPrepared() => DropDecodingAhead();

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
            DropDecodingAhead();
        }
    }

    /// <summary>The pixels at that scale, from the decoding started ahead where it has them.</summary>
    private SKImage Decoded(float scale)
    {
        SKImage? image;
        if (decodingAhead is { } ahead && ahead.Scale >= scale)
        {
            image = ahead.Work.Result;
            decodingAhead = null;
        }
        else
        {
            DropDecodingAhead();
            image = decode(scale);
        }
        return image ?? Damaged();
    }

    private void DropDecodingAhead()
    {
        decodingAhead?.Work.ContinueWith(
            static done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        decodingAhead = null;
    }

    private SKImage Damaged()
    {
        Log.Error($"The picture \"{Name}\" is damaged.");
        using var blank = new SKBitmap(1, 1);
        blank.Erase(SKColors.Transparent);
        blank.SetImmutable();
        return SKImage.FromBitmap(blank);
    }

    /// <summary>Keeps the picture once: the pixels that it had are freed. See <see cref="PictureBudget"/>.</summary>
    private SKImage Replace(SKImage decoded)
    {
        if (isReloadable && pixels != decoded)
        {
            pixels?.Dispose();
        }
        pixels = decoded;
        if (isReloadable && World.Running is { } world)
        {
            world.Get<PictureBudget>().Add(this, decoded);
        }
        return decoded;
    }
}
