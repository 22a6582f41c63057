namespace Morvane.Game;

/// <summary>The game clock. Everything that needs "now" asks here, and gets the device's local time.</summary>
public sealed class NTPTimeManager : Component
{
    private static NTPTimeManager? live;

    /// <summary>Made by the first scene.</summary>
    public static NTPTimeManager instance => live!;

    /// <summary>True when there is no network path at all. It says nothing about whether the server answers.</summary>
    public bool Check_NotNetworkReachability => !Network.IsReachable(GameSettings.Current.ServerUrl);

    /// <summary>
    /// Calls back before it returns, always with a time, so there is nothing for <paramref name="forceGet"/> to force.
    /// </summary>
    public void GetNow(Action<DateTime?> callback, bool forceGet = false) => callback(Time.Now);

    /// <summary>Adds the time as a query, so that no cache on the way serves an older copy.</summary>
    public string URLCombineTime(string url) => url.URLCombine(Time.Now);

    protected override void OnCreate() => FirstObjectWins.Claim(this, ref live);
}
