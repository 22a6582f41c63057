/*
 * Checks two composite controls, a dropdown and an accordion inside a scrolling list, by tapping
 * them as a player would and measuring the result on the canvas.
 */
namespace Morvane.Game.Tests;

public sealed class KitControlTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADropdownUnfoldsOnScreenPastAnyMaskAndFoldsOnAChoiceOrAMiss()
    {
        var field = Kit.Dropdown("Season", out var dropdown, ["Spring", "Summer", "Autumn"]);
        // The mask is as small as the field and sits at the bottom edge, so options would be
        // clipped or off screen if they simply unfolded below it.
        Kit.Group("Clip", field.Size, field).With(new RectMask()).At(Anchor.Bottom).Spawn(game.Canvas);
        var choices = new List<int>();
        dropdown.Changed.Add(choices.Add);

        game.Tap(field);
        game.Tap(Options()[2].Object);
        Assert.Equal("Autumn", field.Find("Label")!.Require<Label>().Text);
        Assert.Empty(Options());

        game.Tap(field);
        Assert.Equal([false, false, true], Options().Select(option => option.IsOn));
        // A tap elsewhere folds the list without reporting a choice, so choices still holds just
        // the 2 from before.
        game.Tap(new Vec2(5, 5));
        Assert.Empty(Options());
        Assert.Equal([2], choices);

        List<Toggle> Options() => game.Canvas.GetAllInChildren<Toggle>();
    }

    [Fact]
    public void AnAccordionInAScrollListOpensFarEnoughForItsText()
    {
        game.Add(new AudioManager()).Object.SetParent(null);
        var list = Kit.ScrollList("Help", out var scroll, out var content);
        var body = Kit.Label("MainText", Theme.Body.TopLeft, out var text, string.Join(' ', Enumerable.Repeat("lantern", 80)));
        content.With(Kit.Accordion("Entry", "Title", out _, body));
        Kit.Group("Window", (900, 400), list).Spawn(game.Canvas);
        game.Step();
        Assert.Equal(0, scroll.HiddenLength(Axis.Vertical));

        game.Tap(content.Find("Entry/Title")!);
        game.Wait(0.4f);
        // Position 0 is the end of the list. From there the whole text must fit, with its edge at
        // most GapLarge from the list's own.
        scroll.VerticalPosition = 0;
        Assert.False(text.Overflows);
        Assert.InRange(body.WorldBounds.Y - list.WorldBounds.Y, 0, Theme.GapLarge);
    }
}
