namespace Morvane.Game;

public static class GameAutoSaveExtensions
{
    /// <summary>Reads a condition written as "flag" or "flag:truth".</summary>
    public static (string Name, bool Value) SplitCondition(this string text, bool defaultValue) =>
        text.Split(':') is [var name, var value, ..] ? (name, value.ToBool()) : (text, defaultValue);
}
