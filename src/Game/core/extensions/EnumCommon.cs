/*
 * Matches trimmed text against the declared names before converting it. All calls end in the
 * TryParse overload with three parameters, and Parse turns its failure into an exception.
 */
namespace Morvane.Game;

/// <summary>Finds enumeration values by name. Numbers and lists of names are not accepted.</summary>
public static class EnumCommon
{
    public static T Parse<T>(string value, bool ignoreCase = true) where T : struct, Enum =>
        TryParse(value, ignoreCase, out T result)
            ? result
            : throw new ArgumentException($"\"{value}\" is not a {typeof(T).Name}.", nameof(value));

    public static bool TryParse<T>(string? value, out T result) where T : struct, Enum => TryParse(value, true, out result);

    public static bool TryParse<T>(string? value, bool ignoreCase, out T result) where T : struct, Enum
    {
        var comparer = ignoreCase ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;
        result = default;
        // The name test must come first, because Enum.TryParse alone would also accept "3" or "A,
        // B".
        return value != null
            && Enum.GetNames<T>().Contains(value.Trim(), comparer)
            && Enum.TryParse(value, ignoreCase, out result);
    }
}
