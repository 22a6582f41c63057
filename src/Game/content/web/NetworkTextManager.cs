namespace Morvane.Game;

/// <summary>
/// Fetches the texts that change without an update: tables such as the news, and pages such as the rules of use.
/// </summary>
public class NetworkTextManager : NetworkExtensions
{
    /// <inheritdoc cref="NetworkExtensions.GetTextFromWeb"/>
    public Routine TextFromWeb(string _UIText_URL, Action<string>? _Action, Action<string>? OnError = null) =>
        GetTextFromWeb(_UIText_URL, text => _Action?.Invoke(text), OnError);

    /// <summary>Steps for the caller to run. They report whether the table came, and its rows; none after a failure.</summary>
    public IEnumerator GetCSVFile(string fileName, Action<bool, List<Dictionary<string, string>>> _Result)
    {
        var url = ContentServer.UrlOf($"CSV/pub/{fileName}.csv");
        Log.Info("url :: " + url);
        yield return _Get(ContentServer.WithDate(url, Time.Now), Report, PageTimeOutSec);

        void Report(WebRequest request)
        {
            Log.Info("request.error :: " + request.Error);
            Log.Info("request.responseCode :: " + request.StatusCode);
            _Result(request.Succeeded, request.Succeeded ? WebTable.Parse(request.Text) : []);
        }
    }
}
