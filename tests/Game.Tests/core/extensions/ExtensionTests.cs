/*
 * Checks the extension methods on strings, enumerations and numbers, mostly at their edges: empty
 * texts, wrong case, missing markers, values out of range.
 */
namespace Morvane.Game.Tests;

public class ExtensionTests
{
    /// <summary>
    /// Slashes are trimmed only when both sides have text; an empty side returns the other
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("a//", "/b", "a/b")]
    [InlineData("", "/b", "/b")]
    [InlineData("a/", "", "a/")]
    public void PathsJoinWithOneSlash(string left, string right, string joined) => Assert.Equal(joined, left.URLCombine(right));

    /// <summary>
    /// A second opening marker inside a piece is plain text, while a stray closing marker ends the
    /// search, so the "2" is not listed.
    /// </summary>
    [Theory]
    [InlineData("x[a]1[/a]y[a]2[/a]", "1|2")]
    [InlineData("[a]x[a]y[/a]", "x[a]y")]
    [InlineData("[a]1[/a] stray [/a] [a]2[/a]", "1")]
    [InlineData("[a]never closed", "")]
    public void MarkedPiecesAreListedUntilTheMarkersGoWrong(string text, string pieces) =>
        Assert.Equal(pieces, string.Join('|', text.ExtractFromString("[a]", "[/a]")));

    /// <summary>
    /// Case is ignored but spaces are not, so " yes" is unknown and takes the default. An empty
    /// word reads as false whatever the default.
    /// </summary>
    [Theory]
    [InlineData("", true, false)]
    [InlineData("Yes", false, true)]
    [InlineData("OFF", true, false)]
    [InlineData("maybe", true, true)]
    [InlineData(" yes", false, false)]
    public void OnlyAnUnknownWordTakesTheDefault(string word, bool fallback, bool read) =>
        Assert.Equal(read, word.ToBool(fallback));

    [Fact]
    public void TextsAreCutAndRead()
    {
        Assert.Equal("dir.x/file", "dir.x/file.png".RemoveExtension());
        Assert.Equal("dir.x/file", "dir.x/file".RemoveExtension());
        Assert.Equal("tag-e", "tag-e-e".RemoveFromEnd("-e"));
        Assert.Equal(["a", "b", "c", "", "d"], "a\r\nb\rc\n\nd".SplitByNewLine());
        Assert.Equal(new Color(1, 1, 0), "#FFFF00".ToColor());
        Assert.Equal(new Color(0, 1, 0, 128 / 255f), "00FF0080".ToColor());
        Assert.Equal(new DateTime(2031, 2, 3, 4, 5, 0), "2031/02/03 04:05".ToDateTime());
        Assert.Null("soon".ToDateTime());
        // "aa" is 1 × 26 + 1 = 27, and digits are read as the number itself.
        Assert.Equal([27, 12], ["aa".ExcelColumnNameToNumber(), "12".ExcelColumnNameToNumber()]);
    }

    [Fact]
    public void EnumerationsAreReadByNameOnly()
    {
        // ToEnum trims spaces but minds the case; TryParse also refuses numbers and lists, and
        // EnumCommon.Parse accepts any case.
        Assert.Equal(DayOfWeek.Monday, " Monday ".ToEnum<DayOfWeek>());
        Assert.Throws<ArgumentException>(() => "monday".ToEnum<DayOfWeek>());
        Assert.All(["monday", "", "1", "Monday,Friday"], text => Assert.Null(text.TryParse<DayOfWeek>()));
        Assert.Equal(DayOfWeek.Monday, EnumCommon.Parse<DayOfWeek>("monday"));
        Assert.Equal((DayOfWeek.Sunday, DayOfWeek.Saturday), (DayOfWeek.Saturday.Next(), DayOfWeek.Sunday.Previous()));
    }

    [Fact]
    public void NumbersMapAndCount()
    {
        // 15 is clamped to 10, which is the 0 end of the reversed range.
        Assert.Equal([50, 0], [5f.MapToRange(0, 10, 0, 100), 15f.MapToRange(0, 10, 100, 0)]);
        Assert.Equal(150, 15f.MapToRange(0, 10, 0, 100, clamp: false));
        // Halves go to the even number: 12.5 gives 12 and 37.5 gives 38.
        Assert.Equal([12, 38], [0.125f.ToPercent(), 0.375f.ToPercent()]);

        var seen = new List<int>();
        3.UpTo(4, seen.Add);
        4.UpTo(3, seen.Add);
        2.DownTo(1, seen.Add);
        2.Times(seen.Add);
        // UpTo and DownTo include both ends, 4.UpTo(3) adds nothing, and Times counts from zero.
        Assert.Equal([3, 4, 2, 1, 0, 1], seen);
    }
}
