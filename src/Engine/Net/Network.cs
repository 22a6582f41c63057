namespace Morvane.Engine;

/// <summary>What is known about the network without asking any server.</summary>
public static class Network
{
    /// <summary>Whether there is any way to a server: the machine has a network, or the server is on this machine.</summary>
    public static bool IsReachable(string serverUrl) =>
        World.Current.Host.IsNetworkReachable
        || (Uri.TryCreate(serverUrl, UriKind.Absolute, out var server) && server.IsLoopback);
}
