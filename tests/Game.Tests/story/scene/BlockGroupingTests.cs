/*
 * Checks how the rows of a sheet are filed into blocks by their tags, and how a stage takes its
 * set-up from its first row. Group runs a screenplay through ProcessGameData, and errors collect
 * in the TestWorld created for each test.
 */
namespace Morvane.Game.Tests;

public sealed class BlockGroupingTests : IDisposable
{
    private readonly TestWorld world = TestGame.Empty();

    public void Dispose() => world.Dispose();

    // The rows are numbered from 2, after the title line.
    [Theory]
    [InlineData("s1,,,e1,,s2,note,e2", "s1:2,3,4,5 s2:7,9", null)]
    [InlineData("q3-e,,talk1||NextTag=q1,,s5,e5,s5-e", "q3:2 talk1:4 s5:6,7,8", null)]
    [InlineData("q1-q4,e", "q1-q4:2,3 q1:2,3 q4:2,3", null)]
    [InlineData("s1,,s2,e2", "s1:2,3 s2:4,5", "tales/1_3 line 4: 多分, s1 はEndタグがない")]
    [InlineData("s1-e,e1,s2-e", "s1:2 s2:4", "tales/1_3 line 3")]
    [InlineData("q1-e,q1-q2-e", "q1:2 q1-q2:3 q2:3", "tales/1_3 line 3")]
    [InlineData("q1--q2-e", "q1--q2:2 q1:2 q2:2", "tales/1_3 line 2")]
    [InlineData("s1-e||CustomTag=tap_set", "s1:2", "tales/1_3 line 2")]
    public void RowsAreFiledByTheirTagsAndMistakesNameTheirLine(string tags, string expected, string? error)
    {
        // Each comma starts a new row, and an empty item is a row without a tag. In
        // "s1,,,e1,,s2,note,e2" row 6 lies between the blocks and row 8 has an unknown tag, so
        // neither is filed.
        var blocks = Group(" " + tags.Replace(",", "\n "));

        var filed = blocks.Select(block => $"{block.Key}:{string.Join(',', block.Value.Select(row => row.LineNumber))}");
        Assert.Equal(expected, string.Join(' ', filed));
        // The count has to be checked first, because Assert.All passes on an empty list.
        Assert.Equal(error is null ? 0 : 1, world.Errors.Count);
        Assert.All(world.Errors, message => Assert.Contains(error!, message));
    }

    [Fact]
    public void OnlyKnownSpeakersGetTheirDisplayName() =>
        Assert.Equal(["Mai", "A voice"], Group("s1 | a | Name=mai\ne1 | b | Name=A voice")["s1"].Select(row => row.Index_Name));

    [Fact]
    public void TheFirstRowCarriesTheStagesSetUp()
    {
        var blocks = Group("""s1-e | a | CustomTag={"listitem":["key","",7],"listbg":["bg_a"],"customtag":"wait#1\nrefreshmap"}""");
        // Building the stage also unpacks "customtag" into the row itself, where a line break
        // separates the actions.
        var stage = new GameStageData([], blocks, "1_3");

        // The empty entry is dropped and the number 7 becomes text.
        Assert.Equal(["key", "7"], stage.ListDefaultItem);
        Assert.Equal(["bg_a"], stage.ListMoveableBackgrounds);
        Assert.Empty(stage.ListCombinableItem);
        Assert.Equal(["wait", "refreshmap"], blocks["s1"][0].Dict_Actions.Select(action => action.Key));

        // Set-up that breaks off midway gives empty lists and one error naming the line, not an
        // exception.
        Assert.Empty(new GameStageData([], Group("""s1-e | a | CustomTag={"customtag":"""), "1_3").ListDefaultItem);
        Assert.Contains("tales/1_3 line 2", Assert.Single(world.Errors));
    }

    private static GameDataDictionary Group(string screenplay) => SM_GameDebug.ProcessGameData(
        Screenplay.Rows(screenplay),
        new Dictionary<string, GlobalText.CharaNameData> { ["mai"] = new() { Japanese = "Mai" } },
        "tales/1_3");
}
