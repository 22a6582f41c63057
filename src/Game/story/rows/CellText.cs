using System.Globalization;

namespace Morvane.Game;

/// <summary>Reading the small languages of scenario cells, the same way on every device.</summary>
public static class CellText
{
    public static bool BeginsWith(this string cell, string prefix) => cell.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>What is left after as many characters as the prefix has, whatever they are.</summary>
    public static string AfterPrefix(this string cell, string prefix) => cell[Math.Min(prefix.Length, cell.Length)..];

    /// <summary>A duration: a decimal number that is not negative.</summary>
    public static bool TryReadSeconds(string? text, out float seconds) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
        && float.IsFinite(seconds) && seconds >= 0;
}
