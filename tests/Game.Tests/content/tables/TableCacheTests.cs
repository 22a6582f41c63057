/*
 * Checks how tables enter the text cache, which of them outlive a clearing, and how a tab of a
 * locally stored workbook is cut out. The constructor ties the tag "draft" to the workbook "book",
 * and Write lays out the files before the loader is asked for them. Loading ends during
 * world.Step, so results are read after it.
 */
namespace Morvane.Game.Tests;

public sealed class TableCacheTests : IDisposable
{
    private readonly TestWorld world = new();

    public TableCacheTests() => Write("content", "googlesheet_db.json", """
        { "listItem": [{ "TagName": "draft", "IsResource": true, "GoogleSheetId": "book" }] }
        """);

    public void Dispose() => world.Dispose();

    [Fact]
    public void APermanentTableShadowsTheScenesAndSurvivesTheClearing()
    {
        int completed = 0;
        Write("content", "JP/CSV/Sub/Words.csv", "Key,Value\nk,loaded");
        Write("content", "JP/CSV/menu/Scene.csv", "Key,Value");
        TextLoader.AlwaysCaches("", "Sub/Words", () => completed++);
        // The repeated pair and the empty pair must neither fail nor call back a second time.
        TextLoader.Caches(new[,] { { "menu", "Scene" }, { "menu", "Scene" }, { "", "" } }, () => completed++);
        Assert.Equal(0, completed);
        world.Step();
        TextLoader.AlwaysCaches("", "Sub/Words", () => completed++);
        // The first two requests end in the step; the third finds its table cached and calls back
        // at once.
        Assert.Equal(3, completed);

        CachesText.CachesText_Add("", "Sub/Words", TextLoader.ParseFromTextAsset("Key,Value\nk,shadowed"));
        Assert.Equal("loaded", TextLoader.LoadToDictionary("", "Sub/Words")["k"]);
        Assert.True(CachesText.CachesText_IsExist("menu", "Scene"));

        CachesText.CachesText_Clear();
        Assert.Equal("loaded", Assert.Single(TextLoader.Load<KeyValue>("", "Sub/Words")).Value);
        Assert.Empty(TextLoader.Load("menu", "Scene"));
        Assert.Contains(world.Errors, error => error.Contains("menu/Scene"));
    }

    [Fact]
    public void AWorkbookTabIsReadWithinTheBoundsOfItsIndex()
    {
        // The index bounds the tab from row 2, column B to row 3, column C, so the outer cells and
        // the last row fall away.
        Write("data", "workbooks/book/Index.csv", ",,,,,\n,,,,2,B\nLines,,77,,,\n,,,,,\n,,,,3,C");
        Write("data", "workbooks/book/Lines.csv", "a,note\n1,Key,Value,x\n2,k,\"one, two\nthree\",x\n3,past,the end,x");
        string?[,]? grid = null;
        bool failed = false;
        TextLoader.FetchFromGoogleSheet("book", "Lines", fetched => grid = fetched);
        TextLoader.FetchFromGoogleSheet("book", "../book/Lines", _ => Assert.Fail("A path was read."), () => failed = true);
        world.Step();

        // A line break inside a quoted cell arrives as "@".
        Assert.Equal(new[,] { { "Key", "Value" }, { "k", "one, two@three" } }, grid);
        Assert.True(failed);
        CachesText.FetchSheetsIDIfNeeded("draft");
        Assert.Equal("77", CachesText.GetSheetID("draft", "Lines"));
    }

    private void Write(string area, string name, string text)
    {
        string path = Path.Combine(area == "data" ? world.Host.App.DataFolder : world.Host.App.ResourcesFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
