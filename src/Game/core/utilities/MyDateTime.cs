using System.Globalization;

namespace Morvane.Game;

/// <summary>Dates to and from text.</summary>
public static class MyDateTime
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public static DateTime? ToDateTimeFormat(this string? mValue, string mFormat) =>
        DateTime.TryParseExact(mValue, mFormat, Culture, DateTimeStyles.None, out var time) ? time : null;

    public static string FormatToString(this DateTime time, string mFormat) => time.ToString(mFormat, Culture);

    /// <summary>The start is included and the end is not. An empty bound is open; an unreadable one admits nothing.</summary>
    public static bool CheckTimeInRange(this DateTime mTime, string? mStartDataTime, string? mEndDataTime)
    {
        Log.Info($"CheckTimeInRange mTime => {mTime}");
        Log.Info($"CheckTimeInRange mStartDataTime => {mStartDataTime}");
        Log.Info($"CheckTimeInRange mEndDataTime => {mEndDataTime}");
        return (string.IsNullOrEmpty(mStartDataTime) || DateTimeFormatCheck(mStartDataTime) <= mTime)
            && (string.IsNullOrEmpty(mEndDataTime) || mTime < DateTimeFormatCheck(mEndDataTime));
    }

    /// <summary>Reads a date in any usual form, trying again with day and month swapped.</summary>
    public static DateTime? DateTimeFormatCheck(string text)
    {
        if (text.ToDateTime() is { } time)
        {
            return time;
        }

        var parts = text.Split('/');
        var first = parts[0].Length == 4 ? 1 : 0;
        if (parts.Length < first + 2)
        {
            return null;
        }

        Array.Reverse(parts, first, 2);
        return string.Join('/', parts).ToDateTime();
    }
}
