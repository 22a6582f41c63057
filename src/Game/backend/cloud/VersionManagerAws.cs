using System.Globalization;
using static Morvane.Game.AwsConstants;

namespace Morvane.Game;

/// <summary>
/// The device guard. Each restore raises the account's number in the cloud and gives it to the restoring device; a device that
/// holds a lower number, or none, may not play that account any more.
/// </summary>
public sealed class VersionManagerAws : CloudSaveBase
{
    private const string NumberField = "iCurrentDeviceID";
    private const string RestoreTimeField = "iLastTimeRestore";

    private static int? DeviceNumber => PPManager.HasKey(DeviceNumberKey) ? PPManager.GetInt(DeviceNumberKey) : null;

    /// <summary>Reports whether this device may play, and if not, why.</summary>
    /// <param name="isTest">Passes without asking.</param>
    public Routine CheckVersion(Action<bool, ErrorCode> callback, bool isTest = false) =>
        Run(Check(isTest, code => callback(code == ErrorCode.NONE, code)));

    /// <summary>
    /// Passes the account's number (empty when it has none, null after a failure) and the time of its last restore.
    /// </summary>
    public Routine GetVersionInCloud(string userID, Action<string?, DateTime?, ErrorCode> callback) =>
        Run(CloudDocuments.Read(userID, VersionInfoDataset, document =>
        {
            if (document.Status == CloudDocument.ReadStatus.Failed)
            {
                callback(null, null, ErrorCode.TIMEOUT);
            }
            else
            {
                callback(
                    document.Fields.GetValueOrDefault(NumberField, ""), document.Fields.Date(RestoreTimeField), ErrorCode.NONE);
            }
        }));

    /// <summary>
    /// Writes the current account's number. A lost write is not reported: the next check falls in with the cloud.
    /// </summary>
    public Routine SyncVersionToServer(int number, bool restoreTime, Action? completed = null) => Run(CloudDocuments.Replace(
        UserID, VersionInfoDataset, new Dictionary<string, int> { [NumberField] = number }, restoreTime ? [RestoreTimeField] : [],
        _ => completed?.Invoke()));

    /// <summary>Takes an account over by raising its number. If the number cannot be read, nothing at all happens.</summary>
    /// <param name="adopt">Makes that account, with the number given, this device's. False leaves the cloud alone.</param>
    public Routine CountAndSyncVersionToServer(string userID, Func<int, bool> adopt, Action<ErrorCode> completed)
    {
        return Run(Steps());

        IEnumerator Steps()
        {
            (int? Number, ErrorCode Code) cloud = default;
            yield return GetVersionInCloud(userID, (number, _, code) => cloud = (Parse(number), code));
            var next = (cloud.Number ?? 0) + 1;
            var result = cloud.Code != ErrorCode.NONE ? cloud.Code : adopt(next) ? ErrorCode.NONE : ErrorCode.CANNOT_SAVE;
            if (result == ErrorCode.NONE)
            {
                yield return SyncVersionToServer(next, restoreTime: true);
            }
            completed(result);
        }
    }

    private static int? Parse(string? number) => int.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : null;

    private IEnumerator Check(bool isTest, Action<ErrorCode> report)
    {
        if (isTest || UserID == "")
        {
            report(ErrorCode.NONE);
            yield break;
        }
        (int? Number, ErrorCode Code)? read = null;
        yield return GetVersionInCloud(UserID, (number, _, code) => read = (Parse(number), code));
        if (read is not { } cloud)
        {
            // The read met a fault, which is logged; no report is better than one that lets the device play.
            yield break;
        }
        if (cloud.Code != ErrorCode.NONE)
        {
            report(cloud.Code);
        }
        else if (cloud.Number is not { } current)
        {
            if (DeviceNumber is { } seed)
            {
                yield return SyncVersionToServer(seed, restoreTime: false);
            }
            report(ErrorCode.NONE);
        }
        else if (DeviceNumber >= current)
        {
            PPManager.SetInt(DeviceNumberKey, current, autoSave: false);
            report(ErrorCode.NONE);
        }
        else
        {
            report(ErrorCode.CANNOTPLAY);
        }
    }
}
