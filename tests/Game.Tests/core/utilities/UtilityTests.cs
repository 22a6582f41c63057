/*
 * Tests small helpers for dates, colours and reflection, which need no game world. The date cases
 * are all measured against one fixed day.
 */
namespace Morvane.Game.Tests;

public sealed class UtilityTests
{
    private static readonly DateTime Day = new(2024, 4, 25);

    [Fact]
    public void Dates_are_read_exactly_or_with_day_and_month_swapped()
    {
        Assert.Equal(Day, Day.FormatToString("yyyyMMdd").ToDateTimeFormat("yyyyMMdd"));
        Assert.Null("2024/04/25".ToDateTimeFormat("yyyyMMdd"));
        // "2024/25/04" has no month 25, so day and month are swapped; the last two fit neither
        // order and give null.
        Assert.Equal(
            [Day, Day, null, null],
            new[] { "2024/25/04", "25/04/2024", "2024/99", "soon" }.Select(MyDateTime.DateTimeFormatCheck));
    }

    /// <summary>
    /// An empty bound leaves that side open. An end equal to the day itself already excludes it, as
    /// the third case shows.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("2024/04/25", "", true)]
    [InlineData("", "2024/04/25", false)]
    [InlineData("2024/04/26", "2024/05/01", false)]
    public void A_range_includes_its_start_and_not_its_end(string start, string end, bool inside) =>
        Assert.Equal(inside, Day.CheckTimeInRange(start, end));

    /// <summary>
    /// In the short form each digit is doubled, so "0f0" reads as 00ff00. Text that is no colour
    /// gives white.
    /// </summary>
    [Theory]
    [InlineData("ff0000", 0xFF0000)]
    [InlineData("#0f0", 0x00FF00)]
    [InlineData("nonsense", 0xFFFFFF)]
    public void Colour_codes_are_read_in_long_and_short_form(string code, int expected) =>
        Assert.Equal(Color.Hex(expected), MyMethod.ColorRGBGet(code));

    /// <summary>
    /// The expected order is neither alphabetical nor grouped by kind: constants and the static
    /// readonly field come as they are declared, each turned into text.
    /// </summary>
    [Fact]
    public void Member_values_come_in_declared_order() => Assert.Equal(["z", "1.5", "a"], MyMethod.GetMembersValue(new Keys()));

    private sealed class Keys
    {
        public const string Last = "z";
        public static readonly float Middle = 1.5f;
        public const string First = "a";
    }
}
