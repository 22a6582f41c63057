/*
 * Downloads a CSV file from the content server and leaves its parsed rows for other code to read.
 * GetCSVFile resets the state and asks for the network time, whose callback starts the request;
 * Take then stores the text and rows. No callback reaches the caller, who has to watch isDone
 * before reading TextList.
 */
namespace Morvane.Game;

/// <summary>
/// Fetches a web table and keeps its rows. Unlike <see cref="NetworkTextManager"/>, it tells the player of a failure.
/// </summary>
public sealed class WebCSVReader : WaitBehaviour
{
    private const string strCSVFolder = "pub/";

    public string CSVDomain { get; set; } = ContentServer.UrlOf("CSV/");

    public List<Dictionary<string, string>> TextList { get; private set; } = [];

    /// <summary>Stays false after a failure.</summary>
    public bool isDone { get; private set; }

    /// <summary>The last text that was fetched.</summary>
    public string TextAsset { get; private set; } = "";

    private SceneMainManager SceneManager => field ??= SceneMainManager.Find<SceneMainManager>()!;

    public void GetCSVFile(string fileName)
    {
        // Old rows go first, so a failed fetch leaves an empty list, while TextAsset keeps the
        // previous text.
        TextList = [];
        isDone = false;
        NTPTimeManager.instance.GetNow(now =>
        {
            if (now is null)
            {
                ShowErrorPopup("ConnectionErr");
                return;
            }
            // With the default domain, "news" gives the path CSV/pub/news.csv.
            var url = $"{CSVDomain}{strCSVFolder}{fileName}.csv";
            Log.Info("url :: " + url);
            Run(NetworkExtensions._Get(ContentServer.WithDate(url, now.Value), Take, NetworkExtensions.PageTimeOutSec));
        });
    }

    public void ShowErrorPopup(string errorKey)
    {
        var texts = TextLoader.LoadToDictionary("", "DBError/ErrMsg", startFrom: 0);
        var popups = SceneManager.GC_PopupController;
        var body = texts[errorKey].BreakLineReplacement();
        popups.ShowPopupText(PopupType.S, texts["ErrTitle"], body, "btn_ok", _ => popups.PopupClose(false), isCloseAll: false);
    }

    private void Take(WebRequest request)
    {
        if (!request.Succeeded)
        {
            Log.Info(" request.error :: " + request.Error);
            ShowErrorPopup("ConnectionErr");
            return;
        }
        TextAsset = request.Text;
        TextList = WebTable.Parse(TextAsset);
        // Set last, so that whoever sees it true finds the new rows in TextList.
        isDone = true;
    }
}
