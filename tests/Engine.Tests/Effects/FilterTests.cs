/*
 * Checks the camera's image filters on a fixed scene, an orange pillar on a grey ground, by
 * comparing pixels with and without a filter. The pillar's right edge is the place where blur and
 * bloom can be measured, and the even grey elsewhere shows what a filter should leave alone. Each
 * test adds its filter to the main camera's object, and a new world for each test keeps filters
 * from adding up.
 */
using SkiaSharp;

namespace Morvane.Engine.Tests;

public sealed class FilterTests : IDisposable
{
    /// <summary>
    /// Six units to either side of the edge are about three pixels at 0.48 pixels a unit, near
    /// enough for a blur to reach across.
    /// </summary>
    private static readonly Vec2 InsideTheEdge = (-406, 0);
    private static readonly Vec2 OutsideTheEdge = (-394, 0);

    private readonly TestWorld world = new();
    private readonly SceneObject camera;

    /// <summary>An orange pillar on grey, with its right edge at x = -400.</summary>
    public FilterTests()
    {
        world.Add(new Image { Color = new Color(0.2f, 0.2f, 0.2f) }, size: (2000, 1125));
        world.Add(new Image { Color = new Color(0.8f, 0.4f, 0.1f) }, size: (400, 900), at: (-600, 0));
        camera = Camera.Main!.Object;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A kind listed here needs a public constructor without parameters, and its default settings
    /// must already change the picture visibly: at least 1000 pixels have to differ by more than 8
    /// in red.
    /// </summary>
    [Theory]
    [InlineData(typeof(BlurFilter))]
    [InlineData(typeof(SepiaFilter))]
    [InlineData(typeof(ColorReductionFilter))]
    [InlineData(typeof(GlowFilter))]
    [InlineData(typeof(FocusBlurFilter))]
    [InlineData(typeof(ChromaticFilter))]
    [InlineData(typeof(WaterDropFilter))]
    [InlineData(typeof(GlitchFilter))]
    [InlineData(typeof(BloodHitFilter))]
    public void AFilterChangesThePictureAndLeavesItOpaque(Type kind)
    {
        var plain = Pixels();

        camera.Add((ImageFilter)Activator.CreateInstance(kind)!);

        var filtered = Pixels();
        Assert.InRange(plain.Zip(filtered).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 8), 1000, plain.Length);
        Assert.DoesNotContain(filtered, pixel => pixel.Alpha < 250);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BlurGrowsWithItsInterpolationAndKeepsTheCornersBright(bool gammaCorrection)
    {
        var blur = camera.Add(new BlurFilter { Iterations = 3, GammaCorrection = gammaCorrection });

        // The difference across the edge is greatest when sharp and shrinks as the blur mixes the
        // two sides.
        var contrasts = new[] { 0, 0.4f, 1 }.Select(amount =>
        {
            blur.Interpolation = amount;
            return world.PixelAt(InsideTheEdge).Red - world.PixelAt(OutsideTheEdge).Red;
        }).ToList();

        Assert.True(contrasts[0] > contrasts[1] && contrasts[1] > contrasts[2], string.Join(", ", contrasts));
        // The point is about a pixel from the corner, where the grey is 0.2 * 255 = 51. If the
        // blur, now at its strongest, mixed in darkness from beyond the picture, the value would
        // fall below 49.
        Assert.InRange(world.PixelAt((998, 560)).Red, 49, 53);
    }

    [Fact]
    public void BloomSpillsLightAroundBrightParts()
    {
        camera.Add(new BloomFilter { Amount = 2, Glow = 0.5f });

        // Both points lie on the same grey, one 15 units beside the pillar and one far from it, so
        // the difference is the light that spilled over.
        Assert.True(world.PixelAt((-385, 0)).Red > world.PixelAt((400, 0)).Red + 30);
    }

    [Fact]
    public void ATimedFilterMovesAndThenLeaves()
    {
        var plain = Pixels();
        camera.Add(new GlitchFilter { Seconds = 0.3f });
        var first = Pixels();

        world.Wait(0.15f);
        Assert.False(first.SequenceEqual(Pixels()));

        // 0.15 + 0.2 = 0.35 seconds is past the filter's 0.3, so it must have removed itself and
        // left the picture exactly as before.
        world.Wait(0.2f);
        Assert.Null(camera.Get<GlitchFilter>());
        Assert.True(plain.SequenceEqual(Pixels()));
    }

    private SKColor[] Pixels()
    {
        using var picture = world.Picture();
        return picture.Pixels;
    }
}
