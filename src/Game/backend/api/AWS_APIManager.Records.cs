namespace Morvane.Game;

// Reading a user record. These requests show no pop-up and leave the shared reply fields alone.
public sealed partial class AWS_APIManager
{
    private const string UserRecordPath = "resourse-test/{0}/{1}";
    private const string SyncID = "sync_id";
    private const string SyncCode = "sync_code";

    /// <summary>Passes the stored hand-over code, or the empty text when there is none.</summary>
    /// <param name="OnFailed">
    /// Called instead when the record could not be read. Without it, that gives the empty text too.
    /// </param>
    public Routine GetCloudSavePassword(string UserID, Action<string> OnCallback, Action? OnFailed = null) =>
        Run(ReadRecord(UserID, record =>
        {
            if (record is null && OnFailed is not null)
            {
                OnFailed();
            }
            else
            {
                OnCallback(TextOf(record, SyncCode));
            }
        }));

    /// <summary>Asks the server whether the code is that account's. Any failure counts as "no".</summary>
    public Routine CheckCloudSavePassword(string UserID, string enteredCode, Action<bool> callback) =>
        Run(GetRecord(UserID, enteredCode, reply => callback(ApiJson.ReadObject(reply ?? "").Flag("result") == true)));

    public Routine GetCognitoIDAndPassword(string UserID, Action<string, string> callback) =>
        Run(ReadRecord(UserID, record => callback(TextOf(record, SyncID), TextOf(record, SyncCode))));

    public Routine GetSyncID(string UserID, Action<string> OnCallback) => Run(ReadRecord(UserID, record =>
    {
        Log.Info("sync_id :: " + TextOf(record, SyncID));
        OnCallback(TextOf(record, SyncID));
    }));

    /// <summary>The player's own hand-over ID.</summary>
    public Routine GetSyncID(Action<string> callback) => GetUserData<string>(SyncID, id => callback(id ?? ""));

    /// <summary>
    /// Passes a member of the player's own record as a text, an int or a date, or the default when it is not one.
    /// </summary>
    public Routine GetUserData<T>(string key, Action<T?> callback) => Run(ReadRecord(GetUserID(), record =>
    {
        Log.Info("jsonText :: " + ApiJson.Write(record?.Where(member => member.Key != SyncCode).ToDictionary()));
        object?[] readings = [record?.GetValueOrDefault(key), record.Number(key), record.Date(key)];
        callback(readings.OfType<T>().FirstOrDefault());
    }));

    private static string TextOf(Dictionary<string, string>? record, string name) => record?.GetValueOrDefault(name) ?? "";

    /// <summary>Passes the record, an empty one when the server has none, or null when the read failed.</summary>
    private IEnumerator ReadRecord(string userID, Action<Dictionary<string, string>?> callback) =>
        GetRecord(userID, enteredCode: null, reply => callback(reply is null ? null : ParseRecord(reply)));

    private static Dictionary<string, string>? ParseRecord(string reply)
    {
        if (ApiJson.ReadRows(reply) is [])
        {
            return [];
        }
        if (ApiJson.ReadObject(ApiJson.WithoutBrackets(reply)) is { } record && record.ContainsKey(SyncCode))
        {
            return record;
        }
        BackendRequest.ReportUnreadable("the user record");
        return null;
    }

    /// <summary>Passes the reply's text, or null for a failure.</summary>
    private IEnumerator GetRecord(string userID, string? enteredCode, Action<string?> callback)
    {
        if (BackendRequest.Segment(userID) is not { } segment)
        {
            callback(null);
            yield break;
        }
        using var request = BackendRequest.Get(BasePath + string.Format(UserRecordPath, segment, DevelopFlg));
        if (enteredCode is not null)
        {
            request.SetHeader("x-sync-code", Uri.EscapeDataString(enteredCode));
        }
        yield return request.Send();
        callback(ShowErrorDetail(request) ? null : request.Text);
    }
}
