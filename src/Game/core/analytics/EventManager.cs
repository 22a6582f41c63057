namespace Morvane.Game;

/// <summary>
/// Reports the player's milestones to the <see cref="AnalyticsManager"/>. The shipped table "EventTokens" says which are
/// reported, and under which token.
/// </summary>
public sealed class EventManager : Component
{
    private Dictionary<string, string> Tokens =>
        field ??= TextLoader.ParseFromTextAssetToDictionary(Resources.Load<TextFile>("EventTokens")?.Text ?? "Event,Token");

    public void PushEvent(string Token)
    {
        Log.Info(Token);
        AnalyticsManager.Append(nameof(PushEvent), new() { ["token"] = Token });
    }

    public void SetAnalytics(string mstrMainTarget, string? mstrSubTarget = null, int iData = 0)
    {
        if (mstrSubTarget.HasValue())
        {
            Log.Info("mstrSubTarget ::: " + mstrSubTarget);
        }

        AnalyticsManager.SetAnalytics(mstrMainTarget, mstrSubTarget, iData);
    }

    public void GameStartEvent(string? stageId) => PushStageEvent("start_", stageId?.ToUpperInvariant());

    public void GameClearEvent(string? stageId) => PushStageEvent("clear_", stageId);

    /// <summary>Reports a press of the stage end's button with that result code.</summary>
    public void ResultButtonEvent(int resultCode) => PushIfListed($"result_{resultCode}");

    private void PushStageEvent(string kind, string? stageId)
    {
        if (stageId.HasValue())
        {
            Log.Info($"{GetType().FullName} PlayingStage => {stageId}");
            PushIfListed(kind + stageId);
        }
    }

    private void PushIfListed(string name)
    {
        if (Tokens.TryGetValue(name, out string? token))
        {
            PushEvent(token);
        }
    }
}
