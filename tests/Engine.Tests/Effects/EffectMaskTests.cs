/*
 * Checks two masks by the colours of single pixels: one that fades its content towards chosen
 * sides, and one that cuts a hole into a cover for both sight and taps.
 */
namespace Morvane.Engine.Tests;

public sealed class EffectMaskTests
{
    [Fact]
    public void ASoftMaskFadesOnlyTheSidesThatHaveABorder()
    {
        using var world = new TestWorld();
        var mask = world.Add(new SoftMask { Softness = new Edges(Left: 100, Top: 100, Right: 0, Bottom: 0) }, size: (400, 400));
        new SceneObject("Sheet") { SizeDelta = (900, 900) }.With(new Image()).Spawn(mask.Object);

        // The mask reaches from -200 to 200, so 50 units inside a border of 100 the white sheet is
        // at half strength, about 128. The right and bottom have no border and stay at 255 up to
        // the edge; the sheet is larger than the mask, so only the mask can end it.
        Assert.InRange(world.PixelAt((-150, 0)).Red, 120, 135);
        Assert.InRange(world.PixelAt((0, 150)).Red, 120, 135);
        Assert.Equal(255, world.PixelAt((195, -195)).Red);
        Assert.Equal(0, world.PixelAt((205, 0)).Red);
    }

    [Fact]
    public void ACutOutShowsAndAdmitsTapsToWhatLiesBehindItsHole()
    {
        using var world = new TestWorld();
        var behind = world.Add(new Image(), size: (2000, 1125)).Object;
        var cover = world.Add(new Image { Color = Color.Black }, size: (2000, 1125)).Object;
        var hole = new SceneObject("Hole") { SizeDelta = (200, 200) }.Spawn(world.Canvas);
        cover.Add(new CutOutMask { Hole = hole });

        // The hole is moved after the mask was added, so the mask has to follow it. It now covers
        // x from 200 to 400 and y from 100 to 300, which leaves the cover's centre closed.
        hole.Position = (300, 200);

        Assert.Equal((255, 0), (world.PixelAt((300, 200)).Red, world.PixelAt((0, 0)).Red));
        Assert.Same(behind, Input.System.ObjectsAt(TestWorld.ScreenPoint(hole))[0]);
        Assert.Same(cover, Input.System.ObjectsAt(TestWorld.ScreenPoint(cover))[0]);
    }
}
