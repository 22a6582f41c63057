namespace Morvane.Game;

/// <summary>Reads another account's backup, given its hand-over code, and can make it this device's progress.</summary>
public sealed class PopupCloudSaveDebugClone : Component
{
    public InputField UserID { get; set; } = null!;
    public InputField Code { get; set; } = null!;
    public Label Result { get; set; } = null!;

    /// <summary>Reads the backup and drops it. The log tells how that went.</summary>
    public void Clone() => Read("_Clone", use: null);

    /// <summary>Copies the backup over all that this device has stored, without asking, and restarts.</summary>
    public void Restore() => Read("_Restore", Adopt);

    public void ButtonCopy() => World.Current.Host.Clipboard = Result.Text;

    private static IEnumerator Download(string id, string code, Action<Dictionary<string, string>>? use)
    {
        var matches = false;
        yield return AWS_APIManager.Instance.CheckCloudSavePassword(id, code, answer => matches = answer);
        if (!matches)
        {
            Log.Warning($"The server did not confirm the code of {id}.");
            yield break;
        }
        var backup = CloudDocument.Failed;
        yield return CloudDocuments.Read(id, CloudSaveBase.PlayerInfoDataset, document => backup = document);
        if (backup.Status == CloudDocument.ReadStatus.Absent)
        {
            Log.Error($"Document {CloudSaveBase.PlayerInfoDataset} does not exist!");
        }
        // Every backup names an account. Anything else is not worth wiping the device for.
        if (!backup.Fields.ContainsKey(PPKey.string_USER_ID))
        {
            Log.Error("Something wrong!!!");
            yield break;
        }
        Log.Info($"Document data for {CloudSaveBase.PlayerInfoDataset} document:");
        use?.Invoke(backup.Fields);
    }

    private void Read(string purpose, Action<Dictionary<string, string>>? use)
    {
        Log.Info($"--- userID {purpose} ::: {UserID.Text}");
        Run(SceneMainManager.Find<SceneMainManager>()!.WhileConnecting(Download(UserID.Text, Code.Text, use)));
    }

    /// <summary>
    /// The device keeps its own account, and the device number without which that account's guard would refuse it.
    /// </summary>
    private void Adopt(Dictionary<string, string> fields)
    {
        fields[PPKey.string_USER_ID] = AWS_APIManager.Instance.GetUserID();
        const string Key = AwsConstants.DeviceNumberKey;
        var isSaved = RestoreManagerAws.ReplaceStore(fields, PPManager.HasKey(Key) ? PPManager.GetInt(Key) : null);
        Result.Text = isSaved ? "OK" : "The store could not be saved.";
        if (isSaved)
        {
            RestoreManagerAws.RestartApp();
        }
    }
}
