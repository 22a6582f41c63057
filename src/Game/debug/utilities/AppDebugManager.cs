namespace Morvane.Game;

/// <summary>Facts for a debug view to show.</summary>
public static class AppDebugManager
{
    public static string DebugAppVer => World.Current.Host.App.Version;
}
