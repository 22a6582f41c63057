namespace Morvane.Game;

/// <summary>A puzzle of slots that is solved when together they read its answer.</summary>
public sealed class PasswordPuzzleController : Component
{
    /// <summary>One part for each slot, joined by commas. Setting it empties the slots.</summary>
    public string CorrectAnswer
    {
        get;
        set
        {
            field = value;
            CurrentAnswer = [.. value.Split(',').Select(_ => "")];
        }
    } = "";

    public List<string> CurrentAnswer { get; private set; } = [];

    public Action? OnCorrect { get; set; }

    /// <summary>Sets a slot, counted from 0, without testing the answer.</summary>
    public void InitAnswer(int slot, string value) => TrySet(slot, value);

    public void AddAnswer(int slot, string value)
    {
        if (TrySet(slot, value) && string.Join(',', CurrentAnswer) == CorrectAnswer)
        {
            OnCorrect?.Invoke();
        }
    }

    private bool TrySet(int slot, string value)
    {
        if (slot < 0 || slot >= CurrentAnswer.Count)
        {
            Log.Error($"{Object.Path}: the password has no slot {slot + 1}.");
            return false;
        }

        CurrentAnswer[slot] = value;
        return true;
    }
}
