/*
 * Checks at what size pictures are decoded, when their pixels are freed and when decoding is put
 * off. Most tests build large two-coloured pictures with Halves, show them through Background and
 * let enough of them come and go to exceed the memory budget. IsDecoded then tells which pictures
 * still hold pixels. Time matters as much as memory: a picture has to go unseen for a while before
 * it may be freed, hence the waits of three seconds before the step that goes over the budget.
 */
using SkiaSharp;

namespace Morvane.Engine.Tests;

public sealed class PictureMemoryTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>A 960x540 window shows a canvas unit as 0.48 pixels, so a picture of 2250 units needs 1080 pixels.</summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Webp, 2250, 1, 1125)]
    [InlineData(SKEncodedImageFormat.Png, 2250, 1, 1125)]
    [InlineData(SKEncodedImageFormat.Webp, 2250, 1.5f, 1591)]
    [InlineData(SKEncodedImageFormat.Webp, 2250, 2.5f, 2250)]
    [InlineData(SKEncodedImageFormat.Png, 400, 1, 400)]
    public void LargePicturesAreDecodedAsLargeAsTheyAreShownAndNoLarger(
        SKEncodedImageFormat format, int width, float scale, int decodedWidth)
    {
        var picture = Sprite.Decode("halves", Halves(format, width, width / 2))!;
        var image = test.Add(new Image { Sprite = picture }, size: picture.Size);

        image.Object.LocalScale = new Vec2(scale, scale);
        using (test.Picture())
        {
            // The other rows: at scale 1.5 the picture needs 1620 pixels and gets 1591, which is
            // 2250 / √2 and only a little less. At 2.5 it needs 2700 but the file has no more than
            // 2250. The 400 wide picture needs 192 and is still decoded whole.
            Assert.Equal(decodedWidth, picture.PixelsToShow(0).Width);
        }

        // The points lie at a quarter of the way from the centre to the edges, so that they stay
        // inside the 2000 unit wide canvas even at scale 2.5, where the picture itself does not:
        // 2250 / 8 * 2.5 is about 703, and the canvas ends at 1000.
        var (left, right, below) = (-width / 8f * scale, width / 8f * scale, -width / 16f * scale);
        Assert.Equal(new SKColor(255, 0, 0), test.PixelAt((left, below)));
        Assert.Equal(new SKColor(0, 0, 255), test.PixelAt((right, below)));
        // AlphaAt counts in units of the whole picture from its bottom left corner, whatever size
        // was decoded. The height is width / 2, so width * 3 / 8 is three quarters up, in the half
        // transparent part (128 / 255 is about 0.5), and width / 8 is one quarter up, in the
        // opaque part.
        Assert.Equal(0.5f, picture.AlphaAt((width / 4f, width * 3 / 8f)) ?? 0, 0.02f);
        Assert.Equal(1f, picture.AlphaAt((width / 4f, width / 8f)) ?? 0, 0.02f);
        Assert.Equal(width, picture.Pixels.Width);
    }

    [Fact]
    public void PicturesUnseenForAWhileAreFreedOnceTheyTakeTooMuch()
    {
        // At 960x540 each is decoded at 1125x563 pixels, 2.5 MB, so that all thirteen are well over the budget.
        var images = Enumerable.Range(0, 12).Select(_ => Background(test)).ToList();
        foreach (var image in images)
        {
            // One picture is active at a time, which gives the pictures a clear order of when they
            // were last seen.
            images.ForEach(other => other.Object.IsActive = other == image);
            Draw();
        }
        // By now all but the last picture have been unseen for three seconds. The fresh one then
        // adds to the total, and the pictures unseen longest go first.
        test.Wait(3);
        var fresh = Background(test);
        Draw();

        var decoded = images.Select(image => image.Sprite!.IsDecoded).ToList();
        Assert.Equal([false, false, false], decoded[..3]);
        Assert.True(decoded[^1], "The picture still on the screen keeps its pixels.");
        Assert.True(fresh.Sprite!.IsDecoded);
        // Freeing stops once the rest fit: 7 to 9 of these and the fresh one make 8 to 10
        // pictures, or about 20 to 25 MB.
        Assert.InRange(decoded.Count(isDecoded => isDecoded), 7, 9);

        void Draw()
        {
            test.Step();
            test.Picture().Dispose();
        }
    }

    [Fact]
    public void APictureInTheLastFrameDrawnIsKeptHoweverLongAgoThatWas()
    {
        test.Host.PixelSize = (1920, 1080);
        var shown = Background(test);
        for (var frame = 0; frame < 2; frame++)
        {
            // Turning the picture changes the frame, so that it is drawn again. Nothing changes
            // during the wait that follows, which leaves this as the last frame drawn.
            shown.Object.Rotation = frame;
            test.Step();
            test.Picture().Dispose();
        }
        test.Wait(3);

        // Read where it is not drawn, as a tap does, and larger than the whole budget: 4000x2000 pixels, 32 MB.
        var large = Sprite.Decode("large", Halves(SKEncodedImageFormat.Png, 4000, 2000))!;

        // The point is in the top left quarter, which is half transparent. Reading it decodes the
        // large picture, which must neither push out the one on the screen nor be dropped itself.
        Assert.Equal(0.5f, large.AlphaAt((1000, 1500)) ?? 0, 0.02f);
        Assert.Equal((true, true), (shown.Sprite!.IsDecoded, large.IsDecoded));
    }

    [Fact]
    public void APictureOutsideTheAreasDrawnAgainIsStillOnTheScreen()
    {
        test.Host.ShowsFrames = true;
        var images = Enumerable.Range(0, 12).Select(_ => Background(test)).ToList();
        images.ForEach(image => image.Object.IsActive = false);
        var still = images[0].Sprite!;
        (images[0].Object.IsActive, images[0].Object.SizeDelta, images[0].Object.Position) = (true, (400, 200), (-200, -100));
        var marker = test.Add(new Image(), size: (20, 20), at: (400, 200));
        test.Step();

        // Only the marker's corner is drawn again, while the other pictures come and go off the screen and pass the budget.
        for (var frame = 0; frame < 120; frame++)
        {
            // The marker is far from the still picture, which covers x from -400 to 0 and y from
            // -200 to 0, so that one is on the screen all the while without being drawn again.
            marker.Object.Rotation = frame;
            test.Step();
        }
        foreach (var image in images[1..])
        {
            image.Object.IsActive = true;
            // At x = 5000 the picture's left edge is at 3875, well beyond the canvas edge at 1000.
            // It is not drawn, so its pixels have to be asked for below.
            image.Object.Position = (5000, 0);
            test.Step();
            image.Sprite!.PixelsToShow(1125);
        }

        Assert.True(still.IsDecoded, "The picture on the screen keeps its pixels.");
    }

    [Fact]
    public void WhatAnOpaqueCoverHidesKeepsItsPicturesAndIsDecodedOnlyOnceUncovered()
    {
        test.Host.ShowsFrames = true;
        var kept = Background(test);
        var uncovered = Background(test);
        uncovered.Object.IsActive = false;
        test.Step();
        // Objects added later are drawn in front. The cover hides the whole 2000x1125 canvas and
        // both pictures added before it, of which only the first has been drawn so far.
        var cover = test.Add(new Image { Color = Color.Black }, size: (4000, 1200));
        var others = Enumerable.Range(0, 12).Select(_ => Background(test)).ToList();
        uncovered.Object.IsActive = true;

        // Pictures in front of the cover come and go, well over the budget, while the two behind it stay unseen.
        foreach (var image in others)
        {
            others.ForEach(other => other.Object.IsActive = other == image);
            test.Step();
        }
        test.Wait(3);
        others.ForEach(other => other.Object.IsActive = false);
        // One more picture after the wait makes the cache look for pixels to free at a time when
        // the hidden one has long been unseen.
        Background(test);
        test.Step();

        Assert.True(kept.Sprite!.IsDecoded, "The picture behind the cover keeps its pixels.");
        Assert.False(uncovered.Sprite!.IsDecoded, "A picture that nothing shows yet is not decoded in the frame.");
        cover.Object.IsActive = false;
        test.Step();
        // Rows count from the top here, so (100, 500) of 960x540 is in the lower left, where the
        // pictures are opaque red.
        Assert.Equal(SKColors.Red, test.Host.Shown!.Snapshot().PeekPixels().GetPixelColor(100, 500));
    }

    [Fact]
    public void APictureIsNotDecodedOnlyToLearnWhereItChanged()
    {
        // The frame is drawn again only where the picture moves, and a mask hides it there; it is never drawn.
        test.Host.ShowsFrames = true;
        // The window reaches 100 units from its centre. The picture, 400 wide and 300 to the
        // right, begins just there, and the move takes it from 100 to 150, so no part of it ever
        // shows.
        var window = test.Add(new RectMask(), size: (200, 200), at: (-400, 0));
        var hidden = Background(test);
        hidden.Object.SetParent(window.Object);
        (hidden.Object.SizeDelta, hidden.Object.Position) = ((400, 200), (300, 0));
        test.Step();

        hidden.Object.Position += (50, 20);
        test.Step();

        Assert.False(hidden.Sprite!.IsDecoded);
    }

    [Fact]
    public void PreparingLargerDecodesAheadAgainAndNeverSmaller()
    {
        var picture = Sprite.Decode("halves", Halves(SKEncodedImageFormat.Webp, 2250, 1125))!;
        picture.Prepare();
        // Without a width, Prepare goes by the window: 1080 pixels are needed and half of 2250 is
        // enough. A width of 2200 needs the whole picture, and a later call without one does not
        // go back to half.
        Assert.Equal(0.5f, picture.ScaleDecodingAhead);
        picture.Prepare(2200);
        Assert.Equal(1f, picture.ScaleDecodingAhead);
        picture.Prepare();
        Assert.Equal(1f, picture.ScaleDecodingAhead);

        test.Host.ShowsFrames = true;
        var drawn = Sprite.Decode("halves", Halves(SKEncodedImageFormat.Webp, 2250, 1125))!;
        test.Add(new Image { Sprite = drawn }, size: drawn.Size);
        test.Step();
        drawn.Prepare();
        // Drawing has already decoded the picture at half size, so there is nothing to decode
        // ahead until a larger width is asked for.
        Assert.Null(drawn.ScaleDecodingAhead);
        drawn.Prepare(2200);
        Assert.Equal(1f, drawn.ScaleDecodingAhead);
    }

    /// <summary>
    /// Each call decodes a Sprite of its own, so that twelve calls count as twelve pictures against
    /// the budget and not as one that is shared.
    /// </summary>
    private static Image Background(TestWorld test) =>
        test.Add(new Image { Sprite = Sprite.Decode("back", Halves(SKEncodedImageFormat.Webp, 2250, 1125)) }, size: (2250, 1125));

    /// <summary>Red on the left and blue on the right, half transparent in the top left quarter.</summary>
    private static byte[] Halves(SKEncodedImageFormat format, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Red);
        using var blue = new SKPaint { Color = SKColors.Blue };
        canvas.DrawRect(width / 2, 0, width / 2, height, blue);
        canvas.Flush();
        // Src replaces the pixels. Blending half transparent red over the opaque red would leave
        // it opaque, and the alpha checks would have nothing to find.
        using var clear = new SKPaint { Color = SKColors.Red.WithAlpha(128), BlendMode = SKBlendMode.Src };
        canvas.DrawRect(0, 0, width / 2, height / 2, clear);
        return bitmap.Encode(format, 100).ToArray();
    }
}
