namespace Morvane.Game;

/// <summary>What a stage's name says about its kind. Chapter stages are named like "1_12".</summary>
public static class StageNames
{
    public const string CharacterStoryPrefix = "Profile";

    /// <summary>The sample of the second chapter, which leaves no trace in the player's progress.</summary>
    public const string Sample = "2_0";

    public static bool IsEnding(string stage) => stage.StartsWith("ed", StringComparison.OrdinalIgnoreCase);

    public static bool IsCharacterStory(string stage) => stage.BeginsWith(CharacterStoryPrefix);

    /// <summary>The two stages that close the second chapter.</summary>
    public static bool IsFinale(string stage) => stage.BeginsWith("2_7") || stage.BeginsWith("2_8");
}
