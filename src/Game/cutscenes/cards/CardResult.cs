namespace Morvane.Game;

/// <summary>The codes that the clear and ending cards report to the story.</summary>
public static class CardResult
{
    public const int NextStage = 0;
    public const int StageSelect = 1;
    public const int Home = 2;
    public const int StageSelectAfterEnding = 3;
    public const int EndRollOfEnding6 = 11;
    public const int EndRollOfEnding9 = 12;
    public const int EndRollOfEnding12 = 13;

    /// <summary>Asks for the chapter's watchword to be recorded; the card goes on.</summary>
    public const int Watchword = 117;

    public const int WatchwordGuide = 1172;
    public const int EarlierGame = 1173;
    public const int HomeAfterWatchword = 1174;
}
