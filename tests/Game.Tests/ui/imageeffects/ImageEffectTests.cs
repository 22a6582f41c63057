/*
 * Checks camera image effects by the colours of single pixels. The constructor centres an image of
 * 400 by 400, so its sides lie at x = -200 and 200, and a colour found at 220 must have been
 * shifted there. Each test hangs its effect on the main camera's object.
 */
namespace Morvane.Game.Tests;

public sealed class ImageEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject camera;

    public ImageEffectTests()
    {
        game.Add(new Image(), size: (400, 400));
        camera = Camera.Main!.Object;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShiftPullsRedAndBlueApartAlsoAfterBeingOff()
    {
        var shift = camera.Add(new RGBShift { amount = 0.02f });
        // Switching off and on before the first pixel is read makes the effect prove that it can
        // set itself up again.
        shift.Enabled = false;
        shift.Enabled = true;

        Assert.True(game.PixelAt((220, 0)) is { Red: 255, Green: 0, Blue: 0 });
        Assert.True(game.PixelAt((-220, 0)) is { Red: 0, Green: 0, Blue: 255 });
    }

    [Fact]
    public void AChainRunsEveryPassOfEveryMaterialInOrder()
    {
        static string Pass(string color) =>
            $"// pass\nuniform shader source; half4 main(float2 at) {{ half4 c = source.eval(at); return {color}; }}\n";

        // White becomes red, the second pass swaps red into green, the empty shader must change
        // nothing, and the last pass moves green into blue. Another order would end in another
        // colour.
        var redThenGreen = new Material(new Shader(Pass("half4(c.r, 0, 0, 1)") + Pass("c.grba")));
        camera.Add(new AfterEffects { effectMats = [redThenGreen, new(new Shader("")), new(new Shader(Pass("c.rbga")))] });

        Assert.True(game.PixelAt((0, 0)) is { Red: 0, Green: 0, Blue: 255 });
    }

    [Fact]
    public void AChainOfEffectsTakesTheirMaterialsAsTheyStand()
    {
        var notUpdated = game.Add(new RGBShift { amount = 0.2f });
        var setAtOnce = game.Add(new EffectTemplate { amount = 0.02f });
        var withoutShader = game.Add(new EffectBase { shaderName = "Custom/Missing" });

        camera.Add(new AfterEffectsMod { effects = [notUpdated, setAtOnce, withoutShader] });

        Assert.False(withoutShader.Enabled);
        // Red at 220 but not at 260 fits the shift of 0.02 alone; the amount of 0.2 would carry it
        // ten times as far.
        Assert.Equal((255, 0), (game.PixelAt((220, 0)).Red, game.PixelAt((260, 0)).Red));
    }
}
