namespace Morvane.Game;

/// <summary>The keys of the story flags that the game keeps itself. Content is free to use any others.</summary>
public static class StoryFlags
{
    public const string StageIndex = "Current_StageIndex";
    public const string Mode = "Current_Mode";
    public const string Tag = "Current_CSVTag";
    public const string Background = "Current_Background";
    public const string DisplayEffect = "Current_DisplayEffect";
    public const string Zoom = "Current_ZoomBG";
    public const string Music = "Current_BGM";

    /// <summary>The two remembered answers on which the watchword and one ending depend.</summary>
    public const string FirstAnswer = "save_now_1_1_q0";

    /// <inheritdoc cref="FirstAnswer"/>
    public const string SecondAnswer = "save_now_1_7_q1";

    /// <summary>Holds the options applied to a background, joined by ",".</summary>
    public static string OptionsOf(string background) => "bg_opt_" + background;

    /// <summary>Is present once a talk list has played the tag.</summary>
    public static string Played(string tag) => "tap_talk_" + tag;

    /// <summary>Holds the text of the choice that led to the tag.</summary>
    public static string Answer(string tag) => "QuestionTag_" + tag;
}
