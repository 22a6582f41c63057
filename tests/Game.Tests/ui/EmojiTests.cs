/*
 * Checks how two text components replace bracketed keys with a wide blank and lay a picture over
 * it. Both need a step of the game after the text is set before the result can be read.
 */
namespace Morvane.Game.Tests;

public sealed class EmojiTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstKeyOfTheTableGetsOnePictureOverItsBlank()
    {
        var label = game.Add(new UIText { text = "[gate]<b>a</b>\r\nb[bell][bell]", FontSize = 37 }, (900, 200));
        label.EmojiMode = true;
        game.Step();

        // Both bells become blanks but get one picture between them, and [gate] stays as text;
        // tags and line ends are kept.
        Assert.Equal("[gate]<b>a</b>\r\nb\u2001\u2001", label.text);
        var picture = Assert.Single(label.Object.Children);
        var blank = label.GetGlyph(label.text.IndexOf('\u2001'))!.Value;
        Assert.Equal(("bell", new Vec2(37, 37)), (picture.Require<Image>().Sprite!.Name, picture.Size));
        Assert.Equal(new Vec2(blank.Box.X + 18, blank.Baseline + 9), picture.LocalPosition);

        label.text = "no key";
        game.Step();
        // The old picture is hidden, not removed, when its key disappears.
        Assert.False(picture.IsActive);
    }

    [Fact]
    public void EmojiTextShowsEveryKnownKeyThatIsNotCutOff()
    {
        var label = game.Add(new EmojiText { mCustomizeEmojiSize = (20, 30), Truncate = true }, (900, 50));
        label.text = "a[gate][owl][bell]\n[lantern]";
        game.Step();

        // The unknown [owl] stays as written. The lantern on the second line gets its blank, but
        // its picture is off because that line does not fit the height of 50.
        Assert.Equal("a\u2001[owl]\u2001\n\u2001", label.text);
        Assert.Equal([true, true, false], label.Object.Children.Select(picture => picture.IsActive));
        Assert.Equal(new Vec2(20, 30), label.Object.Children[0].Size);
    }
}
