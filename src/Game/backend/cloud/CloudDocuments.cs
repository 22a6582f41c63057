namespace Morvane.Game;

/// <summary>Reads and replaces an account's cloud-save documents. Each operation reports once, within 30 seconds.</summary>
public static class CloudDocuments
{
    public static IEnumerator Read(string userID, string name, Action<CloudDocument> callback)
    {
        var document = CloudDocument.Failed;
        yield return Ask(userID, name, body: null, reply => (document = Parse(reply)).Status != CloudDocument.ReadStatus.Failed);
        callback(document);
    }

    /// <param name="serverTimestamps">Further fields, which the server sets to its own time.</param>
    /// <param name="callback">Hears whether the server has acknowledged the write.</param>
    public static IEnumerator Replace<T>(
        string userID, string name, Dictionary<string, T> fields, string[] serverTimestamps, Action<bool>? callback)
    {
        var isWritten = false;
        yield return Ask(
            userID, name, ApiJson.Write(new { fields, serverTimestamps }), reply => isWritten = reply.Flag("result") == true);
        callback?.Invoke(isWritten);
    }

    private static CloudDocument Parse(Dictionary<string, string>? reply) => reply.Flag("exists") switch
    {
        false => new CloudDocument(CloudDocument.ReadStatus.Absent, []),
        true when ApiJson.ReadObject(reply!.GetValueOrDefault("fields", "")) is { } fields =>
            new CloudDocument(CloudDocument.ReadStatus.Found, fields),
        _ => CloudDocument.Failed,
    };

    /// <param name="understand">Takes a successful request's reply and says whether it made sense.</param>
    private static IEnumerator Ask(string userID, string name, string? body, Func<Dictionary<string, string>?, bool> understand)
    {
        if (BackendRequest.Segment(userID) is not { } user)
        {
            yield break;
        }
        var path = $"documents/user/{user}/CloudSaveData/{name}";
        using var request = body is null ? BackendRequest.Get(path) : BackendRequest.Post(path, body);
        request.TimeoutSeconds = AwsConstants.WaitSeconds;
        yield return request.Send();
        if (!AWS_APIManager.ShowErrorDetail(request) && !understand(ApiJson.ReadObject(request.Text)))
        {
            BackendRequest.ReportUnreadable(path);
        }
    }
}
