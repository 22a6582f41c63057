using Morvane.Packer;

namespace Morvane.Game.Tests;

/// <summary>
/// Small bundles made by the real packer and offered by the real server, with a line between that a test can spoil.
/// </summary>
internal sealed class BundleShop : IDisposable
{
    private readonly TempFolder assets = new();
    private readonly TempFolder packed = new();
    private readonly TempFolder data = new();
    private readonly TestServer server;

    /// <summary>Each bundle holds the text "memo", which is its name.</summary>
    public BundleShop(params IEnumerable<string> bundles)
    {
        foreach (var bundle in bundles)
        {
            assets.Write($"bundles/{bundle}/memo.txt", bundle);
        }
        ContentPacker.Pack(assets.Path, packed.Path);
        server = new TestServer(packed.Path);
    }

    /// <summary>The bundles that the latest game has asked for, in order.</summary>
    public List<string> Fetched { get; } = [];

    /// <summary>The bundle whose transfer breaks off half-way.</summary>
    public string? CutOff { get; set; }

    /// <summary>The bundle that finds the server gone.</summary>
    public string? Refused { get; set; }

    /// <summary>What size queries are told instead of the truth.</summary>
    public long? ClaimedBytes { get; set; }

    public void Dispose()
    {
        server.Dispose();
        Array.ForEach([assets, packed, data], folder => folder.Dispose());
    }

    public void Publish(string bundle, string path, string text)
    {
        assets.Write($"bundles/{bundle}/{path}", text);
        ContentPacker.Pack(assets.Path, packed.Path);
    }

    public string FileOf(string bundle) => Path.Combine(packed.Path, "server/AssetBundles/1/Android", bundle);

    /// <summary>Starts the game in a bare scene, on the same device every time.</summary>
    public TestGame Start(bool readsList = true)
    {
        Fetched.Clear();
        var game = TestGame.InBareScene(new TestGame.Options
        {
            DataFolder = data.Path,
            Server = server,
            ConfigureHost = host => host.Http = new Line(this) { InnerHandler = host.Http },
        });
        if (readsList)
        {
            var downloader = AssetBundleDownloader.Instance;
            downloader.GetAssetbundleVersion(_ => downloader.GetCRCFromServer(Assert.True));
            game.WaitUntil(() => downloader.HasReadCRCList);
        }
        return game;
    }

    private sealed class Line(BundleShop shop) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            var name = request.RequestUri!.Segments[^1];
            if (name == shop.Refused && request.Method == HttpMethod.Get)
            {
                shop.Fetched.Add(name);
                throw new HttpRequestException("Connection refused (127.0.0.1:1)");
            }
            var response = await base.SendAsync(request, token);
            if (request.Method == HttpMethod.Head)
            {
                response.Content.Headers.ContentLength = shop.ClaimedBytes ?? response.Content.Headers.ContentLength;
            }
            else if (!name.Contains('.'))
            {
                shop.Fetched.Add(name);
                if (name == shop.CutOff)
                {
                    var whole = await response.Content.ReadAsByteArrayAsync(token);
                    response.Content = new StreamContent(new CutStream(whole[..(whole.Length / 2)]));
                    response.Content.Headers.ContentLength = whole.Length;
                }
            }
            return response;
        }
    }

    private sealed class CutStream(byte[] start) : MemoryStream(start)
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            Position < Length ? base.ReadAsync(buffer, cancellationToken) : throw new IOException("The connection was reset.");
    }
}
