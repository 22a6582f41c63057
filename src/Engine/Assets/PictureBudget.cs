using SkiaSharp;

namespace Morvane.Engine;

/// <summary>
/// Frees the decoded pixels of pictures that have not been shown for a while, once all that are decoded take more than a
/// budget. A stage shows one card, still or room after another, and the objects of each stay until the stage ends; without
/// this, every picture that it has shown would stay decoded until then. A picture shown again is decoded again, which takes no
/// longer than when it was first shown. It also frees the textures of pictures that have been collected, on the thread that
/// draws, where the GPU may be called.
/// </summary>
internal sealed class PictureBudget : WorldService
{
    /// <summary>Decoded pixels, in memory or as textures, beyond which unseen pictures are freed, oldest first.</summary>
    public const long Bytes = 24L << 20;

    /// <summary>
    /// A picture drawn within this many seconds of the game's unscaled clock is never freed, nor one that was in the last frame
    /// drawn, however long ago that was.
    /// </summary>
    public const double UnseenSeconds = 2;

    /// <summary>The picture is weak, so that one that nothing uses is still collected; its texture is held here.</summary>
    private readonly List<(WeakReference<Sprite> Picture, SKImage? Texture)> decoded = [];

    private long drawingFrame = -1;
    private long lastDrawnFrame = -1;

    /// <summary>Notes that the picture is being drawn.</summary>
    public void Shown(Sprite picture)
    {
        var frame = World.Clock.Frame;
        if (frame != drawingFrame)
        {
            (lastDrawnFrame, drawingFrame) = (drawingFrame, frame);
        }
        picture.LastShown = (frame, World.Clock.UnscaledElapsed);
    }

    /// <summary>Takes a picture whose pixels have just been decoded, and frees others if they are now too many.</summary>
    public void Add(Sprite picture, SKImage pixels)
    {
        Sweep();
        var now = World.Clock.UnscaledElapsed;
        var known = decoded.Where(entry => entry.Picture.TryGetTarget(out var other) && other != picture).ToList();
        known.Add((new WeakReference<Sprite>(picture), pixels.IsTextureBacked ? pixels : null));
        var pictures = known.Select(entry => entry.Picture.TryGetTarget(out var other) ? other : null).OfType<Sprite>().ToList();
        var total = pictures.Sum(other => other.DecodedBytes);
        var unseen = pictures
            .Where(other => other != picture && !other.IsReadWhole && other.LastShown.Frame < lastDrawnFrame)
            .Where(other => now - other.LastShown.Time >= UnseenSeconds)
            .OrderBy(other => other.LastShown.Time);
        foreach (var old in unseen)
        {
            if (total <= Bytes)
            {
                break;
            }
            total -= old.DecodedBytes;
            old.ReleasePixels();
        }
        decoded.Clear();
        decoded.AddRange(known.Where(entry => entry.Picture.TryGetTarget(out var other) && other.IsDecoded));
    }

    protected internal override void Update() => Sweep();

    protected internal override void Shutdown()
    {
        decoded.ForEach(entry => entry.Texture?.Dispose());
        decoded.Clear();
    }

    /// <summary>A texture must not be left to the collector, which would free it on a thread of its own.</summary>
    private void Sweep()
    {
        for (var index = decoded.Count - 1; index >= 0; index--)
        {
            if (!decoded[index].Picture.TryGetTarget(out _))
            {
                decoded[index].Texture?.Dispose();
                decoded.RemoveAt(index);
            }
        }
    }
}
