/*
 * Checks that panels, cameras and listeners follow a change of window width, for windows narrower
 * than, between and wider than the two reference widths, 2000 and 2436.
 */
namespace Morvane.Game.Tests;

public sealed class AspectTests
{
    /// <summary>
    /// The factor is (width - 2000) / 436 held to 0 and 1, so 2218 gives 0.5. The panel runs from
    /// 100 to 200 over the same span but is held only at the top: 1782 is half a span below, which
    /// gives 50.
    /// </summary>
    [Theory]
    [InlineData(1782, 0, 50, 2000)]
    [InlineData(2000, 0, 100, 2000)]
    [InlineData(2218, 0.5f, 150, 2218)]
    [InlineData(2436, 1, 200, 2436)]
    [InlineData(2813, 1, 200, 2436)]
    public void PanelsAndCamerasFollowAChangeOfTheWindow(int width, float factor, float panelX, float blendedWidth)
    {
        using var game = new TestWorld();
        var listed = game.Add(new PanelAspectSetting { NarrowPosition = (100, 30) }, at: (200, 30));
        var unlisted = game.Add(new PanelAspectSetting { NarrowPosition = (100, 30) }, at: (200, 30));
        // The null entries here and in the panel list must be passed over.
        game.Add(new CameraAspectController { CameraList = [null, Camera.Main] });
        var controller = game.Canvas.Add(new PanelAspectController { PanelAspectSettingLists = [null, listed] });
        controller.UpdateAspect(unlisted);
        var told = Vec2.Zero;
        controller.AddAspectChangeEvent(size => told = size);
        var sizes = new PanelAspectController.AcpectScalseClass();
        sizes.SetScalseData_Min(2000, 0);
        sizes.SetScalseData_Max(2436, 0);
        // The first frame lets the components start at the old size, so the next one sees a real
        // change.
        game.Step();

        game.Host.PixelSize = (width, 1125);
        game.Step();

        Assert.Equal(factor, controller.AcpectScalse);
        Assert.Equal(blendedWidth, sizes.GetScalseData(controller.AcpectScalse).X);
        Assert.Equal([(panelX, 30), (panelX, 30)], new[] { listed.Object.LocalPosition, unlisted.Object.LocalPosition });
        Assert.Equal(Math.Min(width, 2436), told.X);
        Assert.Equal(0.5f, Camera.Main!.Viewport.Center.X, 0.001f);
    }
}
