namespace Morvane.Game;

/// <summary>A puzzle that is solved when the latest taps spell its answer.</summary>
public sealed class TaptapPuzzleController : Component
{
    public string CorrectAnswer { get; set; } = "";

    public int CorrectAnswerLength => CorrectAnswer.Length;

    /// <summary>The latest pieces, oldest first.</summary>
    public List<string> CurrentAnswer { get; } = [];

    public Action? OnCorrect { get; set; }

    public void addanswer(string piece)
    {
        CurrentAnswer.Add(piece);
        if (CurrentAnswer.Count > CorrectAnswerLength)
        {
            CurrentAnswer.RemoveAt(0);
        }

        string spelt = string.Concat(CurrentAnswer);
        Log.Info("--- _currentAnswer ::: " + spelt);
        if (spelt.HasValue() && spelt == CorrectAnswer)
        {
            OnCorrect?.Invoke();
        }
    }
}
