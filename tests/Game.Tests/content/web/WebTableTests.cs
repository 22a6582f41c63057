/*
 * Parses small texts with WebTable and compares the rows as key=value pairs.
 */
namespace Morvane.Game.Tests;

public sealed class WebTableTests
{
    /// <summary>
    /// A repeated column keeps its last cell, "@" becomes a line break, and rows with an empty
    /// first cell are dropped.
    /// </summary>
    [Theory]
    [InlineData("A,\"B\",A\n\"x\\y\",p@q,\"z\"", "A=z \"B\"=p\nq")]
    [InlineData("A,B\n\"\"\"\",b\\\\c\n", "A= B=bc")]
    [InlineData("A,B\n,skipped\n\nsolo,\n", "A=solo B=")]
    [InlineData("A,B\nshort", "A=short")]
    [InlineData("A\tB\n\"a,b\"\t\"\\\"", "A=a,b B=")]
    [InlineData("", "")]
    public void CellsLoseTheirQuotesAndBackslashesAndShortRowsLoseTheirColumns(string text, string rows) => Assert.Equal(
        rows,
        string.Join(" | ", WebTable.Parse(text).Select(row => string.Join(' ', row.Select(cell => $"{cell.Key}={cell.Value}")))));
}
