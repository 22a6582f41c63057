/*
 * Checks a soft rectangular mask by the red of pixels inside, on and beyond its border. The shared
 * mask is 400 by 400 at the centre with a soft edge of 50, so it ends at x = 200 and fades over
 * the 50 units before that. Tests hang graphics below it and then change its scale, its parent
 * mask or its enabled state.
 */
using SkiaSharp;

namespace Morvane.Game.Tests;

public sealed class RectSoftAlphaMaskTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly RectSoftAlphaMask mask;

    public RectSoftAlphaMaskTests() => mask = world.Add(new RectSoftAlphaMask { SoftEdge = new Edges(50) }, size: (400, 400));

    public void Dispose() => world.Dispose();

    [Fact]
    public void ItsOwnGraphicIsNotMasked()
    {
        mask.Object.Add(new Image());

        // At x = 195 a masked graphic would be almost gone, so full red shows that the mask spares
        // its own object.
        Assert.Equal(255, world.PixelAt((195, 0)).Red);
    }

    [Fact]
    public void TheBorderScalesWithTheMaskAndAParentMaskCutsItFurther()
    {
        new SceneObject("Sheet") { SizeDelta = (900, 900) }.With(new Image()).Spawn(mask.Object);
        mask.Object.LocalScale = (2, 2);
        // Doubled, the mask ends at 400 and its border is 100 wide, so x = 350 lies halfway: about
        // 127.
        Assert.InRange(world.PixelAt((350, 0)).Red, 120, 135);

        // This parent spans x from -1000 to 0, so it keeps -200 and cuts 100, which the inner mask
        // alone would show.
        mask.parentMask = world.Add(new RectSoftAlphaMask(), size: (1000, 1000), at: (-500, 0));
        Assert.Equal((255, 0), (world.PixelAt((-200, 0)).Red, world.PixelAt((100, 0)).Red));

        mask.Enabled = false;
        Assert.Equal(255, world.PixelAt((600, 0)).Red);
    }

    /// <summary>The parent mask lies beside the mask, not above it, so only what the mask is drawn from ties the two.</summary>
    [Fact]
    public void MovingTheParentMaskDrawsAgainWhatItCuts()
    {
        world.Host.ShowsFrames = true;
        new SceneObject("Sheet") { SizeDelta = (400, 400) }.With(new Image()).Spawn(mask.Object);
        mask.parentMask = world.Add(new RectSoftAlphaMask(), size: (300, 300), at: (-150, 0));
        // A first frame has to be shown before the move, or there would be no old picture that
        // could wrongly stay.
        world.Step();

        mask.parentMask.Object.AnchoredPosition += (250, 60);
        world.Step();

        using var whole = world.Picture();
        using var shown = SKBitmap.FromImage(world.Host.Shown!.Snapshot());
        Assert.True(whole.Bytes.AsSpan().SequenceEqual(shown.Bytes), "the frame shown differs from the frame drawn whole");
    }

    [Fact]
    public void ParticlesAreMaskedOnlyOnRequest()
    {
        var speck = new SceneObject("Speck") { AnchoredPosition = (500, 0) }
            .With(new ParticleEmitter { Burst = 1, StartSize = 100, Fade = (0, 0) }).Spawn(mask.Object);
        Assert.True(world.PixelAt((500, 0)).Red > 200);

        speck.Add(new SoftMaskModle());
        Assert.Equal(0, world.PixelAt((500, 0)).Red);
    }
}
