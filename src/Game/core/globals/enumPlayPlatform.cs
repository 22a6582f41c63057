namespace Morvane.Game;

/// <summary>The kind of device that the game runs on.</summary>
public enum enumPlayPlatform
{
    PC,
    Mobile,
    Switch,
}
