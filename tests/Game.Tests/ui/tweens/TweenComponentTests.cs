/*
 * Checks tween components against game time: each test starts an animation, stops the clock inside
 * it and looks again at or after its end. What counts is the state left behind when an animation
 * finishes, is killed or is played again, such as positions, alphas, overlays and whether taps are
 * let through. The gate is spawned for every test and its TapEnabled tells whether a fade is
 * holding taps back.
 */
namespace Morvane.Game.Tests;

public sealed class TweenComponentTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly MainEventSystem gate = new SceneObject("Gate").Spawn().Add<MainEventSystem>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ButtonsRiseIntoPlaceOneAfterAnother()
    {
        var buttons = Enumerable.Range(0, 3)
            .Select(i => new SceneObject($"Button{i}") { LocalPosition = (0, 100) }.Spawn()).ToArray();

        // The buttons drop by 60 at once, from 100 to 40, and the returned 0.6 seconds cover the
        // whole row: after 0.5 just the first is opaque, after 0.6 all three are in place.
        Assert.Equal(0.6f, game.Add(new TweenCommonAnimations()).DoInAnimation_Horizontal(buttons), 0.001f);
        Assert.All(buttons, button => Assert.Equal(40, button.LocalPosition.Y));
        game.Wait(0.5f);
        Assert.Equal([true, false, false], buttons.Select(button => button.Require<CanvasGroup>().Alpha == 1));
        game.Wait(0.1f);
        Assert.All(buttons, button => Assert.Equal(100, button.LocalPosition.Y));
    }

    [Theory]
    [InlineData("finished", true, false)]
    [InlineData("left to the caller", false, true)]
    [InlineData("killed", true, true)]
    [InlineData("disabled", true, false)]
    public void AFadeOutShutsTheGateUntilItEnds(string ending, bool gateOpen, bool shown)
    {
        var fade = game.Add(new TweenObjectFade());
        // With the flag false the fade ends without cleaning up: the gate stays shut and the
        // object shown.
        fade.AlphaFade(0, 1, 0, 0.5f, false, mSequenceKillFlg: ending != "left to the caller");
        game.Wait(0.3f);
        Assert.False(gate.TapEnabled);

        if (ending == "killed")
        {
            fade.SequenceKill();
        }

        // For the other endings this sets the object active before the fade is over, so finding it
        // hidden afterwards is the work of the fade.
        fade.Object.IsActive = ending != "disabled";
        game.Wait(0.2f);
        Assert.Equal((gateOpen, shown), (gate.TapEnabled, fade.Object.IsActive));
    }

    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, 0.6f)]
    public void TheBannerOpensAndClosesTheSameWayEveryTime(bool partingLines, float openingSeconds)
    {
        new SceneObject("Audio").Spawn().Add<AudioManager>();
        var banner = uGUITools.AddChild(game.Canvas, "Tween/ItemGet")!.Require<TweenItemGet>();
        banner.SetDontPlayLineAnimationFlg = partingLines;
        // The second round fails if closing leaves a position or alpha that opening does not
        // reset, or if each play adds another click handler.
        for (var round = 0; round < 2; round++)
        {
            banner.AnimationPlay();
            game.Wait(openingSeconds - 0.1f);
            Assert.False(banner.goTapScreen.IsActive);
            game.Wait(0.1f);
            Assert.Equal((1, 1), (banner.rtfUI.Require<CanvasGroup>().Alpha, banner.rtfUI.LocalScale.Y));
            Assert.Equal((1, banner.PosY_LineTop), (banner.rtfLineTop.Require<Image>().Alpha, banner.rtfLineTop.LocalPosition.Y));
            Assert.Equal(1, banner.btn_TapScreen.Clicked.Count);

            game.Tap(banner.goTapScreen);
            game.Wait(0.2f);
            Assert.False(banner.goAnimationObjs.IsActive);
        }
    }

    [Fact]
    public void ACrossfadeLeavesNoOverlayWhetherKilledOrFinished()
    {
        var image = game.Add(new Image());
        var picture = Kit.Sprite("Kit/glow");
        var first = image.DOFadeImage(picture, 1);
        game.Wait(0.5f);
        // A quarter at half time fits a squared curve, 0.5 * 0.5, and not a linear one.
        Assert.Equal(0.25f, image.Alpha, 0.01f);

        first.Kill();
        image.DOFadeImage(picture, 1);
        game.Wait(0.5f);
        // The one child belongs to the second crossfade, so killing the first must have removed
        // its overlay.
        Assert.Single(image.Object.Children);
        game.Wait(0.5f);
        Assert.Equal((picture, 1, 0), (image.Sprite, image.Alpha, image.Object.Children.Count));
    }
}
