namespace Morvane.Game;

// Questions, and the three of them whose follow-up depends on more than the choice.
public sealed partial class GameMainController
{
    /// <summary>How many answers, "q0" onwards, can be a part of the name that the player puts together.</summary>
    private const int NameParts = 8;

    public GameQuestionController QuestionMenu => _QuestionMenuUI.Require<GameQuestionController>();

    /// <param name="row">A row with at least one choice on offer.</param>
    public void ShowQuestionMenu(GameCSVData row)
    {
        BlockingKeyboard = true;
        _QuestionMenuUI.IsActive = true;
        QuestionMenu.InitQuestionMenu(row.DictionaryQuestion!);
        QuestionMenu.OnAnswerClicked = choice => Answer(row, choice);
    }

    private bool HasChoiceToOffer(GameCSVData row) => row.DictionaryQuestion?.Values.Any(QuestionMenu.IsOffered) == true;

    private void Answer(GameCSVData row, GameQuestionData choice)
    {
        // Closed first, because the block that follows may open the next question at once.
        _QuestionMenuUI.IsActive = false;
        BlockingKeyboard = false;

        var tag = choice.QuestionTag;
        Flags.SetFlag(StoryFlags.Answer(tag), choice.Text);
        switch (row.Dict_Actions.GetUniqueKey("customize_question"))
        {
            case "":
                break;
            case "1_9_1":
                tag = tag == "q9" ? tag : SpeakTheName(tag);
                break;
            case "1_12":
                Redirect("q0", Flags.GetBoolFlag("save_archive_06") ? "s4" : "s3");
                break;
            case "2_6":
                Redirect("q0", Flags.GetBoolFlag("kagami2_get") ? "s6" : "s5");
                break;
            case var unknown:
                ReportAction(row, "customize_question", unknown);
                return;
        }
        StartTalkWithTag(tag);
    }

    /// <summary>Puts the name made of the earlier answers into a block, and settles the ending. Returns that block's tag.</summary>
    private string SpeakTheName(string chosenTag)
    {
        var answers = Enumerable.Range(0, NameParts).Select(part => Flags.GetFlag(StoryFlags.Answer($"q{part}"))).ToList();
        var name = string.Concat(answers);
        Log.Info("--- name ::: " + name);

        var target = chosenTag == "q8"
            ? chosenTag + (answers[3].HasValue() ? "a" : "b")
            : CopyBlock(answers[3].HasValue() ? "s15" : "s16", "s17");
        if (StageBlock(target) is [var first, ..])
        {
            first.Index_Serif = first.Index_Serif.Replace("%", name);
        }

        var nameIsRight = answers[1].HasValue() && answers[6].HasValue();
        var keptFaith = Flags.GetBoolFlag(StoryFlags.FirstAnswer) && Flags.GetBoolFlag(StoryFlags.SecondAnswer);
        Redirect("s11", !nameIsRight ? "ed2" : keptFaith ? "s7" : "ed3");
        return target;
    }

    private string CopyBlock(string sourceTag, string copyTag)
    {
        if (StageBlock(sourceTag) is { } rows)
        {
            Dict_GameCSVData.Remove(copyTag);
            Dict_GameCSVData.Add(copyTag, rows.ConvertAll(row => row.Clone()));
        }
        return copyTag;
    }

    private void Redirect(string tag, string nextTag) => StageBlock(tag)?[^1].Index_NextTag = nextTag;
}
