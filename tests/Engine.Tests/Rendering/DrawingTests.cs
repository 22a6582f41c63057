/*
 * Puts a few graphics into a test world and checks single pixels or draw counts to see what the
 * renderer paints. Positions are measured from the middle of the canvas with y pointing up, and
 * PixelAt takes points in the same units. Where nothing is painted the picture is black. Counted
 * and Redden are small helpers that record whether a graphic is really painted and make the effect
 * of a camera's filter visible.
 */
using SkiaSharp;

namespace Morvane.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void AnUnchangedFrameIsNotDrawnAgain()
    {
        var shown = test.Add(new Image(), size: (100, 100));
        var hidden = test.Add(new Image(), size: (100, 100));
        hidden.Object.IsActive = false;
        test.Step();

        (shown.Color, hidden.Color, hidden.Object.Rotation) = (Color.White, Red, 5);
        // White is the colour already shown and the other changes are on a hidden object, so
        // nothing visible differs and ten steps add no frame.
        test.Step(10);
        Assert.Equal(1, test.Host.FramesDrawn);

        shown.Object.Rotation = 5;
        test.Step(10);
        Assert.Equal(2, test.Host.FramesDrawn);
    }

    [Fact]
    public void MasksAndGroupsApplyToTheirSubtreeOnly()
    {
        var window = test.Add(new RectMask(), size: (200, 200)).Object.With(new CanvasGroup { Alpha = 0.5f });
        // The child reaches 300 units to each side but its mask only 100, so the point at x = 200
        // tells whether it is cut.
        test.Add(new Image { Color = Red }, size: (600, 600)).Object.SetParent(window);
        test.Add(new Image(), size: (50, 50), at: (0, 250));

        // Red at half opacity over black gives 255 * 0.5, rounded to 128.
        Assert.Equal(128, test.PixelAt((0, 0)).Red);
        Assert.Equal(SKColors.Black, test.PixelAt((200, 0)));
        Assert.Equal(SKColors.White, test.PixelAt((0, 250)));
    }

    [Theory]
    [InlineData(FillDirection.Right, -1, 1)]
    [InlineData(FillDirection.Down, 1, 1)]
    [InlineData(FillDirection.Clockwise, 1, -1)]
    [InlineData(FillDirection.CounterClockwise, -1, -1)]
    public void AHalfFilledImageCoversOneSide(FillDirection direction, int x, int y)
    {
        // x and y choose a quarter that must be filled, and the opposite one must be empty. For
        // Right, (-100, 100) is white and (100, -100) black, as the filling starts on the left.
        test.Add(new Image { FillDirection = direction, FillAmount = 0.5f }, size: (400, 400));

        Assert.Equal(SKColors.White, test.PixelAt((x * 100, y * 100)));
        Assert.Equal(SKColors.Black, test.PixelAt((x * -100, y * -100)));
    }

    [Fact]
    public void APictureIsUprightTintedAndKeepsItsBorder()
    {
        using var surface = SKSurface.Create(new SKImageInfo(60, 60));
        surface.Canvas.Clear(SKColors.Blue);
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.DrawRect(0, 0, 60, 20, white);
        var sprite = new Sprite("lid", surface.Snapshot());

        test.Add(new Image { Sprite = sprite, Border = new Edges(25), Color = new Color(1, 0, 1) }, size: (600, 600));

        // The border keeps its size, so the 20 white rows cover y from 280 to 300 and the tint
        // turns them magenta. Stretched tenfold with the rest, they would reach down to y = 100
        // and the next check would fail.
        Assert.Equal(SKColors.Magenta, test.PixelAt((0, 290)));
        Assert.Equal(SKColors.Blue, test.PixelAt((0, 260)));
    }

    [Fact]
    public void APictureDecodedAheadIsTheSameAndMayBeLetGoMeanwhile()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Lime);
        // PNG loses nothing, so the colour can be compared exactly.
        var sprite = Sprite.Decode("lime", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray())!;
        sprite.Prepare();
        // Letting go directly after Prepare may meet a decoding still under way. The picture must
        // come out whole all the same.
        sprite.ReleasePixels();
        sprite.Prepare();

        test.Add(new Image { Sprite = sprite }, size: (100, 100));
        Assert.Equal(SKColors.Lime, test.PixelAt((0, 0)));
    }

    [Fact]
    public void AFilterChangesWhatItsCameraAndEarlierOnesDrewButNotTheOverlay()
    {
        test.Add(new Image(), size: (100, 100));
        test.Add(new Image(), size: (100, 100), at: (300, 0)).Object.Layer = Camera.OverlayLayer;
        // With no layers this camera draws nothing itself, so its filter can only act on what the
        // main camera drew before it.
        new SceneObject("Later").With(new Camera { Order = 1, Layers = [] }).With(new Redden()).Spawn();

        Assert.Equal(SKColors.Red, test.PixelAt((0, 0)));
        Assert.Equal(SKColors.White, test.PixelAt((300, 0)));
    }

    [Theory]
    [InlineData(1f, 4000f, false)]
    [InlineData(0.99f, 4000f, true)]
    [InlineData(1f, 1100f, true)]
    public void OnlyWhatAnOpaqueCoverHidesEntirelyIsLeftUndrawn(float alpha, float width, bool isSeen)
    {
        // The third cover hides this graphic too, but it is too narrow to fill the window, and the
        // graphic is still drawn.
        var below = test.Add(new Counted(), size: (100, 100));
        // This filter runs before the main camera draws, so it neither tints the blue cover nor
        // keeps it from sparing the graphic below.
        new SceneObject("Filtered").With(new Camera { Order = -1, Layers = [] }).With(new Redden()).Spawn();
        test.Add(new Image { Color = new Color(0, 0, 1, alpha) }, size: (width, 1200));

        Assert.Equal(alpha == 1, test.PixelAt((0, 0)) == SKColors.Blue);
        Assert.Equal(isSeen, below.Draws > 0);
    }

    private sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        /// <summary>What a cover hides is walked through with nothing left to paint.</summary>
        protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity) =>
            Draws += canvas.QuickReject(box) ? 0 : 1;
    }

    private sealed class Redden : ImageFilter
    {
        protected internal override void Apply(SKCanvas canvas, SKImage source)
        {
            using var paint = SpritePainter.Tint(Red, 1);
            canvas.DrawImage(source, 0, 0, SKSamplingOptions.Default, paint);
        }
    }
}
