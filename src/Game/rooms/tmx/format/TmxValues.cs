using System.Globalization;

namespace Morvane.Game;

/// <summary>Reads the pieces that property values and action lines are made of.</summary>
internal static class TmxValues
{
    /// <summary>Null when the text is not a finite number.</summary>
    public static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : null;

    public static int? Integer(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>What is left after as many characters as the label has, whatever those characters are.</summary>
    public static string After(string label, string? text) => text?.Length > label.Length ? text[label.Length..] : "";

    public static string[] Lines(string text, StringSplitOptions options = StringSplitOptions.RemoveEmptyEntries) =>
        text.SplitByNewLine(options) ?? [];
}
