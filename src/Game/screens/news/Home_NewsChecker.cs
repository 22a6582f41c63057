namespace Morvane.Game;

/// <summary>Picks the news item that opens by itself when the home menu comes up.</summary>
public sealed class Home_NewsChecker : Component
{
    /// <summary>The first current row if it is unread, otherwise an empty row. Later rows are never candidates.</summary>
    public Dictionary<string, string> GetFirstNews(List<Dictionary<string, string>> S_CsvDataNews)
    {
        var lastRead = News.ParseNumber(PPManager.GetString(PPKey.string_ReadNews, "0")) ?? 0;
        return News.Current(S_CsvDataNews) is [var first, ..] && News.NumberOf(first) > lastRead ? first : [];
    }
}
