namespace Morvane.Game;

/// <summary>Notifications within the game scene. Each is posted under its name.</summary>
public enum enumGameNotification
{
    auto_talk,
    refresh_itemview,
}
