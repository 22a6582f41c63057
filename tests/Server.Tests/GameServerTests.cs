/*
 * Checks the server's behaviour around its endpoints: public files, the API key, refused bodies,
 * HTTPS, and how it treats its database file. Tests of requests use the server and client of the
 * base class. Tests of the start itself call GameServer.StartAsync with options of their own,
 * because they need it to fail, to listen elsewhere or to use another data folder.
 */
using System.Net;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Morvane.Server.Tests;

public sealed class GameServerTests : RunningServer
{
    /// <summary>
    /// A valid document path, so that a refusal can only be due to the key or the body.
    /// </summary>
    private const string Backup = "documents/user/abc/CloudSaveData/PlayerInfo";

    [Fact]
    public async Task Files_are_public_and_state_their_length()
    {
        // The server is already running, so files added later must be found too.
        File.WriteAllText(Path.Combine(ContentFolder, "csv_home"), "bundle");
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Path.Combine(ContentFolder, "privacy")).FullName, "index.html"), "page");
        // Drops the x-api-key header, so the requests below carry no key.
        Client.DefaultRequestHeaders.Clear();

        var head = await Client.SendAsync(new HttpRequestMessage(HttpMethod.Head, "csv_home"));

        // "bundle" is 6 bytes long, and HEAD must say so without sending them.
        Assert.Equal(6, head.Content.Headers.ContentLength);
        Assert.Equal("bundle", await Client.GetStringAsync("csv_home?t=20260101000000"));
        // A folder stands for its index.html. The client follows redirects, so a redirect on the
        // way would pass as well.
        Assert.Equal("page", await Client.GetStringAsync("privacy?id=1"));
    }

    /// <summary>
    /// The database lies in the data folder, one level above the content folder, so each of these
    /// spellings aims at server.db there.
    /// </summary>
    [Theory]
    [InlineData("../server.db")]
    [InlineData("%2e%2e/server.db")]
    [InlineData("..%2fserver.db")]
    [InlineData("..%5cserver.db")]
    public async Task No_path_leaves_the_content_folder(string path)
    {
        // Uri would normally resolve the dots itself and ask for /server.db. With this option the
        // path reaches the server as written.
        var raw =
            new Uri(Client.BaseAddress + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });

        Assert.Equal(HttpStatusCode.NotFound, (await Client.GetAsync(raw)).StatusCode);
    }

    [Fact]
    public async Task The_API_and_the_documents_refuse_a_wrong_key()
    {
        Client.DefaultRequestHeaders.Clear();
        // A key from the same generator as the real one, so it is refused for its value and not
        // for its form.
        Client.DefaultRequestHeaders.Add("x-api-key", ServerOptions.NewKey());

        HttpResponseMessage[] replies =
        [
            await Send(Api + "create-user", "{'id':'abc'}"), await Client.GetAsync(Api + "resourse-test/abc/0"),
            await Send(Backup, "{'fields':{}}"), await Client.GetAsync(Backup),
        ];

        Assert.All(replies, reply => Assert.Equal(HttpStatusCode.Forbidden, reply.StatusCode));
    }

    /// <summary>
    /// Send turns the single quotes into double ones. The rows cover cut-off JSON, a wrong root
    /// type, an empty ID, half a surrogate pair (which UTF-8 cannot encode), missing fields, values
    /// outside the permitted words and numbers, a duplicate name and a timestamp name that is no
    /// string.
    /// </summary>
    [Theory]
    [InlineData(Api + "create-user", "{'id':")]
    [InlineData(Api + "create-user", "[]")]
    [InlineData(Api + "create-user", "{'id':''}")]
    [InlineData(Api + "create-user", "{'id':'\\ud800'}")]
    [InlineData(Api + "update-stage-data", "{'userId':'abc'}")]
    [InlineData(Api + "get-present", "{'userId':'abc','order_by':'ASC; DROP TABLE users','Limit':1}")]
    [InlineData(Api + "get-present", "{'userId':'abc','order_by':'ASC','Limit':'-1'}")]
    [InlineData(Api + "update-present-recievemulti", "{'userId':'abc','ids':'1) OR (1=1'}")]
    [InlineData(Backup, "{'fields':3}")]
    [InlineData(Backup, "{'fields':{'a':1,'a':2}}")]
    [InlineData(Backup, "{'fields':{},'serverTimestamps':[1]}")]
    public async Task A_malformed_body_is_refused(string path, string body) =>
        Assert.Equal(HttpStatusCode.BadRequest, (await Send(path, body)).StatusCode);

    [Fact]
    public async Task An_oversized_body_is_refused()
    {
        // The client now waits for the server's go-ahead before it sends the body. It can thus
        // read the refusal, where otherwise the connection might break in mid-upload.
        Client.DefaultRequestHeaders.ExpectContinue = true;

        // The JSON is well formed, so only its size, just over two million bytes, can be the
        // reason for the refusal.
        var reply = await Send(Backup, $"{{'fields':{{'a':'{new string('x', 2_000_000)}'}}}}");

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.StatusCode);
    }

    [Fact]
    public async Task Beyond_loopback_only_HTTPS_is_served()
    {
        using var certificate = new CertificateRequest("CN=shrine", ECDsa.Create(), HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now, DateTimeOffset.Now.AddDays(1));
        var file = Path.Combine(DataFolder, "server.pfx");
        // This export includes the private key, which the server needs for HTTPS, and has no
        // password.
        File.WriteAllBytes(file, certificate.Export(X509ContentType.Pkcs12));
        File.WriteAllText(Path.Combine(ContentFolder, "news.txt"), "news");
        ServerOptions At(string url) =>
            new() { ContentFolder = ContentFolder, DataFolder = DataFolder, ApiKey = "key", Url = url, CertificateFile = file };

        // Plain HTTP on all interfaces must be refused even though a certificate is configured.
        await Assert.ThrowsAsync<ArgumentException>(() => GameServer.StartAsync(At("http://0.0.0.0:0")));
        // Port 0 lets the system pick a free port, so the real address is known only from
        // secure.Address.
        await using var secure = await GameServer.StartAsync(At("https://127.0.0.1:0"));
        // A self-signed certificate fails the usual validation. The callback accepts just this
        // one, which also shows that the server presents the one from the file.
        using var client = new HttpClient(
            new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, seen, _, _) => certificate.Equals(seen) });
        Assert.Equal("news", await client.GetStringAsync(secure.Address + "news.txt"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Only_the_servers_user_can_read_the_database_of_codes()
    {
        // The attribute only informs the analyzer; this check is what ends the test early on
        // Windows, where Unix modes do not exist.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var database = Path.Combine(DataFolder, "server.db");
        await Post(Api + "update-sync-data", "{'id':'abc','syncID':'abc','syncCode':'SECRET12'}");
        // Opens the file to others, so that the restart has something to correct.
        File.SetUnixFileMode(database, File.GetUnixFileMode(database) | UnixFileMode.OtherRead);
        await Restart();
        // Writes once more before the modes are read, because the pattern below also takes in
        // files that the database may keep beside it.
        await Post(Api + "update-sync-data", "{'id':'abc','syncID':'abc','syncCode':'SECRET34'}");

        Assert.All(
            Directory.GetFiles(DataFolder, "server.db*"),
            file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    [Fact]
    public async Task A_damaged_database_is_named()
    {
        // A folder of its own keeps the base class's database out of this.
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "damaged")).FullName;
        File.WriteAllText(Path.Combine(folder, "server.db"), "not a database");

        var error = await Assert.ThrowsAsync<IOException>(() =>
            GameServer.StartAsync(new ServerOptions { ContentFolder = ContentFolder, DataFolder = folder, ApiKey = "key" }));

        Assert.Contains("server.db", error.Message);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_database_that_cannot_be_written_is_read_into_memory_only_for_the_game()
    {
        const string user = "{'id':'Ab12Cd34','syncID':'','syncCode':'','addStone':0,'addFreeStone':0,'platform':1,'dev':0}";
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "locked")).FullName;
        var told = new List<string>();
        // The callback is also the permission: with null, a database that cannot be written stops
        // the start; with told.Add, the server runs on a copy in memory and reports it.
        ServerOptions Options(bool mayKeepDataInMemory) => new()
        {
            ContentFolder = ContentFolder,
            DataFolder = folder,
            ApiKey = "key",
            DataKeptInMemory = mayKeepDataInMemory ? told.Add : null,
        };
        // Folds the answer of checkuserid into a status, Found or NotFound, so that one return
        // type serves every call. Other paths give their own status.
        async Task<HttpStatusCode> Call(GameServer server, string path)
        {
            using var client = new HttpClient { BaseAddress = server.Address, DefaultRequestHeaders = { { "x-api-key", "key" } } };
            var reply = await client.PostAsync(Api + path, new StringContent(user.Replace('\'', '"')));
            return reply.StatusCode == HttpStatusCode.OK && path == "checkuserid"
                ? (await reply.Content.ReadAsStringAsync()).Contains("true") ? HttpStatusCode.Found : HttpStatusCode.NotFound
                : reply.StatusCode;
        }

        // Creates the database with one user. The server must be disposed before the bytes are
        // read and the file is locked.
        await using (var first = await GameServer.StartAsync(Options(mayKeepDataInMemory: false)))
        {
            Assert.Equal(HttpStatusCode.OK, await Call(first, "create-user"));
        }
        var file = Path.Combine(folder, "server.db");
        var before = File.ReadAllBytes(file);
        // The folder is locked too, so that no new file can appear beside the database.
        ReadOnly.Set(file, folder);
        try
        {
            await Assert.ThrowsAsync<IOException>(() => GameServer.StartAsync(Options(mayKeepDataInMemory: false)));
            await using var game = await GameServer.StartAsync(Options(mayKeepDataInMemory: true));
            Assert.Equal(HttpStatusCode.Found, await Call(game, "checkuserid"));
            // The write must succeed although the file is locked; the byte comparison at the end
            // shows that it never reached the disk.
            Assert.Equal(HttpStatusCode.OK, await Call(game, "update-last-login"));
            Assert.Contains(file, Assert.Single(told));
        }
        finally
        {
            // Without this, the base class could not delete its folder. The game server is
            // disposed by now, as its scope ends with the try block, so even its shutdown met the
            // locked file.
            ReadOnly.Clear(file, folder);
        }

        Assert.Equal(before, File.ReadAllBytes(file));
    }
}
