/*
 * Checks how a Label turns marked-up text into lines, glyphs and pixels. Each test adds a label to
 * a fresh TestWorld and reads its measures, glyphs or drawn picture. Character positions given to
 * or read from a label count in Text with its tags included, not in PlainText.
 */
using Morvane.Testing;
using SkiaSharp;

namespace Morvane.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A closing tag without a partner is hidden too, while a size that is no number or a colour of
    /// five digits leaves the tag standing as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</i></b><size=\"20\">c</size><color=#ff000080>d</color>", "abcd")]
    [InlineData("<color=#ff0000><b>left open</b>", "left open")]
    [InlineData("stray</b> 1 < 2 <size=big> <color=#12345>", "stray 1 < 2 <size=big> <color=#12345>")]
    public void TagsAreHiddenAndAnythingElseIsText(string text, string expected) =>
        Assert.Equal(expected, world.Add(new Label { Text = text }).PlainText);

    /// <summary>
    /// A space at a line's end may hang over the width, and a word too long for a line is split. In
    /// the fifth case "。" may not begin a line, so it takes one character down with it; in the last
    /// "「" may not end one, though it would fit.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("a\r\n\nb", "wide", "a|b")]
    [InlineData("000000", "0000", "0000|00")]
    [InlineData("あああああ", "あああ", "あああ|ああ")]
    [InlineData("あああ。あ", "あああ", "ああ|あ。あ")]
    [InlineData("ああ「あ」", "ああ「", "ああ|「あ」")]
    public void LinesBreakBetweenWordsAndAwayFromPunctuation(string text, string asWideAs, string expected)
    {
        var label = world.Add(new Label { Text = asWideAs });
        label.Object.Size = (label.PreferredWidth, 500);
        label.Text = text;

        // Grouping by baseline skips empty lines, as they have no glyphs; this is why the second
        // case yields only "a|b".
        var lines = label.Glyphs.GroupBy(glyph => glyph.Baseline, glyph => text[glyph.Index]).Select(line => string.Concat(line));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void StraightQuotesAreDrawnTurnedTowardsWhatTheyQuote()
    {
        const string typed = "\"Go,\" she said (<b>\"it's</b> 'late'\")";
        var (straight, curled) = (new Label { Text = typed }, new Label { Text = "“Go,” she said (<b>“it’s</b> ‘late’”)" });

        Assert.Equal(Shapes(curled), Shapes(straight));
        Assert.Equal(typed, straight.Text);

        IEnumerable<FontGlyph> Shapes(Label label) => world.Add(label).Shown.Lines[0].Glyphs.Select(glyph => glyph.Shape);
    }

    [Fact]
    public void SizesFollowTheTextAtOnceAndLayoutIsKeptOtherwise()
    {
        var label = world.Add(new Label { Text = "a\n<size=80>b</size>", FontSize = 40 }, (300, 100));
        // 156 is 1.3 times the sum of the two font sizes, 40 and 80, and more than the box's
        // height of 100.
        Assert.Equal(156, label.PreferredHeight, 0.01f);
        Assert.True(label.Overflows);

        label.Truncate = true;
        Assert.Single(label.Glyphs);

        var layout = label.Shown;
        label.Text = label.Text;
        label.Color = Color.Black;
        world.Picture().Dispose();
        Assert.Same(layout, label.Shown);
    }

    [Fact]
    public void BestFitTakesTheLargestSizeThatKeepsWordsWhole()
    {
        // The box is exactly as wide as the word at size 30. With best fit on, FontSize is the
        // upper limit, and the height would allow more, so only the ban on splitting the word
        // brings 60 down to 30.
        var label = world.Add(new Label { Text = "Lanternlight", FontSize = 30 });
        label.Object.Size = (label.PreferredWidth, 400);
        (label.FontSize, label.BestFit) = (60, true);
        Assert.Equal((30, 1), (label.DrawnFontSize, label.LineCount));

        label.Object.Size = (900, 400);
        Assert.Equal(60, label.DrawnFontSize);
    }

    [Fact]
    public void ColoursCharacterAlphaAndOutlineReachThePicture()
    {
        var label = world.Add(new Label { Text = "<color=#ff0000>■<color=#00ff00>■</color>■</color>■■", FontSize = 120 });
        // The last square turns transparent and shows the black background. Closing the inner
        // colour returns to red, not to the label's white.
        label.SetCharacterAlpha(label.Text.Length - 1, 0);
        var middles = label.Glyphs.Select(glyph => glyph.Box.Center).ToList();
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Red, SKColors.White, SKColors.Black], middles.Select(world.PixelAt));

        label.Object.Add(new TextOutline { EffectColor = new Color(0, 0, 1), EffectDistance = (30, 30) });
        Assert.Equal(SKColors.Blue, world.PixelAt(middles[0] + (0, 66)));
        Assert.Equal(SKColors.Red, world.PixelAt(middles[0]));
    }

    [Fact]
    public void ALinkAnswersTapsOnItsRangeUntilTheTextChanges()
    {
        var label = world.Add(new Label { Text = "see <b>this</b> page" }, (800, 100));
        var taps = 0;
        // Index 7 is the "t" of "this", after "see " and the three characters of <b>. The new text
        // also has a glyph at 8, so only the link's removal keeps the last tap from counting.
        label.Object.Add<TextLinks>().Add(7, 4, Color.White, () => taps++);
        void TapOn(int index) => world.Tap(Camera.WorldToScreen(null, label.GetGlyph(index)!.Value.Box.Center));

        TapOn(1);
        TapOn(8);
        label.Text = "another text altogether";
        TapOn(8);
        Assert.Equal(1, taps);
    }
}
