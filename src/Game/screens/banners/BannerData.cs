namespace Morvane.Game;

/// <summary>A row of the banner table.</summary>
public sealed class BannerData
{
    public int Index { get; set; }
    public string BannerImage { get; set; } = "";
    public string BannerURLAndroid { get; set; } = "";
    public string BannerURLiOS { get; set; } = "";

    /// <summary>"L", "M" or anything else for a small pop-up; empty for none.</summary>
    public string PopupSize { get; set; } = "";

    /// <summary>A body template in the bundle "homebanner".</summary>
    public string PopupPrefab { get; set; } = "";

    public string PopupTextHeader { get; set; } = "";
    public string PopupTextBody { get; set; } = "";

    /// <summary>
    /// "start - end", a start alone, or the name of a preference string that holds either. Dates cannot contain "-".
    /// </summary>
    public string LimitDates
    {
        get => "";
        set
        {
            var window = value.StartsWith("string_", StringComparison.Ordinal) ? PPManager.GetString(value) : value;
            (LimitDates_Start, LimitDates_End) = window.Split('-', StringSplitOptions.TrimEntries) switch
            {
                [var start] => (start.ToDateTime(), null),
                [var start, var end] => (start.ToDateTime(), end.ToDateTime()),
                _ => default((DateTime?, DateTime?)),
            };
        }
    }

    public DateTime? LimitDates_Start { get; private set; }
    public DateTime? LimitDates_End { get; private set; }

    /// <summary>An end counts only together with a start.</summary>
    public bool IsShownAt(DateTime now) => LimitDates_Start is null || !(now < LimitDates_Start || now > LimitDates_End);
}
