/*
 * Checks how a row of the story sheet turns its raw cells into typed values: what follows it, its
 * actions and its choices. Most tests fill a GameCSVData by hand, and the last one binds a whole
 * sheet through TextLoader and clones a row. Mistakes in cells are counted in the TestWorld's
 * errors after ReportProblems.
 */
namespace Morvane.Game.Tests;

public sealed class GameCSVDataTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Only the start of the cell decides, so "editor" counts as a bad end just like "ed1". A
    /// hyphen turns q1 into a question, and "spine" needs its "#" directly after it, so
    /// "spine_start#x" is None.
    /// </summary>
    [Theory]
    [InlineData("", enumTextNextType.None)]
    [InlineData("q1", enumTextNextType.NextTag)]
    [InlineData("q1-q2", enumTextNextType.Question)]
    [InlineData("csv1_2", enumTextNextType.StageEnd)]
    [InlineData("ig-key", enumTextNextType.GetItem)]
    [InlineData("spine#GA_Still", enumTextNextType.SpineAnimation)]
    [InlineData("spine_start#x", enumTextNextType.None)]
    [InlineData("editor", enumTextNextType.BadEnd)]
    [InlineData("cat", enumTextNextType.CustomizeAction)]
    public void TheNextTagsPrefixSaysWhatFollows(string cell, enumTextNextType kind) =>
        Assert.Equal(kind, new GameCSVData { Index_NextTag = cell }.NextTagType);

    /// <summary>
    /// Pieces are split at "@", and empty or unknown ones vanish without a report. A repeated wait
    /// is kept, as order and number matter there, while refreshmap drops its argument. Three bare
    /// actions that need a value give three errors.
    /// </summary>
    [Theory]
    [InlineData("wait#0.5@@tap_set#a:b@unknown#1@wait#1", "wait=0.5 tap_set=a:b wait=1", 0)]
    [InlineData("refreshmap#x@talkmenu_chara_hide@talkmenu_chara_hide#@waiting", "refreshmap= talkmenu_chara_hide=", 0)]
    [InlineData("tap_set@tap_anothertag_set@customize_question@endtalk#s2", "endtalk=s2", 3)]
    public void ActionsKeepTheirOrderAndBareOnesAreReported(string cell, string actions, int errors)
    {
        var row = new GameCSVData { Index_CustomTag = cell };
        Assert.Equal(actions, string.Join(' ', row.Dict_Actions.Select(action => $"{action.Key}={action.Value}")));
        row.ReportProblems();
        Assert.Equal(errors, world.Errors.Count);
    }

    /// <summary>
    /// Texts and targets pair by position, so their counts must match, or there are no choices at
    /// all. In "q1-q1-q2" the second q1 is dropped along with its text "Run". A text without a
    /// hyphen, as for talk_mai, is no choice list and no error.
    /// </summary>
    [Theory]
    [InlineData("s1", "q1-q2@seen:no", "Go-Stay", "q1/Go/ q2/Stay/seen:no", 0)]
    [InlineData("s1", "q1-q1-q2", "Go-Run-Stay", "q1/Go/ q2/Stay/", 1)]
    [InlineData("s1", "q1-q2", "Go-Run-Stay", null, 1)]
    [InlineData("s1", "", "Go-Stay", null, 1)]
    [InlineData("talk_mai", "", "The well", null, 0)]
    public void ChoicesPairWithTheirTargets(string block, string next, string question, string? choices, int errors)
    {
        var row = new GameCSVData { Index_SearchTag = block, Index_NextTag = next, Index_Question = question };
        var made = row.DictionaryQuestion?.Values.Select(choice => $"{choice.QuestionTag}/{choice.Text}/{choice.Condition}");
        Assert.Equal(choices, made == null ? null : string.Join(' ', made));
        row.ReportProblems();
        Assert.Equal(errors, world.Errors.Count);
    }

    [Fact]
    public void ASheetBindsByPositionAndACloneIsBoundAfresh()
    {
        string[] cells = [.. Enumerable.Range(0, 33).Select(column => $"c{column}")];
        // The header is joined before four cells are replaced, so it keeps the plain names c0 to
        // c32. It is bound as rows[0], which shows which column feeds which property.
        string header = string.Join('\t', cells);
        (cells[18], cells[19], cells[26], cells[29]) = ("q1-q2", "wait#1", "bg_gate-se*door", "Go-Stay");
        var grid = TextLoader.ParseFromTextAsset($"{header}\n{string.Join('\t', cells)}\nShort, with a comma");
        var rows = TextLoader.ParseFromArray<GameCSVData>(grid, true);

        Assert.Equal(("c23", "c31"), (rows[0].Index_BGM, rows[0].Index_Damage));
        // A row with fewer cells gets empty strings for the rest, and a comma does not split a
        // tabbed sheet.
        Assert.Equal(("Short, with a comma", ""), (rows[2].Index_Serif, rows[2].Index_NextTag));
        Assert.Equal(("bg_gate", "door"), (rows[1].Index_Bg, rows[1].Index_MoveSE));

        var clone = rows[1].Clone();
        // Binding had already cut "-se*door" off the background cell, so the clone, bound from
        // what is left, has no move sound.
        Assert.Equal(("c0", "bg_gate", ""), (clone.Index_Serif, clone.Index_Bg, clone.Index_MoveSE));
        Assert.Single(clone.Dict_Actions);
        Assert.NotSame(rows[1].DictionaryQuestion!["q2"], clone.DictionaryQuestion!["q2"]);
    }
}
