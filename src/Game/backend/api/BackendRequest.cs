namespace Morvane.Game;

/// <summary>Makes the requests that need the server's key: those of the web API and of the cloud documents.</summary>
internal static class BackendRequest
{
    /// <summary>After this long, a request that the server has not answered ends as a network failure.</summary>
    public const int TimeoutSeconds = 60;

    public static WebRequest Get(string path) => WithKey(WebRequest.Get(ContentServer.UrlOf(path)));

    public static WebRequest Post(string path, string json) => WithKey(WebRequest.PostJson(ContentServer.UrlOf(path), json));

    /// <summary>A user ID as exactly one segment of a path; null for one that no escaping can make into a segment.</summary>
    public static string? Segment(string userID) => userID is "" or "." or ".." ? null : Uri.EscapeDataString(userID);

    /// <summary>
    /// Logs an answer that came but makes no sense. Its text is left out, because it may hold a hand-over code.
    /// </summary>
    public static void ReportUnreadable(string request) => Log.Error($"The server's answer to {request} cannot be read.");

    private static WebRequest WithKey(WebRequest request)
    {
        request.TimeoutSeconds = TimeoutSeconds;
        request.SetHeader("x-api-key", GameSettings.Current.ApiKey);
        return request;
    }
}
