using System.Globalization;

namespace Morvane.Game;

/// <summary>Makes the addresses of the content server's files.</summary>
public static class ContentServer
{
    public static string UrlOf(string path) => GameSettings.Current.ServerUrl.URLCombine(path);

    /// <summary>Adds the "date" query, which keeps caches on the way from answering for the server.</summary>
    public static string WithDate(string url, DateTime time) =>
        url + "?date=" + time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
}
