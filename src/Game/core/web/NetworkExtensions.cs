using AngleSharp.Html.Parser;

namespace Morvane.Game;

/// <summary>
/// The base of components that fetch from the web. Each operation reports once to its callback, or not at all if the component
/// is destroyed first or the program meets a fault of its own, which ends the operation's routine and is logged; a failure of
/// the network or the server is not thrown, and nothing is retried.
/// </summary>
public class NetworkExtensions : WaitBehaviour
{
    /// <summary>The limit for a page or table that the player is waiting for.</summary>
    public const int PageTimeOutSec = 30;

    private const int DefaultTimeOutSec = 500;
    private const int HeadTimeOutSec = 10;

    public static double ConvertBytesToMegabytes(long bytes) => bytes / 1024.0 / 1024.0;

    public Routine SendRequest(string strUrl, Action<WebRequest>? funcCallBack, int nTimeOutSec = DefaultTimeOutSec) =>
        Run(_Get(strUrl, funcCallBack, nTimeOutSec));

    /// <summary>Passes the body, also that of an error page, or null when no answer came.</summary>
    public Routine SendRequestGetText(string strUrl, Action<string?> funcCallBack, int nTimeOutSec = DefaultTimeOutSec) =>
        SendRequest(strUrl, request => funcCallBack(WasAnswered(request) ? request.Text : null), nTimeOutSec);

    /// <summary>Passes the picture, or null when no answer came or it is not a picture.</summary>
    public Routine SendRequestGetTexture(string strUrl, Action<Sprite?> funcCallBack, int nTimeOutSec = DefaultTimeOutSec) =>
        Run(_GetTexture(strUrl, funcCallBack, nTimeOutSec));

    /// <summary>
    /// Passes the readable text of a page. A failure goes to <paramref name="OnError"/> with the client's words, which are for
    /// the log; without it, the callback is told in the game's own words that the server could not be reached.
    /// </summary>
    public Routine GetTextFromWeb(string url, Action<string> Text_Callback, Action<string>? OnError = null) =>
        Run(_GetTextFromWeb(
            url, Text_Callback, OnError ?? (_ => Text_Callback(GlobalText.Get_Common(SceneMainManager.CsvTagReloadInternet)))));

    public Routine CheckFileExist(string url, Action<bool> IsExist) => Run(_CheckFileExist(url, IsExist));

    /// <summary>Passes the size in megabytes; an unknown size counts as 0.</summary>
    public IEnumerator _SendRequestGetFileSize(string strUrl, Action<double> oDataSize) =>
        MeasureBytes(strUrl, bytes => oDataSize(ConvertBytesToMegabytes(bytes ?? 0)));

    /// <summary>Passes the sum of the sizes in megabytes.</summary>
    public IEnumerator _SendRequestGetFileSize(string[] strUrls, Action<double> oDataSize)
    {
        var total = 0.0;
        foreach (var url in strUrls)
        {
            yield return _SendRequestGetFileSize(url, size => total += size);
        }
        oDataSize(total);
    }

    /// <summary>The steps of a GET, to be run inside the caller's own routine.</summary>
    public static IEnumerator _Get(string url, Action<WebRequest>? onFinished, int timeOutSec) =>
        Send(WebRequest.Get(url), timeOutSec, onFinished);

    /// <summary>
    /// Asks for a file's size without fetching it. Passes null when the request fails or the server does not say.
    /// </summary>
    protected static IEnumerator MeasureBytes(string url, Action<long?> onMeasured) =>
        Send(WebRequest.Head(url), HeadTimeOutSec, request => onMeasured(request.Succeeded ? request.ContentLength : null));

    private static IEnumerator _GetTexture(string url, Action<Sprite?> onPicture, int timeOutSec) =>
        _Get(url, request => onPicture(WasAnswered(request) ? Sprite.Decode(url, request.Bytes) : null), timeOutSec);

    private static IEnumerator _CheckFileExist(string url, Action<bool> onKnown) =>
        Send(WebRequest.Head(url), HeadTimeOutSec, request => onKnown(request.StatusCode == 200));

    private static IEnumerator _GetTextFromWeb(string url, Action<string> onText, Action<string> onError)
    {
        Log.Info("url :: " + url);
        return _Get(url, Report, PageTimeOutSec);

        void Report(WebRequest request)
        {
            if (request.StatusCode == 200)
            {
                onText(ReadableText(request.Text));
                return;
            }
            var error = request.Error ?? $"HTTP status {request.StatusCode}";
            Log.Info("www.error :: " + error);
            Log.Error($"{url}: {error}");
            onError(error);
        }
    }

    private static IEnumerator Send(WebRequest request, int timeOutSec, Action<WebRequest>? onFinished)
    {
        using (request)
        {
            request.TimeoutSeconds = timeOutSec;
            yield return request.Send();
            onFinished?.Invoke(request);
        }
    }

    private static bool WasAnswered(WebRequest request)
    {
        if (request.IsNetworkError)
        {
            Log.Error($"{request.Url}: {request.Error}");
        }
        return !request.IsNetworkError;
    }

    private static string ReadableText(string html)
    {
        var parser = new HtmlParser(new HtmlParserOptions { IsKeepingSourceReferences = true });
        using var page = parser.ParseDocument(html.Replace("[", "").Replace("]", ""));
        // The parser makes up a body for a page that has none; only one that was written has a place in the source.
        var root = page.Body is { SourceReference.Position.Line: > 0 } body ? body : page.DocumentElement;
        // "@" would become a line break on screen.
        return root.TextContent.Replace("strong", "b").Replace("&nbsp;", "").Replace("\u00A0", "").Replace('@', '＠');
    }
}
