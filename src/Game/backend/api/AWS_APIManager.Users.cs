namespace Morvane.Game;

// Making and changing the user record.
public sealed partial class AWS_APIManager
{
    private const string ID_CHARS = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int UserIDLength = 8;
    private const int MostTakenCandidates = 3;

    // Both last for the whole process.
    private bool is_exists = true;
    private int iTryCnt;

    /// <summary>Not drawn from the world's random source, whose seed two devices may share.</summary>
    public static string GenerateID(int length) => new Random().GetString(ID_CHARS, length);

    /// <summary>Makes sure that the player has a user ID; the callback hears whether there is one now.</summary>
    public IEnumerator IEnumerator_CreateUserDataRecord(Action<bool>? callback)
    {
        while (GetUserID() == "")
        {
            var candidate = GenerateID(UserIDLength);
            var body = ApiJson.Write(new UserData { id = candidate, platform = GetPlatform(), dev = DevelopFlg });
            var check = new Reply();
            yield return Post("checkuserid", body, check);
            if (!check.Succeeded || !ReadIsTaken(check.Text.Replace("]", "")))
            {
                Log.Info("failed");
                break;
            }
            if (!is_exists)
            {
                yield return Write("create-user", body, errorKey: null, created => AdoptIf(created, candidate));
                break;
            }
            Log.Info("iTryCnt :: " + ++iTryCnt);
            if (iTryCnt >= MostTakenCandidates)
            {
                break;
            }
        }
        callback?.Invoke(GetUserID() != "");
    }

    /// <summary>Registers a new ID without asking first whether it is free.</summary>
    public Routine CreateUserDataRecord(Action<bool>? callback = null) => Run(UnlessReadOnly(callback, () =>
    {
        var id = GenerateID(UserIDLength);
        return Write("create-user", ApiJson.Write(new UserData { id = id, dev = DevelopFlg }), "UserIDErr", created =>
        {
            if (created)
            {
                PPManager.SetDataTime(PPKey.string_UserCreate_Time, Time.Now, autoSave: false);
                PPManager.SetString(PPKey.string_USER_ID, id);
            }
            callback?.Invoke(created);
        });
    }));

    public IEnumerator IEnumerator_UpdateLastLogin(Action<bool>? callback) =>
        UnlessReadOnly(callback, () => Write("update-last-login", OwnRecord(), errorKey: null, callback));

    /// <summary>Registers an ID first if the player has none.</summary>
    public Routine UpdateLastLogin(Action<bool>? callback = null)
    {
        return Run(UnlessReadOnly(callback, Steps));

        IEnumerator Steps()
        {
            if (GetUserID() == "")
            {
                yield return CreateUserDataRecord();
            }
            yield return Write("update-last-login", OwnRecord(), ConnectionErr, callback);
        }
    }

    public Routine UpdateSyncID(string syncID, Action<bool>? callback = null) =>
        Run(Write("update-sync-id", OwnRecord(syncID), ConnectionErr, callback));

    /// <summary>Registers the player's hand-over code, which voids the one before.</summary>
    public Routine UpdateSyncData(string syncID, string syncCode, Action<bool>? isReturn) =>
        Run(Write("update-sync-data", OwnRecord(syncID, syncCode), ConnectionErr, isReturn, isStrict: true));

    /// <param name="showsError">False for a caller that has to clear the screen before it shows the error itself.</param>
    public IEnumerator _UpdateUserDeleted(Action<bool>? isReturn, bool showsError = true) =>
        Write("update-user-deleted", OwnRecord(), showsError ? ConnectionErr : null, isReturn, isStrict: true);

    // Two creations can overlap; the ID that was stored first may be in use already.
    private void AdoptIf(bool created, string id)
    {
        if (created && GetUserID() == "")
        {
            PPManager.SetString(PPKey.string_USER_ID, id);
        }
    }

    /// <summary>An empty reply leaves the last answer standing. Returns false for one that cannot be read.</summary>
    private bool ReadIsTaken(string reply)
    {
        if ((reply == "" ? is_exists : ApiJson.ReadObject(reply).Flag("result")) is not { } taken)
        {
            BackendRequest.ReportUnreadable("checkuserid");
            return false;
        }
        is_exists = taken;
        Log.Info("is_exists ::: " + is_exists);
        return true;
    }

    private IEnumerator UnlessReadOnly(Action<bool>? callback, Func<IEnumerator> write) =>
        bWriteFlg ? write() : AtOnce(() => callback?.Invoke(true));

    private string OwnRecord(string syncID = "", string syncCode = "") =>
        ApiJson.Write(new UserData { id = GetUserID(), syncID = syncID, syncCode = syncCode, dev = DevelopFlg });
}
