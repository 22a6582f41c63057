/*
 * Checks the cache of downloaded bundles against a fake web that records requests and serves bytes
 * chosen by the test. Fetch asks BundleCache for a bundle and runs the world until the request is
 * done. The tests then compare the bundle, the error, the recorded requests and the cache folder.
 */
namespace Morvane.Engine.Tests;

public sealed class BundleCacheTests : IDisposable
{
    private static readonly byte[] Bundle = FakeWeb.Zip(("Tables/Items.csv", "ladle,lantern"));

    private readonly FakeWeb web = new();
    private readonly TestWorld world;

    public BundleCacheTests()
    {
        world = new TestWorld(configure: host => host.Http = web);
        web.Serve("/items", Bundle);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ABundleIsDownloadedOnceForEachVersionAndReadByPathOrName()
    {
        Fetch(version: 1).Bundle!.Dispose();
        var cached = Fetch(version: 1).Bundle!;
        Assert.Single(web.Requests);
        Assert.All(
            ["tables/items", "Tables/Items.csv", "ITEMS"],
            key => Assert.Equal("ladle,lantern", cached.Load<TextFile>(key)?.Text));
        Assert.Null(cached.Load<Sprite>("Items"));

        // Version 2 and the request after Remove both go to the web, so with the first download
        // that makes 1 + 1 + 1 = 3; the repeated version 1 adds none.
        Fetch(version: 2);
        BundleCache.Remove("items");
        Fetch(version: 1);
        Assert.Equal(3, web.Requests.Count);
    }

    [Fact]
    public void ADamagedDownloadNeverEntersTheCache()
    {
        var flipped = Bundle.ToArray();
        // One changed bit in the text leaves the zip's layout intact, so the content itself has to
        // be checked. The search needs the text uncompressed in the zip: otherwise it gives -1 and
        // the indexer throws.
        flipped[Bundle.AsSpan().IndexOf("ladle"u8)] ^= 1;

        foreach (var damaged in new[] { flipped, Bundle[..^10], [] })
        {
            web.Serve("/items", damaged);
            Assert.True(Fetch(version: 1) is { Bundle: null, Error: null });
            Assert.False(Directory.Exists(BundleCache.Folder));
        }
    }

    [Fact]
    public void ADeviceThatRefusesTheFileSaysSo()
    {
        // A file in the folder's place keeps the folder from being created.
        File.WriteAllText(BundleCache.Folder, "in the way");

        Assert.StartsWith(BundleCache.CannotWrite, Fetch(version: 1).Error);
    }

    private BundleRequest Fetch(int version)
    {
        // The request is disposed on return, so callers rely on the bundle outliving it.
        using var request = BundleCache.Request("http://shrine.test/items", "items", version);
        world.WaitUntil(() => request.IsDone);
        return request;
    }
}
