namespace Morvane.Game;

/// <summary>Whether a stage was left unfinished.</summary>
public enum enumPlayingStatus
{
    None,
    isPlaying,
    NextStage,
}
