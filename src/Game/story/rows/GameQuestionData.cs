namespace Morvane.Game;

/// <summary>One choice of a question row.</summary>
public sealed class GameQuestionData(string questionTag, string text, string condition)
{
    /// <summary>The block to play when the choice is taken.</summary>
    public string QuestionTag { get; set; } = questionTag;

    public string Text { get; set; } = text;

    /// <summary>
    /// A flag name, optionally with ":" and a truth value, that decides whether it is offered; empty for always.
    /// </summary>
    public string Condition { get; set; } = condition;

    public bool IsChecked { get; set; }
}
