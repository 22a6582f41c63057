/*
 * Pins down how TextLoader turns text into a grid, a dictionary or records, and where its
 * exceptions say a table is broken. The record tests bind to Row, whose positions, key and default
 * values the expected results rest on.
 */
namespace Morvane.Game.Tests;

public class TableFormatTests
{
    /// <summary>
    /// A tab in the header makes the tab the separator, so "1,2" stays one cell; otherwise commas
    /// split, even between quotes. Short rows are filled up with null, shown here as "absent".
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n\r\n1\t2,3\n", "a|b/1\t2|3")]
    [InlineData("a\tb\n\r1,2\t3", "a|b/1,2|3")]
    [InlineData("a,b\r\"x, y\"\n,", "a|b/\"x| y\"/|")]
    [InlineData("a,b\nshort", "a|b/short|absent")]
    public void TheHeaderDecidesSeparatorAndWidth(string text, string cells)
    {
        var rows = new List<string>();
        TextLoader.ParseFromTextAsset(text).EachRow((_, row) => rows.Add(string.Join('|', row.Select(cell => cell ?? "absent"))));
        Assert.Equal(cells, string.Join('/', rows));
    }

    [Fact]
    public void TheFirstRowOfAKeyGivesItsText() => Assert.Equal(
        new Dictionary<string, string> { ["k"] = "first", ["bare"] = "" },
        TextLoader.ParseFromTextAssetToDictionary("Key,Value\nk,first\n,keyless\nk,second\nbare"));

    [Fact]
    public void RecordsBindByNameOrByPosition()
    {
        // The second Note column wins over the first. The last row has no cell there, which gives
        // null from a grid but leaves the default "untouched" when records are read straight from
        // the text.
        const string Text = "Note,Extra,Count,Name,Note\nearly,x, -3 ,bell,late\n\nearly,x,4,rope";
        var grid = TextLoader.ParseFromTextAsset(Text);
        Row[] expected = [new() { Name = "bell", Count = -3, Note = "late" }, new() { Name = "rope", Count = 4, Note = null }];
        Assert.Equal(expected, TextLoader.ParseFromArray<Row>(grid));
        Assert.Equal(["bell", "rope"], TextLoader._ParseFromArray<Row>(grid).Keys);
        Assert.Equal(["late", "untouched"], TextLoader.ParseFromTextAsset<Row>(Text).Select(row => row.Note));

        // Binding by position makes a record of the first row too, as its "0" fits Count, but the
        // keyed variant leaves that row out.
        var numbered = TextLoader.ParseFromTextAsset("title,0,n\nbell,1,x");
        Assert.Equal(["title", "bell"], TextLoader.ParseFromArray<Row>(numbered, true).Select(row => row.Name));
        Assert.Equal(["bell"], TextLoader._ParseFromArray<Row>(numbered, true).Keys);
    }

    /// <summary>
    /// Blank lines count towards the line number, column names are case-sensitive, and a missing
    /// cell cannot fill a number.
    /// </summary>
    [Theory]
    [InlineData("\r\n", "empty")]
    [InlineData("Name,Count,Note\n\na,1,b,c", "Line 3 has 4 cells")]
    [InlineData("Name,count,Note\na,1,b", "lacks: Count")]
    [InlineData("Name,Count,Note\na,1.5,b", "Line 2: column \"Count\"")]
    [InlineData("Name,Count,Note\na", "Line 2: column \"Count\"")]
    [InlineData("Name,Count,Note\na,1,b\na,2,c", "Line 3 repeats the key \"a\"")]
    [InlineData("Count,Note,Name\n1,b", "Line 2 has no key")]
    public void ABrokenTableSaysWhere(string text, string complaint) => Assert.Contains(
        complaint,
        Assert.Throws<FormatException>(() => TextLoader._ParseFromArray<Row>(TextLoader.ParseFromTextAsset(text))).Message);

    private sealed record Row
    {
        [CsvEntry(Index = 0, DictionaryKey = true)]
        public string Name { get; set; } = "";

        [CsvEntry(Index = 1)]
        public int Count { get; set; }

        [CsvEntry(Index = 2)]
        public string? Note { get; set; } = "untouched";
    }
}
