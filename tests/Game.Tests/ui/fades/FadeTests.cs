/*
 * Checks screen fades by letting game time pass and then reading pixels, the cover's Range and the
 * list of callbacks. The constructor lays an image under the fade layer, so the brightness of a
 * pixel tells how much cover lies over it. Callbacks go through Note, which stores the Range at
 * the moment of the call, so one string shows both that an action ran and how far the cover stood.
 */
namespace Morvane.Game.Tests;

public sealed class FadeTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly FadeMng fader;
    private readonly List<string> calls = [];

    public FadeTests()
    {
        game.Add(new Image(), size: (2000, 1125));
        FadeLayer.WithWipes("Fade", out fader).Spawn(game.Canvas);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATransitionStartsClearActsUnderCoverAndBlocksTapsOnlyMeanwhile()
    {
        fader.SetfadeRange(0.5f);
        fader.Fade_WrappingSwitchBtAction(0.5f, 0.5f, () => Note("between"), () => Note("after"));
        Assert.Equal(0, fader.fade.Range);

        // After 0.4 of the 0.5 seconds the cover stands near 0.8, which leaves about 255 * 0.2 =
        // 51 of the image's red.
        game.Wait(0.4f);
        Assert.InRange(game.PixelAt((0, 0)).Red, 45, 57);
        Assert.Same(fader.Object, Input.System.ObjectsAt((480, 270))[0]);

        game.Wait(0.75f);
        Assert.Equal(["between at 1", "after at 0"], calls);
        Assert.NotSame(fader.Object, Input.System.ObjectsAt((480, 270))[0]);
    }

    [Fact]
    public void ANewFadeEndsTheRunningOneWithoutItsAction()
    {
        fader.FadeIn(1, () => Note("in"));
        game.Wait(0.5f);

        // A fade of zero seconds takes over halfway; the wait then passes the moment at which "in"
        // would have been noted.
        fader.FadeOut(0, () => Note("out"));
        game.Wait(1);

        Assert.Equal(["out at 0"], calls);
        Assert.Equal(0, fader.fade.Range);
    }

    [Fact]
    public void APartialFadeMovesAtAFullCoverPerTime()
    {
        // The time is that of a full cover, so reaching 0.5 takes half a second: 0.3 after 0.3
        // seconds, and exactly 0.5 after 0.6.
        fader.FadeIn(1, 0.5f);
        game.Wait(0.3f);
        Assert.Equal(0.3f, fader.fade.Range, 0.04f);
        game.Wait(0.3f);
        Assert.Equal(0.5f, fader.fade.Range);

        fader.FadeOut(1, () => Note("out"), 0.5f);
        game.Wait(0.4f);
        Assert.Empty(calls);
        game.Wait(0.2f);
        Assert.Equal(["out at 0"], calls);
    }

    [Theory]
    [InlineData(1, -800)]
    [InlineData(2, 800)]
    public void AWipeCoversOneSideFirst(int mask, float coveredX)
    {
        fader.UpdateMaskTexture(mask, new Color(1, 0, 0));
        fader.SetfadeRange(0.5f);

        Assert.True(game.PixelAt((coveredX, 0)) is { Red: 255, Green: 0 });
        Assert.Equal(255, game.PixelAt((-coveredX, 0)).Green);
    }

    [Fact]
    public void TheInterfaceFadeRevealsItsOwnGraphics()
    {
        var panel = game.Add(new Image { Color = Color.Black }, size: (2000, 1125)).Object;
        panel.Add(new FadeUI { texture = fader.MaskTexture[1] });

        panel.Add(new Fade()).SetfadeRange(0.5f);

        // The black panel still hides the image on the left (red 0) and is cut away on the right
        // (red 255).
        Assert.Equal((0, 255), (game.PixelAt((-800, 0)).Red, game.PixelAt((800, 0)).Red));
    }

    private void Note(string what) => calls.Add($"{what} at {fader.fade.Range}");
}
