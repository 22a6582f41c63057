/*
 * Tests the checker that looks for names in the story sheets and their maps that lead nowhere. The
 * first test runs it over the real content, which must be free of problems; the others feed it
 * small sheets and maps and compare the wording and place of what it reports. A StoryReferences
 * gathers its findings in Problems, so each test makes a new one, replaces maps or sheets first
 * and calls Check afterwards. LockMap and Wheel build the map of a password lock.
 */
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

        // An empty list of stages would pass the loop without checking anything; naming one known
        // stage rules that out.
        Assert.Contains("2_0", references.Stages);
        // The problems themselves are the failure message, one to a line, so a failing run tells
        // an author what to mend.
        Assert.True(references.Problems.Count == 0, string.Join('\n', references.Problems));
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Theory]
    [InlineData("NextTag=s-nowhere", "1_2.tsv(2): there is no block \"s-nowhere\"")]
    [InlineData("NextTag=ig-iteminfo_none", "1_2.tsv(2): there is no row \"iteminfo_none\" in ItemExplain")]
    [InlineData("Bg=bg_nowhere", "1_2.tsv(2): there is no map \"bg_nowhere\"")]
    [InlineData("Illust=still_none", "1_2.tsv(2): there is no asset \"still/still_none\"")]
    [InlineData("SE=none-loop", "1_2.tsv(2): there is no asset \"Audio_se/none\"")]
    [InlineData(
        """CustomTag={"listbg":["bg_sandou"],"customtag":""}""",
        "bundles/bg/bg/bg_sandou/1_2/bg_sandou.tmx, tap_lantern: there is no block \"s-handle\"")]
    public void BrokenReferenceIsReportedWithItsPlace(string cell, string problem)
    {
        using var game = TestGame.Empty();
        var references = new StoryReferences();
        // The room's map is the fixture's own, so that the case holds whatever an author puts in the stage's slot.
        references.ReplaceMap("bg/bg_sandou/1_2/bg_sandou", """
            <map tilewidth="2436" tileheight="1128"><objectgroup name="tap_lantern">
            <properties><property name="tap_talk" value="s-handle"/></properties>
            <object id="1" x="570" y="570" width="240" height="430"/></objectgroup></map>
            """);

        references.Check("1_2", Screenplay.Rows($"s1-e | Hello | {cell}"));

        // Single proves that one broken name gives one problem and not a trail of others. EndsWith
        // lets the cases leave out the folder before the sheet's name.
        Assert.EndsWith(problem, Assert.Single(references.Problems));
    }

    /// <summary>An author opens the file that a problem names, from the assets folder, and goes to its line.</summary>
    [Fact]
    public void ProblemNamesTheFileFromTheAssetsFolderAndItsLineThereEmptyLinesIncluded()
    {
        using var game = TestGame.Empty();
        var references = new StoryReferences();
        references.ReplaceSheet("gamecsv_01", "1_2", Screenplay.Text(
            """
            s1 | Hello | CustomTag={"listbg":["bg_torii"],"customtag":""}

            e | Bye | NextTag=s-nowhere
            """));
        references.ReplaceMap("bg/bg_torii/default/bg_torii", """
            <map tilewidth="2436" tileheight="1128"><objectgroup name="tap_gate">
            <properties><property name="tap_talk" value="s-gate_nowhere"/></properties></objectgroup></map>
            """);

        // The rows are read back through RowsOf, so that the line numbers come from the sheet's
        // text with its empty line.
        references.Check("1_2", references.RowsOf("gamecsv_01", "1_2"));

        Assert.Equal(
        [
            "bundles/csv_gamecsv_01/CSV/gamecsv_01/1_2.tsv(4): there is no block \"s-nowhere\"",
            "bundles/bg/bg/bg_torii/default/bg_torii.tmx, tap_gate: there is no block \"s-gate_nowhere\"",
        ], references.Problems);
        // The path in a problem has to lead to a real file below the assets folder, not merely
        // look like one.
        Assert.True(File.Exists(Path.Combine(Repository.Assets, "bundles/bg/bg/bg_torii/default/bg_torii.tmx")));
    }

    [Fact]
    public void SetUpThatIsNotJsonIsReportedWholeAlongWithTheOtherProblems()
    {
        using var game = TestGame.Empty();
        var references = new StoryReferences();

        // The comma after the list is missing. Counted from 1, the quote that opens "customtag" is
        // character 25 of the set-up, the place the message gives. The second row's broken tag
        // shows that the check carries on.
        references.Check("1_2", Screenplay.Rows(
            """
            s1 | Hello | CustomTag={"listbg": ["bg_torii"] "customtag": ""}
            e | Bye | NextTag=s-nowhere
            """));

        // Sorting makes the comparison independent of the order in which the problems were found.
        Assert.Equal(
        [
            "bundles/csv_gamecsv_01/CSV/gamecsv_01/1_2.tsv(2): the set-up in column 19 is not JSON: at its character 25, "
                + "'\"' is invalid after a value. Expected either ',', '}', or ']'.",
            "bundles/csv_gamecsv_01/CSV/gamecsv_01/1_2.tsv(3): there is no block \"s-nowhere\"",
        ], references.Problems.Order(StringComparer.Ordinal).ToList());
    }

    /// <summary>
    /// Wheel 1 shows leaf and bell, wheel 2 leaf and moon. So "owl" is missing from a wheel that
    /// exists, while "bird" is a third word for which there is no wheel at all.
    /// </summary>
    [Theory]
    [InlineData("bell,moon", null)]
    [InlineData("bell,owl", "lock: there is no wheel of slot 2 that shows \"owl\", its answer")]
    [InlineData("bell,moon,bird", "lock: there is no wheel of slot 3 that shows \"bird\", its answer")]
    public void LockWhoseWheelsCannotSpellItsAnswerIsReported(string answer, string? problem)
    {
        using var game = TestGame.Empty();
        var references = new StoryReferences();
        references.ReplaceMap("bg/bg_torii/default/bg_torii", LockMap(answer));

        references.Check("1_2", Screenplay.Rows("s1-e | Hello | Bg=bg_torii"));

        // The fixture's pictures are not packed; only what it says of the lock counts here.
        var locks = references.Problems.Where(found => found.Contains(".tmx, lock:", StringComparison.Ordinal)).ToList();
        if (problem is null)
        {
            Assert.Empty(locks);
        }
        else
        {
            Assert.Equal("bundles/bg/bg/bg_torii/default/bg_torii.tmx, " + problem, Assert.Single(locks));
        }
    }

    /// <summary>
    /// The first map breaks off in the middle of a tag. In the others "&amp;#10;" is a line break
    /// inside an attribute, so "shwo" begins the second action after a good first one. The last two
    /// cases share one map, which yields two problems: a missing asset and an unknown figure.
    /// </summary>
    [Theory]
    [InlineData("<map><imagelayer", "bundles/bg/bg/bg_torii/default/bg_torii.tmx: it cannot be read")]
    [InlineData(
        "<map tilewidth=\"2436\" tileheight=\"1128\"><objectgroup name=\"tap_gate\"><properties><property name=\"tap_action\" "
            + "value=\"show:gate_open&#10;shwo:gate_shut@1\"/></properties></objectgroup></map>",
        "bundles/bg/bg/bg_torii/default/bg_torii.tmx, tap_gate: \"shwo\" is no action word")]
    [InlineData(
        "<map tilewidth=\"2436\" tileheight=\"1128\"><objectgroup name=\"tap_stranger\"><properties><property name=\"tap_talkmenu\" "
            + "value=\"no_such_figure&#10;talk_bell\"/><property name=\"tap_talkmenu_chara\" value=\"no_such_figure\"/></properties></objectgroup></map>",
        "bundles/bg/bg/bg_torii/default/bg_torii.tmx, tap_stranger: there is no asset \"story_talkchara/story_talkchara_no_such_figure\"")]
    [InlineData(
        "<map tilewidth=\"2436\" tileheight=\"1128\"><objectgroup name=\"tap_stranger\"><properties><property name=\"tap_talkmenu\" "
            + "value=\"no_such_figure&#10;talk_bell\"/><property name=\"tap_talkmenu_chara\" value=\"no_such_figure\"/></properties></objectgroup></map>",
        "bundles/bg/bg/bg_torii/default/bg_torii.tmx, tap_stranger: \"no_such_figure\" in tap_talkmenu_chara is none of imigo, ")]
    public void MapThatTheRoomCannotUseIsReportedAndTheCheckGoesOn(string map, string problem)
    {
        using var game = TestGame.Empty();
        var references = new StoryReferences();
        references.ReplaceMap("bg/bg_torii/default/bg_torii", map);

        // The second block's broken tag has nothing to do with the map. Finding it as well proves
        // that a bad map does not end the check.
        references.Check("1_2", Screenplay.Rows(
            """
            s1-e | Hello | CustomTag={"listbg":["bg_torii"],"customtag":""}
            s-after-e | Bye | NextTag=s-nowhere
            """));

        // Compared by its beginning, because the reader's own message or the list of known figures
        // may follow.
        Assert.Contains(references.Problems, found => found.StartsWith(problem, StringComparison.Ordinal));
        Assert.Contains(references.Problems, found => found.EndsWith("there is no block \"s-nowhere\"", StringComparison.Ordinal));
    }

    /// <summary>Two wheels; the first turns through leaf and bell, the second through leaf and moon.</summary>
    private static string LockMap(string answer) => $"""
        <map version="1.10" orientation="orthogonal" width="1" height="1" tilewidth="2436" tileheight="1128">
         <group name="lock">
          <properties>
           <property name="puzzle_type" value="password"/>
           <property name="answer" value="{answer}"/>
          </properties>
          {Wheel(1, "bell")}
          {Wheel(2, "moon")}
         </group>
        </map>
        """;

    /// <summary>
    /// The slot number ties the parts together: the layer lock_1, the animation that names that
    /// layer and the puzzle's slot:1 must agree, or the tap would turn another wheel. The pictures
    /// stand one to a line inside the property, and the raw string strips the indentation, so the
    /// second name has no spaces before it.
    /// </summary>
    private static string Wheel(int slot, string picture) => $"""
        <imagelayer name="lock_{slot}">
         <properties><property name="loop_image">leaf
        {picture}</property></properties>
        </imagelayer>
        <objectgroup name="tap_{slot}">
         <properties>
          <property name="tap_anim" value="password@lock/lock_{slot}"/>
          <property name="tap_puzzle" value="lock@slot:{slot}"/>
         </properties>
         <object id="{slot}" x="0" y="0" width="100" height="100"/>
        </objectgroup>
        """;
}
