using System.Security.Cryptography;

namespace Morvane.Game;

/// <summary>The limits, preference keys and result codes of the cloud save.</summary>
public static class AwsConstants
{
    /// <summary>How many backups and restores, together, a day allows.</summary>
    public const int iSyncMax = 20;

    public const int CodeLength = 8;

    /// <summary>How long a cloud-save step waits for the server.</summary>
    public const int WaitSeconds = 30;

    // These keys describe this device. They have no type prefix, so no backup holds them and a restore wipes them.
    public const string DeviceNumberKey = "iCurrentDeviceID";
    public const string SyncDateKey = "SyncDate";
    public const string SyncNumKey = "SyncNum";
    public const string LastBackupKey = "Cognitor_LastDateBackup";

    private const string CodeAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public enum ErrorCode
    {
        NONE = 0,

        /// <summary>A document could not be read.</summary>
        TIMEOUT = 1,
        ID_BLANK = 20,
        SAME_ID = 30,

        /// <summary>The account has no backup.</summary>
        ID_WRONG = 60,
        NETWORK = 70,
        MAXSYNC = 80,

        /// <summary>Another device has restored the account since.</summary>
        CANNOTPLAY = 90,
        UNKNOWERROR = 99,

        /// <summary>A success: the backup comes from another operating system.</summary>
        WARNING_SAMEOS = 100,
        WRONG_TIME = 101,
        CANNOT_GET_PLAYERPREFS = 201,
        GAME_VERSION = 202,
        CANNOT_BACKUP_TOSERVER = 303,
        ONEDAY_ONETIME_RESTORE = 304,

        /// <summary>A restored backup could not be written to this device's disk.</summary>
        CANNOT_SAVE = 400,
    }

    /// <summary>Empty while the player has none.</summary>
    public static string UserID => AWS_APIManager.Instance.GetUserID();

    /// <summary>Draws a hand-over code.</summary>
    public static string RandomPassword(int n) => RandomNumberGenerator.GetString(CodeAlphabet, n);
}
