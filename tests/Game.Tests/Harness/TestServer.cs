using Morvane.Server;

namespace Morvane.Game.Tests;

/// <summary>The real server on a free loopback port, with an empty database.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TempFolder data = new();
    private readonly GameServer server;

    /// <param name="contentFolder">Packed content other than the game's own.</param>
    public TestServer(string? contentFolder = null)
    {
        var options = new ServerOptions
        {
            ContentFolder = Path.Combine(contentFolder ?? Repository.PackedContent, "server"),
            DataFolder = data.Path,
            ApiKey = ServerOptions.NewKey(),
        };
        server = Task.Run(() => GameServer.StartAsync(options)).Result;
        Settings = new GameSettings { ServerUrl = server.Address.ToString(), ApiKey = options.ApiKey };
    }

    /// <summary>Settings that point a game at this server.</summary>
    public GameSettings Settings { get; }

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        data.Dispose();
    }
}
