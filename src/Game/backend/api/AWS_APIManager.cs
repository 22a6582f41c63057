namespace Morvane.Game;

/// <summary>
/// The persistent client of the web API. An operation reports once, through its callback or as its routine's last value, and
/// never retries. One that returns steps is run by its caller; one that returns a routine has started itself.
/// </summary>
public sealed partial class AWS_APIManager : Component
{
    public const string ConnectionErr = "ConnectionErr";

    private const string BasePath = "Morvane_remake/";

    private static AWS_APIManager? instance;

    private Dictionary<string, string>? S_CsvDataErrMsg;

    /// <summary>Made by the first scene.</summary>
    public static AWS_APIManager Instance => instance.OrNull()!;

    /// <summary>When false, most writes report success without being sent, and no connection error is shown.</summary>
    public bool bWriteFlg { get; set; } = true;

    /// <summary>Sent as "dev" with every request.</summary>
    public int DevelopFlg { get; private set; }

    /// <summary>The body of the last POST.</summary>
    public string strUserData { get; private set; } = "";

    /// <summary>
    /// The reply of the POST that finished last. Operations may overlap, so each keeps its own outcome as well.
    /// </summary>
    public string jsonText { get; private set; } = "";

    /// <summary>False from the moment a POST is sent until one finishes well.</summary>
    public bool isSuccess { get; private set; }

    private SceneMainManager SceneManager => field = field.OrNull() ?? SceneMainManager.Find<SceneMainManager>()!;

    /// <summary>Empty while the player has none.</summary>
    public string GetUserID() => PPManager.GetString(PPKey.string_USER_ID);

    public int GetPlatform() => 1;

    public bool GetIsSuccess() => isSuccess;

    public bool GetWriteFlg() => bWriteFlg;

    /// <summary>Its last value is true if the request succeeded.</summary>
    public IEnumerator SendPostRequest(string APIEndPoint, string jsonData)
    {
        var reply = new Reply();
        yield return Post(APIEndPoint, jsonData, reply);
        if (reply.Succeeded)
        {
            yield return true;
        }
    }

    /// <summary>Whether a finished request failed, which is so for any status but 200. The reasons are logged.</summary>
    public static bool ShowErrorDetail(WebRequest request)
    {
        if (request.StatusCode == 200)
        {
            return false;
        }
        Log.Error($"request.error ::: {request.Error} ({request.Url})");
        Log.Info("request.responseCode ::: " + request.StatusCode);
        if (request.Error.HasValue())
        {
            Log.Info("errText ::: " + request.Error);
        }
        else if (ApiJson.ReadObject(request.Text)?.GetValueOrDefault("message") is { } message)
        {
            Log.Info("message ::: " + message);
        }
        return true;
    }

    /// <summary>Shows the error text of that key over whatever pop-ups are open, and returns at once.</summary>
    public void ShowErrorPopup(string ErrorMsg)
    {
        if (!bWriteFlg)
        {
            return;
        }
        var message = GetErrMsg(ErrorMsg);
        Log.Info("now :: " + message);
        var popups = SceneManager.GC_PopupController;
        popups.ShowPopupText(
            PopupType.S, GetErrMsg("ErrTitle"), message, "btn_cancel", _ => popups.PopupClose(), isCloseAll: false);
    }

    /// <summary>For a key without a text, shows the unknown-error pop-up and gives the empty text.</summary>
    public string GetErrMsg(string strKey)
    {
        S_CsvDataErrMsg ??= TextLoader.LoadToDictionary("", "DBError/ErrMsg");
        var text = S_CsvDataErrMsg.GetValueOrDefault(strKey, "");
        if (text == "")
        {
            Log.Error($"The table \"DBError/ErrMsg\" has no text \"{strKey}\".");
            SceneManager.ShowPopup_UnknownError_BackTittle();
        }
        return text;
    }

    protected override void OnCreate()
    {
        if (FirstObjectWins.Claim(this, ref instance))
        {
            DevelopFlg = 0;
        }
    }

    private static IEnumerator AtOnce(Action report)
    {
        report();
        yield break;
    }

    /// <summary>What was read from a reply, or null when the request failed or nothing could be read.</summary>
    private static T? Understood<T>(string endpoint, Reply reply, T? reading) where T : class
    {
        if (reply.Succeeded && reading is null)
        {
            BackendRequest.ReportUnreadable(endpoint);
        }
        return reply.Succeeded ? reading : null;
    }

    private IEnumerator Post(string endpoint, string body, Reply reply)
    {
        (strUserData, isSuccess) = (body, false);
        using var request = BackendRequest.Post(BasePath + endpoint, body).Send();
        while (!request.IsDone)
        {
            yield return 0;
        }
        Log.Info("request.responseCode ::: " + request.StatusCode);
        jsonText = reply.Text = request.Text;
        isSuccess = reply.Succeeded = !ShowErrorDetail(request);
    }

    /// <summary>A POST whose reply says no more than its status.</summary>
    /// <param name="errorKey">The text of the pop-up that a failure shows; null for none.</param>
    /// <param name="isStrict">Whether a reply that is neither empty nor a JSON object fails, whatever its status.</param>
    private IEnumerator Write(string endpoint, string body, string? errorKey, Action<bool>? callback, bool isStrict = false)
    {
        var reply = new Reply();
        yield return Post(endpoint, body, reply);
        if (isStrict && reply.Text != "")
        {
            reply.Succeeded = Understood(endpoint, reply, ApiJson.ReadObject(reply.Text)) is not null;
        }
        Log.Info(reply.Succeeded ? $"(bool)sc.Current :: {true}" : "failed");
        if (!reply.Succeeded && errorKey is not null)
        {
            ShowErrorPopup(errorKey);
        }
        callback?.Invoke(reply.Succeeded);
    }

    /// <summary>The outcome of one request.</summary>
    private sealed class Reply
    {
        public bool Succeeded { get; set; }
        public string Text { get; set; } = "";
    }
}
