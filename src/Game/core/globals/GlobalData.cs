namespace Morvane.Game;

/// <summary>State that the screens share for as long as the process lives. None of it is saved.</summary>
public static class GlobalData
{
    public const string DataTimeDefaultFormat = "MM/dd/yyyy HH:mm:ss";

    /// <summary>The tag of each scene's manager object.</summary>
    public const string Tag_SceneManager = "SceneManager";

    public static enumPlayPlatform PlayPlatform { get; set; } = enumPlayPlatform.Mobile;

    /// <summary>Whether the first title has been shown; while false, Home opens with it.</summary>
    public static bool FirstTitleView { get; set; }

    /// <summary>The part of the story chosen for the stage select.</summary>
    public static enumChapterNo TargetChapterNo { get; set; }

    public static string stPlayingCharacterStory { get; set; } = "";

    /// <summary>The special story is being played as a sample.</summary>
    public static bool bIsPlaySpecialStorySample { get; set; }

    /// <summary>Whether vibration is on.</summary>
    public static bool isVAIVEMode { get; set; }

    public static int BattleLoseCount { get; set; }
}
