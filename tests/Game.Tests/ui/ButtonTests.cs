/*
 * Checks a button's response to pointer input: shrinking, sound, click timing, greying and taps
 * through a mask. The constructor puts one button in a bare scene and counts its clicks, and the
 * tests press and release at screen points, since several effects begin before the release.
 */
namespace Morvane.Game.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly TestGame game = TestGame.InBareScene();
    private readonly UIButton button;
    private int clicks;

    public ButtonTests()
    {
        Kit.Button("Button", out button, "Go").Spawn(game.Manager.C_PosPanel.go_UI);
        button.Clicked.Add(() => clicks++);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapShrinksSoundsAndClicksAtOnceUnlessATweenIsBoundToTheButton()
    {
        game.Press(TestWorld.ScreenPoint(button.Object));
        game.Wait(0.2f);
        Assert.Equal(0.98f, button.Object.LocalScale.X, 3);
        game.Release(TestWorld.ScreenPoint(button.Object));
        Assert.Equal(1, clicks);
        Assert.Contains(Audio.Mixer.Playing, sound => sound.Name == "button");

        // A running tween bound to the button blocks its clicks, so the count stays at 1.
        Tweens.After(1, null).BoundTo(button.Object);
        game.Tap(button.Object);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFlashEffectKeepsTheGateShutOnlyAfterAClick(bool releasedOnButton)
    {
        button.enButtonAnimation = ButtonElastic.enumButtonAnimation.EffectA;
        game.Press(TestWorld.ScreenPoint(button.Object));
        Assert.False(Input.Enabled);

        // Input is shut at the press. A release at (5, 5) misses the button, so input opens again
        // without a click; a release on it clicks between 0.8 and 1.1 seconds later and leaves
        // input shut.
        game.Release(releasedOnButton ? TestWorld.ScreenPoint(button.Object) : (5, 5));
        game.Wait(0.8f);
        Assert.Equal(0, clicks);
        game.Wait(0.3f);

        Assert.Equal((releasedOnButton ? 1 : 0, !releasedOnButton), (clicks, Input.Enabled));
    }

    [Fact]
    public void GreyingRemembersEachPartsOwnColourWhenChildrenComeAndGo()
    {
        var label = button.Object.GetInChildren<Label>()!;
        button.IsInteractable_SetButtonColor(false);
        game.Tap(button.Object);
        Assert.Equal((0, Theme.Paper.R * 0.6f), (clicks, label.Color.R));

        // Adding a child at the back changes the children's order, so colours remembered by
        // position would get mixed up. Greying again must not take the label's grey for its own
        // colour, and "Mark(Clone)" is left out of the greying.
        Kit.Fill("Badge", Theme.Vermilion, out var badge).Spawn(button.Object).MoveToBack();
        Kit.Fill("Mark(Clone)", Theme.Gold, out var instance).Spawn(button.Object);
        button.IsInteractable_SetButtonColor(false);
        Assert.Equal(Theme.Gold, instance.Color);
        button.IsInteractable_SetButtonColor(true);

        Assert.Equal((Theme.Paper, Theme.Vermilion), (label.Color, badge.Color));
    }

    [Fact]
    public void TapsPassThroughTransparentPixels()
    {
        var round = Kit.Plate("Round", Theme.RoundButton, (90, 90)).With(new RaycastMask()).Spawn(button.Object.Parent);

        game.Tap(round);
        Assert.Equal(0, clicks);
        // (42, 42) lies inside the 90 by 90 square but about 59 units from its centre, outside the
        // circle of radius 45, so the tap reaches the button below.
        game.Tap(Camera.WorldToScreen(null, (42, 42)));
        Assert.Equal(1, clicks);
    }
}
