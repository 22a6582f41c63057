/*
 * Checks the rules that turn a stage code, and the rows of its scenario, into the sheets and
 * bundles to load. These are plain calls on StageContent, with no game or server behind them.
 */
namespace Morvane.Game.Tests;

public sealed class StageContentTests
{
    private const string Story = "answer story_character story_item story_talkchara still bg_spine zmbg_spine";

    /// <summary>
    /// Sheets and bundles are written as space-separated lists, and their order counts. Stage 1_1
    /// does without the common sheet and the story bundles, 1_12 and 2_8 add an end roll, and 1_x
    /// shows that the part after the mark need not be a number.
    /// </summary>
    [Theory]
    [InlineData("1_1", "gamecsv_01/1_1", "bg_spine_zasikiroumae")]
    [InlineData("1_10", "gamecsv_01/1_10 gamecsv_01/common", Story)]
    [InlineData("1_x", "gamecsv_01/1_x gamecsv_01/common", Story)]
    [InlineData(
        "1_12",
        "gamecsv_01/1_12 game_end_csv/ED6 game_end_csv/ED7 gamecsv_01/common",
        $"bgm_higan {Story} ga_endroll csv_endroll bgm_ed6")]
    [InlineData("2_2", "gamecsv_02/2_2 gamecsv_02/common", Story)]
    [InlineData("2_8", "gamecsv_02/2_8 gamecsv_02/common", $"bgm_higan {Story} ga_endroll csv_endroll bgm_op")]
    [InlineData("ed12", "game_end_csv/ed12", $"{Story} ga_endroll csv_endroll bgm_ed12")]
    [InlineData("profile2", "profile/profile2", Story)]
    public void AStageNeedsItsSheetsAndBundles(string stage, string sheets, string bundles)
    {
        Assert.Equal(sheets.Split(' '), StageContent.SheetsOf(stage).Select(sheet => $"{sheet._CSVTag}/{sheet._SheetName}"));
        Assert.Equal([.. bundles.Split(' '), "bgm_tansaku"], StageContent.FixedBundlesOf(stage));
    }

    /// <summary>
    /// Bundles come in the order custom tag, music, voice. In the first row the empty entry of
    /// listAB is dropped, "mayuko" gives two tracks and "ms_01_003" is cut to voice_ms_01. The tag
    /// s2 ignores listAB; broken JSON, or a listAB that is no array, adds nothing and does not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("s1-e", """{"listAB":["x","","y"]}""", "mayuko", "ms_01_003", "x y bgm_mayuko_a bgm_mayuko_b voice_ms_01")]
    [InlineData("s1", """{"listAB":["x"]}""", "", "", "x")]
    [InlineData("s2", """{"listAB":["x"]}""", "fade*huan", "plain", "bgm_huan")]
    [InlineData("s1-e", """{"listAB":"x"}""", "huan*", "", "bgm_huan*")]
    [InlineData("s1-e", "{listAB", "none", "", "")]
    [InlineData("", "", "BGM", "Voice_File", "")]
    public void RowsNameBundles(string searchTag, string customTag, string music, string voice, string bundles)
    {
        var row = new GameCSVData
        {
            Index_SearchTag = searchTag,
            Index_CustomTag = customTag,
            Index_BGM = music,
            Index_Voice = voice,
        };

        Assert.Equal(bundles, string.Join(' ', StageContent.ProcessCSVData([row])));
    }
}
