namespace Morvane.Game;

/// <summary>The progress of one chapter, or of the character stories. Every change is saved at once.</summary>
public class StageDataCollection : DigitString
{
    public string StringStageData => Digits;

    public enumChapterStatus ChapterStatus => Digits switch
    {
        "" or ['0', ..] => enumChapterStatus.Lock,
        _ when Digits.All(digit => digit.ToInt() == (int)enumStageStatus.Clear) => enumChapterStatus.AllClear,
        _ => enumChapterStatus.Unlock,
    };

    public void InitStageData(string key, int slots = 0) => Load(key, slots);

    /// <param name="n">The stage, counted from 1.</param>
    public void UpdateStageData(int n, int value)
    {
        SetDigit(n - 1, value);
        SetSaveData();
    }
}
