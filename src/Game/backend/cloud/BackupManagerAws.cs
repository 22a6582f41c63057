/*
 * Uploads a snapshot of the typed preferences, headed by system, app version and time, in place of
 * the account's previous backup. The caller's date decides both which day is charged and what time
 * is recorded. The limit is checked before the upload, but the count rises only after the
 * acknowledgement, so a failed attempt costs nothing.
 */
using System.Globalization;
using static Morvane.Game.AwsConstants;

namespace Morvane.Game;

/// <summary>Copies the player's typed preferences into the account's backup document.</summary>
public sealed class BackupManagerAws : CloudSaveBase
{
    /// <summary>A backup's time as the player sees it.</summary>
    public static string DateText(DateTime date) => date.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Only a backup that the server has acknowledged is counted and dated.</summary>
    public IEnumerator BackupDataToSever(DateTime targetDate, Action<bool, ErrorCode> callback)
    {
        var count = GetSyncCount(targetDate);
        var typed = GetDictionaryPlayerPrefs();
        // An empty snapshot is refused because it would replace a good backup with nothing.
        if (count >= iSyncMax || typed.Count == 0)
        {
            callback(false, count >= iSyncMax ? ErrorCode.MAXSYNC : ErrorCode.CANNOT_GET_PLAYERPREFS);
            yield break;
        }
        var heading = new Dictionary<string, string>
        {
            [OSField] = GetCurrentOS(),
            ["CloudSave_Current_App_Version"] = World.Current.Host.App.Version,
            ["CloudSave_Last_Backup_Date"] = targetDate.ToString(CultureInfo.InvariantCulture),
        };
        // Merging cannot meet a duplicate key, which would throw: heading keys start with
        // "CloudSave_", typed ones with "int_", "float_" or "string_".
        yield return CloudDocuments.Replace(UserID, PlayerInfoDataset, heading.Concat(typed).ToDictionary(), [], isWritten =>
        {
            if (isWritten)
            {
                PPManager.SetString(LastBackupKey, DateText(targetDate), autoSave: false);
                PPManager.SetInt(SyncNumKey, count + 1);
            }
            callback(isWritten, isWritten ? ErrorCode.NONE : ErrorCode.CANNOT_BACKUP_TOSERVER);
        });
    }
}
