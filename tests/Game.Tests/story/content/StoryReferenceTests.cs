namespace Morvane.Game.Tests;

public class StoryReferenceTests
{
    [Fact]
    public void EverythingThatTheSheetsAndTheirMapsNameExists()
    {
        using var game = TestGame.Empty();
        var references = new StoryReferences();

        foreach (var stage in references.Stages)
        {
            references.Check(stage, references.RowsOf(StageContent.TableTagOf(stage), stage));
        }

        Assert.Contains("2_0", references.Stages);
        Assert.True(references.Problems.Count == 0, string.Join('\n', references.Problems));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("NextTag=s-nowhere", "1_2, line 2: there is no block \"s-nowhere\"")]
    [InlineData("NextTag=ig-iteminfo_none", "1_2, line 2: there is no row \"iteminfo_none\" in ItemExplain")]
    [InlineData("Bg=bg_nowhere", "1_2, line 2: there is no map \"bg_nowhere\"")]
    [InlineData("Illust=still_none", "1_2, line 2: there is no asset \"still/still_none\"")]
    [InlineData("SE=none-loop", "1_2, line 2: there is no asset \"Audio_se/none\"")]
    [InlineData(
        """CustomTag={"listbg":["bg_sandou"],"customtag":""}""",
        "1_2/bg_sandou.tmx, tap_lantern: there is no block \"s-handle\"")]
    public void BrokenReferenceIsReportedWithItsPlace(string cell, string problem)
    {
        using var game = TestGame.Empty();
        var references = new StoryReferences();

        references.Check("1_2", Screenplay.Rows($"s1-e | Hello | {cell}"));

        Assert.EndsWith(problem, Assert.Single(references.Problems));
    }
}
