/*
 * Starts a server in a temporary folder before each test and removes both afterwards. xUnit makes
 * a new instance for each test and calls InitializeAsync and DisposeAsync around it, so tests
 * share no data. Folder and key last as long as the instance, while Restart replaces the server
 * and the client.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Morvane.Server.Tests;

/// <summary>Gives each test a real server on a free port, and a client that holds its key.</summary>
public abstract class RunningServer : IAsyncLifetime
{
    protected const string Api = "Morvane_remake/";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("morvane-server-");
    private readonly string key = ServerOptions.NewKey();
    private GameServer server = null!;

    protected HttpClient Client { get; private set; } = null!;

    /// <summary>
    /// CreateSubdirectory returns the folder if it already exists, so repeated reads are harmless.
    /// </summary>
    protected string ContentFolder => root.CreateSubdirectory("content").FullName;

    protected string DataFolder => root.FullName;

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync(
            new ServerOptions { ContentFolder = ContentFolder, DataFolder = DataFolder, ApiKey = key });
        Client = new HttpClient { BaseAddress = server.Address, DefaultRequestHeaders = { { "x-api-key", key } } };
    }

    public async Task DisposeAsync()
    {
        Client.Dispose();
        // The server goes before the folder, so that it no longer holds the database open.
        await server.DisposeAsync();
        root.Delete(recursive: true);
    }

    /// <summary>
    /// Keeps the data and the key, but the port may change, so read Client afresh afterwards.
    /// </summary>
    protected async Task Restart()
    {
        Client.Dispose();
        await server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>Bodies are written with single quotes, for legibility.</summary>
    protected Task<HttpResponseMessage> Send(string path, string body) =>
        Client.PostAsync(path, new StringContent(body.Replace('\'', '"')));

    protected async Task<JsonNode> Post(string path, string body)
    {
        var reply = await Send(path, body);
        // Expected refusals must use Send, since any status but 200 fails here.
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
    }

    protected async Task<JsonNode> Get(string path) => JsonNode.Parse(await Client.GetStringAsync(path))!;
}
