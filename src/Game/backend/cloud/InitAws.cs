using static Morvane.Game.AwsConstants;

namespace Morvane.Game;

/// <summary>Gives a player who has no hand-over code the first one.</summary>
public sealed class InitAws : CloudSaveBase
{
    /// <summary>Reports the result, the user ID and the code, which is valid only if the result is none.</summary>
    public Routine InitCognito(Action<ErrorCode, string, string> callback) => Run(Register(callback));

    /// <summary>Makes sure that the player has a user ID, giving up after 30 seconds.</summary>
    public IEnumerator EnsureUserID()
    {
        var creation = Run(AWS_APIManager.Instance.IEnumerator_CreateUserDataRecord(null));
        yield return new _WaitUntil(() => !creation.IsRunning, creation.Stop, WaitSeconds);
    }

    private IEnumerator Register(Action<ErrorCode, string, string> callback)
    {
        yield return EnsureUserID();
        if (UserID == "")
        {
            callback(ErrorCode.NETWORK, "", "");
            yield break;
        }
        var (id, code, accepted) = (UserID, RandomPassword(CodeLength), false);
        yield return AWS_APIManager.Instance.UpdateSyncData(id, code, answer => accepted = answer);
        callback(accepted ? ErrorCode.NONE : ErrorCode.UNKNOWERROR, id, code);
    }
}
