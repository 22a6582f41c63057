using System.Globalization;
using static Morvane.Game.AwsConstants;

namespace Morvane.Game;

/// <summary>Downloads an account's backup and puts it in place of everything that this device has stored.</summary>
public sealed class RestoreManagerAws : CloudSaveBase
{
    /// <summary>The downloaded backup, from its download until it has been written back.</summary>
    public Dictionary<string, string> DatasetFromAnotherID { get; private set; } = [];

    /// <summary>
    /// Replaces the whole store by a backup's fields in one save, so that a crash leaves either the old store or the new one.
    /// </summary>
    /// <param name="deviceNumber">Saved with them: without it the device guard may refuse this device.</param>
    /// <returns>False when the save failed; the old store then stands.</returns>
    public static bool ReplaceStore(IReadOnlyDictionary<string, string> fields, int? deviceNumber = null)
    {
        var writes = fields.Select(field => ParseField(field.Key, field.Value)).ToList();
        var isSaved = Prefs.TryChange(() =>
        {
            Prefs.DeleteAll();
            saveDatasetToPrefs(writes);
            if (deviceNumber is { } number)
            {
                Prefs.SetInt(DeviceNumberKey, number);
            }
        });
        ReloadProgress();
        return isSaved;
    }

    public static void DeleteAllPlayerPref()
    {
        Prefs.DeleteAll();
        Prefs.Save();
        ReloadProgress();
    }

    /// <summary>Ends this process and starts a new one, which knows nothing but what is on disk.</summary>
    public static void RestartApp() => World.Current.Host.Restart();

    /// <summary>Downloads the backup. That counts against the day's limit even if the player then cancels.</summary>
    public Routine RestoreData_Step01(string ID, DateTime targetDate, Action<bool, ErrorCode> callback) =>
        Run(Download(ID, targetDate, code => callback(code is ErrorCode.NONE or ErrorCode.WARNING_SAMEOS, code)));

    /// <summary>Makes the downloaded backup this device's store, and says whether that could be saved.</summary>
    public bool RestoreData_Step03(int deviceNumber)
    {
        var isSaved = ReplaceStore(DatasetFromAnotherID, deviceNumber);
        DatasetFromAnotherID = [];
        Get<PresentBoxManager>()?.AllDelete();
        return isSaved;
    }

    // Or the next save of a stage or an album would bring the old digits back.
    private static void ReloadProgress()
    {
        StageDataManager.Instance.InitLoad_StageData();
        StageDataManager.Instance.ReloadGalleryData();
    }

    private static void saveDatasetToPrefs(List<Action?> writes) => writes.ForEach(write => write?.Invoke());

    /// <summary>The write that restores a field; null for a field that is no preference or cannot be read.</summary>
    private static Action? ParseField(string name, string text)
    {
        var number = text == "" ? "0" : text;
        switch (name[..(name.IndexOf('_') + 1)])
        {
            case "string_" or "CloudSave_":
                return () => Prefs.SetString(name, text);
            case "int_" when int.TryParse(number, CultureInfo.InvariantCulture, out var whole):
                return () => Prefs.SetInt(name, whole);
            case "float_" when float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                && float.IsFinite(real):
                return () => Prefs.SetFloat(name, real);
            case "int_" or "float_":
                Log.Error($"The backup's field \"{name}\" is not a number and was left out.");
                return null;
            default:
                return null;
        }
    }

    private IEnumerator Download(string id, DateTime targetDate, Action<ErrorCode> report)
    {
        var count = GetSyncCount(targetDate);
        if (count >= iSyncMax || id == "")
        {
            report(count >= iSyncMax ? ErrorCode.MAXSYNC : ErrorCode.ID_BLANK);
            yield break;
        }
        var backup = CloudDocument.Failed;
        DatasetFromAnotherID = [];
        yield return CloudDocuments.Read(id, PlayerInfoDataset, document => backup = document);
        if (backup.Status != CloudDocument.ReadStatus.Found)
        {
            report(backup.Status == CloudDocument.ReadStatus.Absent ? ErrorCode.ID_WRONG : ErrorCode.TIMEOUT);
        }
        else if (backup.Fields.GetValueOrDefault(PPKey.string_USER_ID) != id)
        {
            // Every backup names its account. Anything else is not worth wiping the device for.
            BackendRequest.ReportUnreadable($"the backup of {id}");
            report(ErrorCode.TIMEOUT);
        }
        else
        {
            DatasetFromAnotherID = backup.Fields;
            PPManager.SetInt(SyncNumKey, count + 1);
            report(backup.Fields.GetValueOrDefault(OSField) == GetCurrentOS() ? ErrorCode.NONE : ErrorCode.WARNING_SAMEOS);
        }
    }
}
