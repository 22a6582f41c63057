using System.Globalization;

namespace Morvane.Game;

// Texts read as values, and dates written as texts.
public static partial class StringExtensions
{
    /// <exception cref="ArgumentException">The text is not the name of a value.</exception>
    public static T ToEnum<T>(this string enumValueName, bool ignoreCase = false) where T : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(enumValueName);
        return EnumCommon.Parse<T>(enumValueName, ignoreCase);
    }

    public static T? TryParse<T>(this string? text) where T : struct, Enum =>
        EnumCommon.TryParse(text, ignoreCase: false, out T value) ? value : null;

    /// <summary>Reads a yes/no word. An empty text is false; only an unknown word gives the default.</summary>
    public static bool ToBool(this string? value, bool defaultValue = false) =>
        value.HasValue() && (value.TryParseBool(out bool output) ? output : defaultValue);

    public static bool TryParseBool(this string? value, out bool output)
    {
        string? word = value?.ToLowerInvariant();
        output = word is "true" or "yes" or "on" or "1";
        return output || word is "false" or "no" or "off" or "0";
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static Color ToColor(this string color)
    {
        string digits = color.TrimStart("#");
        uint rgba = uint.Parse(digits.Length == 6 ? digits + "FF" : digits, NumberStyles.AllowHexSpecifier);
        return Color.Hex((int)(rgba >> 8), alpha: (rgba & 255) / 255f);
    }

    public static DateTime? ToDateTime(this string? s) =>
        DateTime.TryParse(s, CultureInfo.InvariantCulture, out var date) ? date : null;

    public static string ToJapaneseDate(this DateTime date) => date.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>The 1-based number of a spreadsheet column: A is 1, AA is 27, and a number stands for itself.</summary>
    public static int ExcelColumnNameToNumber(this string? columnName)
    {
        if (columnName.IsNullOrEmpty())
        {
            throw new ArgumentNullException(nameof(columnName));
        }

        return int.TryParse(columnName, CultureInfo.InvariantCulture, out int number)
            ? number
            : columnName.ToUpperInvariant().Aggregate(0, (sum, letter) => sum * 26 + (letter - 'A' + 1));
    }
}
