/*
 * Gives texts small helpers that behave the same under every system culture: searches are ordinal,
 * and casing and formatting are invariant. Null is handled in two ways where a parameter allows
 * it. The marker replacements and TextSplit treat it as empty text, while RemoveExtension and the
 * other splits pass it through as null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Morvane.Game;

/// <summary>Tests, cuts and joins of texts.</summary>
public static partial class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    public static bool HasValue([NotNullWhen(true)] this string? value) => !string.IsNullOrEmpty(value);

    /// <summary>Turns the line-break marker of table texts into line feeds.</summary>
    public static string BreakLineReplacement(this string? str, char TargetText = '@') => (str ?? "").Replace(TargetText, '\n');

    public static string TabReplacement(this string? str, char TargetText) => (str ?? "").Replace(TargetText.ToString(), "  ");

    /// <summary>Joins two pieces of a path or address with exactly one slash.</summary>
    [return: NotNullIfNotNull(nameof(append))]
    public static string? URLCombine(this string? val, string? append)
    {
        // With one side empty the other is returned as it stands, so its slashes are kept.
        if (val.IsNullOrEmpty())
        {
            return append;
        }

        return append.IsNullOrEmpty() ? val : $"{val.TrimEnd('/')}/{append.TrimStart('/')}";
    }

    /// <summary>Adds the time as a query, so that no cache on the way answers for the server.</summary>
    public static string URLCombine(this string val, DateTime _datetime) =>
        val + (val.Contains('?') ? "&" : "?") + "t=" + _datetime.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    [return: NotNullIfNotNull(nameof(val))]
    public static string? RemoveExtension(this string? val)
    {
        if (val == null)
        {
            return null;
        }

        int dot = val.LastIndexOf('.');
        // Only a dot after the last slash starts an extension: "v1.2/map" stays whole, while
        // "v1.2/map.png" loses ".png". With neither dot nor slash both positions are -1, and the
        // text is kept.
        return dot > val.LastIndexOf('/') ? val[..dot] : val;
    }

    /// <summary>The texts between paired markers, in order. An end marker without a start before it ends the list.</summary>
    public static List<string> ExtractFromString(this string text, string startString, string endString)
    {
        // An empty end marker is found at the search position itself; together with an empty start
        // marker the loop would never advance.
        ArgumentException.ThrowIfNullOrEmpty(endString);
        var pieces = new List<string>();
        int position = 0;
        while (true)
        {
            int start = text.IndexOf(startString, position, StringComparison.Ordinal);
            int end = text.IndexOf(endString, position, StringComparison.Ordinal);
            // This also covers a missing end marker, whose position is -1. Both searches begin at
            // the same position, so the two markers must differ for a piece to be found.
            if (start < 0 || end < start + startString.Length)
            {
                return pieces;
            }

            pieces.Add(text[(start + startString.Length)..end]);
            // The search resumes behind the end marker: "<a><b>" gives "a", goes on at 3 and gives
            // "b".
            position = end + endString.Length;
        }
    }

    /// <summary>
    /// Removes the suffix once, even if the text ends with it repeatedly.
    /// </summary>
    public static string RemoveFromEnd(this string s, string suffix) =>
        s.EndsWith(suffix, StringComparison.Ordinal) ? s[..^suffix.Length] : s;

    /// <summary>
    /// Takes the value as one whole prefix and removes it once, so "##a" without "#" is "#a".
    /// </summary>
    public static string TrimStart(this string str, string sStartValue) =>
        str.StartsWith(sStartValue, StringComparison.Ordinal) ? str[sStartValue.Length..] : str;

    /// <summary>
    /// The two-character break comes first in the separators, so that it counts as one break and
    /// leaves no empty line between its halves.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static string[]? SplitByNewLine(this string? source, StringSplitOptions options = StringSplitOptions.None) =>
        source?.Split(["\r\n", "\r", "\n"], options);

    [return: NotNullIfNotNull(nameof(source))]
    public static string[]? Split(this string? source, string[] values) => source?.Split(values, StringSplitOptions.None);

    [return: NotNullIfNotNull(nameof(source))]
    public static string[]? SplitByString(
        this string? source, string value, StringSplitOptions options = StringSplitOptions.None) =>
        source?.Split(value, options);

    /// <summary>
    /// A null text gives one empty piece, not an empty array.
    /// </summary>
    public static string[] TextSplit(this string? str, char TargetText) => (str ?? "").Split(TargetText);

    /// <summary>
    /// Literal braces in the format must be doubled.
    /// </summary>
    public static string Interpolate(this string formatString, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, formatString, args);

    public static string Fmt(this string formatString, params object?[] args) => formatString.Interpolate(args);

    /// <summary>
    /// The count must lie between 0 and the text's length; otherwise Substring throws.
    /// </summary>
    public static string Last(this string value, int count) => value.Substring(value.Length - count);

    public static string SnakeCase(this string camelizedString)
    {
        var snake = new StringBuilder();
        foreach (char unit in camelizedString)
        {
            // Each capital except at the start gets its own underscore: "PlayerId" becomes
            // "player_id", and "HPMax" becomes "h_p_max".
            if (char.IsUpper(unit) && snake.Length > 0)
            {
                snake.Append('_');
            }

            snake.Append(char.ToLowerInvariant(unit));
        }

        return snake.ToString();
    }

    public static string Capitalize(this string word)
    {
        // The first character is read below, so there must be one.
        ArgumentException.ThrowIfNullOrEmpty(word);
        return char.ToUpperInvariant(word[0]) + word[1..];
    }

    /// <summary>
    /// The length is cut to what remains: at index 4 of "abcdef", a length of 5 removes two
    /// characters. An index equal to the text's length appends.
    /// </summary>
    public static string ReplaceAt(this string str, int index, int length, string replace) =>
        str.Remove(index, Math.Min(length, str.Length - index)).Insert(index, replace);

    /// <summary>Where <paramref name="value"/> occurs; occurrences do not overlap.</summary>
    public static List<int> AllIndexesOf(this string str, string? value)
    {
        var indexes = new List<int>();
        // An empty value would match at every position without moving the search on.
        if (value.IsNullOrEmpty())
        {
            return indexes;
        }

        int index = str.IndexOf(value, StringComparison.Ordinal);
        while (index >= 0)
        {
            indexes.Add(index);
            // Skipping the whole match prevents overlaps: "aa" in "aaa" is found only at 0. The
            // start is at most the text's length, which IndexOf accepts.
            index = str.IndexOf(value, index + value.Length, StringComparison.Ordinal);
        }

        return indexes;
    }
}
