namespace Morvane.Game;

/// <summary>An in-memory copy of a saved string that holds one digit for each slot.</summary>
public abstract class DigitString
{
    public string PPkey { get; private set; } = "";

    protected string Digits { get; private set; } = "";

    public void SetSaveData() => PPManager.SetString(PPkey, Digits);

    /// <summary>The digit at a 0-based index, as the status that it stands for.</summary>
    internal T StatusAt<T>(int index) where T : struct, Enum => (T)Enum.ToObject(typeof(T), Digits[index].ToInt());

    internal T[] Statuses<T>() where T : struct, Enum => [.. Enumerable.Range(0, Digits.Length).Select(StatusAt<T>)];

    /// <summary>A stored string that was cut short gets its missing slots back, locked, and keeps the rest.</summary>
    protected void Load(string key, int slots)
    {
        PPkey = key;
        Digits = PPManager.GetString(key).PadRight(slots, '0');
    }

    protected void SetDigit(int index, int value)
    {
        ArrayExtensions.RequireInside(value, 10);
        Digits = Digits.Remove(index, 1).Insert(index, $"{value}");
    }
}
