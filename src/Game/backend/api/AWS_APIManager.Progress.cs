namespace Morvane.Game;

// The copy of story and gallery progress that is sent at each start.
public sealed partial class AWS_APIManager
{
    /// <summary>Its last value is the server's record, member by member, or null.</summary>
    public IEnumerator GetUserStageData()
    {
        var reply = new Reply();
        yield return FetchProgress(reply);
        yield return ProgressIn(reply);
    }

    /// <summary>Creates the server's record if it has none and there is progress to put in it.</summary>
    public IEnumerator CheckUserStageData(Action<bool> callback)
    {
        var reply = new Reply();
        yield return FetchProgress(reply);
        var progress = StoryProgress();
        if (ProgressIn(reply) is not null || progress.Chapter_01 == "")
        {
            callback(true);
            yield break;
        }
        yield return CreateUserStageData(ApiJson.Write(progress), callback);
    }

    /// <summary>Uploads all progress, into the server's record or a new one.</summary>
    public IEnumerator SendUserStageData(Action<bool> callback)
    {
        var reply = new Reply();
        yield return FetchProgress(reply);
        Log.Info("isSuccess :: " + reply.Succeeded);
        if (!reply.Succeeded)
        {
            callback(false);
            yield break;
        }
        var progress = StoryProgress();
        progress.GalleryProfile = PPManager.GetString(PPKey.string_Gallery_Profile);
        progress.GalleryTutorial = PPManager.GetString(PPKey.string_Gallery_Tutorial);
        var body = ApiJson.Write(progress);
        var hasRecord = ProgressIn(reply) is not null;
        Log.Info("strUserData :: " + body);
        Log.Info("sc.Current :: " + (hasRecord ? reply.Text : ""));
        yield return hasRecord ? UpdateUserStageData(body, callback) : CreateUserStageData(body, callback);
    }

    /// <summary>Its last value, and the callback, tell whether it succeeded.</summary>
    public IEnumerator CreateUserStageData(string body, Action<bool>? callback = null) =>
        StoreProgress("create-stage-data", body, callback);

    /// <inheritdoc cref="CreateUserStageData"/>
    public IEnumerator UpdateUserStageData(string body, Action<bool>? callback = null) =>
        StoreProgress("update-stage-data", body, callback);

    private static Dictionary<string, string>? ProgressIn(Reply reply) => ApiJson.ReadObject(ApiJson.WithoutBrackets(reply.Text));

    private IEnumerator FetchProgress(Reply reply) =>
        Post("get-user-stage-data", $$"""{"userId" : {{ApiJson.Write(GetUserID())}}, "dev" :  {{DevelopFlg}}}""", reply);

    private IEnumerator StoreProgress(string endpoint, string body, Action<bool>? callback)
    {
        var stored = false;
        yield return Write(endpoint, body, errorKey: null, succeeded => stored = succeeded);
        callback?.Invoke(stored);
        yield return stored;
    }

    private ClassUserStageDta StoryProgress() => new()
    {
        userId = GetUserID(),
        Chapter_01 = PPManager.GetString(PPKey.Stage_Comp(1)),
        Chapter_02 = PPManager.GetString(PPKey.Stage_Comp(2)),
        SpecialStoryData = PPManager.GetString(PPKey.string_SpecialStory_Data),
        GalleryBackground = PPManager.GetString(PPKey.string_Gallery_Background),
        GalleryStill = PPManager.GetString(PPKey.string_Gallery_Still),
        dev = DevelopFlg,
    };
}
