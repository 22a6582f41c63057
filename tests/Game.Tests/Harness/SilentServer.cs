/*
 * Accepts connections in a background task on a port that the system picks, and sends nothing
 * back. Dispose stops the listener, which makes the pending accept throw and so ends the loop,
 * then closes the held sockets.
 */
using System.Net;
using System.Net.Sockets;

namespace Morvane.Game.Tests;

/// <summary>A server on a loopback port that takes every connection and never answers, as a hung server does.</summary>
public sealed class SilentServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Keeps accepted sockets referenced, since a collected one would be closed. The accept task
    /// and Dispose both use the list, under its lock.
    /// </summary>
    private readonly List<Socket> held = [];

    public SilentServer()
    {
        listener.Start();
        _ = Task.Run(HoldAsync);
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");

    public void Dispose()
    {
        listener.Stop();
        lock (held)
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    private async Task HoldAsync()
    {
        try
        {
            while (true)
            {
                var socket = await listener.AcceptSocketAsync();
                lock (held)
                {
                    held.Add(socket);
                }
            }
        }
        catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
        {
        }
    }
}
