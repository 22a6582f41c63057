/*
 * Checks how content bundles are listed, downloaded, kept and read, with a fake web and a
 * temporary content folder in place of the real ones. The version file names a numbered set, the
 * list in that set gives a checksum and sometimes a size per bundle, and the bundles are zip
 * archives. Most tests call ReadCatalogue, then Download, and then look at the cache, the stored
 * preferences or the requests. Await turns the downloader's callbacks into plain results by
 * running the world until one arrives.
 */
using System.Net;

namespace Morvane.Game.Tests;

public sealed class AssetBundleDownloaderTests : IDisposable
{
    private const string VersionFile = "/AssetBundles/version.json";
    private const string Set = "/AssetBundles/7/Android/";
    private const string Root = "Assets/ResourcesAssetBundle/JP/";

    private readonly FakeWeb web = new();
    private readonly TempFolder content = new();
    private readonly TestWorld world;
    private readonly AssetBundleDownloader downloader;

    public AssetBundleDownloaderTests()
    {
        // The same memo exists with other text in the shipped resources, so the text read tells
        // where it came from.
        content.Write("resources/ResourcesAssetBundle/JP/notes/memo.txt", "shipped");
        world = new TestWorld(contentFolder: content.Path, configure: host => host.Http = web);
        world.Add(new NTPTimeManager());
        downloader = AssetBundleDownloader.Build().Spawn().Require<AssetBundleDownloader>();
        // The game's version 1.0.0 selects set 7, the number in the Set constant; the entry for
        // 0.9 must be passed over.
        web.Serve(VersionFile, """{ "0.9": { "Android": 6 }, "1.0.0": { "Android": 7 } }""");
        // Mixes line ends, an empty line, a row without a checksum, a negative checksum and a size
        // that is no number. b is listed twice and ends up with 2. The last checksum is the
        // largest that fits 32 unsigned bits.
        web.Serve(Set + "all.csv", "a,1\r\nb,9,wide\n\nshort\nbad,-1\nb,2\ncsv_home,4294967295");
        Array.ForEach(["a", "b", "csv_home"], name => Publish(name, name));
    }

    public void Dispose()
    {
        // The world goes first, as it may still use files in the folder.
        world.Dispose();
        content.Dispose();
    }

    [Fact]
    public void TheListIsReadTolerantlyFromTheSetThatTheVersionFileNames()
    {
        ReadCatalogue();

        Assert.Equal([$"GET {VersionFile}?t=20270115120000", $"GET {Set}all.csv?t=20270115120000"], web.Requests);
        Assert.Equal(["a", "b", "csv_home"], downloader.GetListAssetbundleName());
        // The check ends at the first bundle that is not current, so "unknown" is not reached and
        // there is no error text. Below, b is current, and the name with the trailing space is
        // looked up and reported.
        Assert.Equal((false, ""), downloader.CheckCRCOfAssetBundles(["a", "unknown"]));
        Assert.Null(Download("b"));
        Assert.Equal("2", Prefs.GetString("crc_assetbundleversioncache_b"));
        Assert.Equal((true, ""), downloader.CheckCRCOfAssetBundles(["b"]));
        Assert.Equal((false, "CRC Dictionary not contains key b \n半角をチェック！！！"), downloader.CheckCRCOfAssetBundles(["b", "b "]));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void ADownloadMayBringNoMoreThanTheListSays(int sizeOverBundle, bool isTaken)
    {
        var bundle = FakeWeb.Zip((Root + "notes/memo.txt", "a"));
        // The third column is the size in bytes. A reply of exactly that size is taken, and one
        // byte more is refused and logged.
        web.Serve(Set + "all.csv", $"a,1,{bundle.Length + sizeOverBundle}");
        web.Serve(Set + "a", bundle);
        ReadCatalogue();

        Assert.Equal(isTaken, Download("a") is null);
        Assert.Equal(isTaken, downloader.CheckLoadedAssetBundles(["a"]));
        Assert.Equal(!isTaken, world.Errors.Any(error => error.Contains($"{Set}a: The reply is larger than")));
    }

    /// <summary>
    /// Each body is served as version file and as list. The error page contains "a,5", which would
    /// pass for a row if the page were read line by line, and with status 503 even a well-formed
    /// row must not count.
    /// </summary>
    [Theory]
    [InlineData("""{ "0.9": { "Android": 6 } }""", 200)]
    [InlineData("""{ "1.0.0": 8 }""", 200)]
    [InlineData("<?xml version=\"1.0\"?>\n<Error>a,5\n</Error>", 200)]
    [InlineData("<html>Sign in, please</html>", 200)]
    [InlineData("a,5", 503)]
    [InlineData("", 200)]
    public void AnUnusableAnswerIsAFailureAndChangesNothing(string body, int status)
    {
        ReadCatalogue();
        Download("a");
        web.Serve(VersionFile, body, (HttpStatusCode)status);
        web.Serve(Set + "all.csv", body, (HttpStatusCode)status);

        Assert.False(Await<bool>(downloader.GetAssetbundleVersion));
        Assert.False(Await<bool>(downloader.GetCRCFromServer));

        Assert.EndsWith("/7/Android", downloader.baseURL);
        // a was stored with checksum 1. Had the 5 from a refused answer been taken over, it would
        // be stale now.
        Assert.True(downloader.CheckCRCOfAssetBundles(["a"]).IsCurrent);
    }

    [Fact]
    public void TheSizeCountsStaleBundlesIn64BitsAndFailedQueriesAsNothing()
    {
        ReadCatalogue();
        Download("a");
        // Announces 3 x 2^30 bytes, more than 32 bits hold, without sending them. In megabytes
        // that is 3072; a is current and "missing" is not served, so both add nothing.
        web.Serve(Set + "b", _ => new() { Content = new ByteArrayContent([]) { Headers = { ContentLength = 3L << 30 } } });

        Assert.Equal(3072, Await<double>(done => downloader.GetSizeMustDownload(["a", "b", "missing"], done)));

        web.Stall(Set + "b");
        // The stalled request would otherwise hold up the world's clock, and the query could not
        // time out.
        world.WaitsForBackgroundWork = false;
        Assert.Equal(0, Await<double>(done => downloader.GetSizeMustDownload(["b"], done)));
    }

    [Fact]
    public void TheFirstFailureEndsTheListAndKeepsWhatCameBefore()
    {
        ReadCatalogue();
        web.Refuse(Set + "b");

        Assert.Equal(
            GlobalText.Get_Common(SceneMainManager.CsvTagReloadInternet), Download("a", "a", "b", "csv_home"));
        Assert.Contains(world.Errors, error => error.EndsWith($"{Set}b: Connection refused", StringComparison.Ordinal));

        // The first two requests belong to the catalogue. The repeated a is not fetched twice, and
        // csv_home is not asked for after b has failed.
        Assert.Equal([$"GET {Set}a", $"GET {Set}b"], web.Requests.Skip(2));
        // Without an extension the file is found by its name in spite of the wrong folder; with
        // one it is not.
        Assert.Equal("a", AssetBundleLoader.LoadText("a", "elsewhere/memo"));
        Assert.Null(AssetBundleLoader.LoadText("a", "elsewhere/memo.txt"));
        Assert.False(Prefs.HasKey("crc_assetbundleversioncache_b"));
    }

    [Theory]
    [InlineData("00", 2)]
    [InlineData(null, 0)]
    public void ACopyWhoseKeyWasClearedOrWipedIsNotTrusted(string? storedCrc, int storedVersion)
    {
        ReadCatalogue();
        Download("a", "csv_home");
        downloader.UnloadSAFE();
        Assert.False(downloader.CheckLoadedAssetBundles(["a"]));
        Assert.True(downloader.CheckLoadedAssetBundles(["csv_home"]));
        // Wiping the preferences leaves the downloaded file behind. Without a matching stored
        // checksum it must be fetched again, which the newer text proves, as the listed checksum
        // is unchanged.
        Prefs.DeleteAll();
        if (storedCrc is not null)
        {
            Prefs.SetString("crc_assetbundleversioncache_a", storedCrc);
        }
        Publish("a", "newer");

        Download("a");

        Assert.Equal("newer", AssetBundleLoader.LoadText("a", "notes/memo.txt"));
        // The version counter ends at 2 when a stored checksum was there to be replaced, and at 0
        // when there was none.
        Assert.Equal(storedVersion, Prefs.GetInt("version_assetbundleversioncache_a"));
    }

    /// <summary>
    /// A bundle missing from the list takes the number after "CRC:" in its manifest, and 0 if there
    /// is no such line. Either way it then counts as current.
    /// </summary>
    [Theory]
    [InlineData("ManifestFileVersion: 0\nCRC: 77\r\nAssets:", "77")]
    [InlineData("nothing of use", "0")]
    public void AnUnlistedBundleTakesItsCrcFromItsManifest(string manifest, string storedCrc)
    {
        ReadCatalogue();
        Publish("extra", "extra");
        web.Serve(Set + "extra.manifest", manifest);

        Assert.Null(Download("extra"));

        Assert.Equal(storedCrc, Prefs.GetString("crc_assetbundleversioncache_extra"));
        Assert.True(downloader.CheckCRCOfAssetBundles(["extra"]).IsCurrent);
    }

    [Theory]
    [InlineData(AssetbundleLocation.S3_Release)]
    [InlineData(AssetbundleLocation.StreamingAsset)]
    public void NamesThatCouldLeaveTheirFolderAreRefused(AssetbundleLocation location)
    {
        ReadCatalogue();
        // Real archives lie where the names point, so a name that was let through would load and
        // fail the test.
        content.Write("streaming/sub/a", FakeWeb.Zip());
        content.Write("outside", FakeWeb.Zip());
        downloader.SelectABLoadType = location;

        Assert.All(["../outside", "sub/a", "..\\a", "..", "."], name => Assert.StartsWith("Cannot load content", Download(name)));
        Assert.Equal(2, web.Requests.Count);
    }

    [Fact]
    public void AFullDeviceIsReportedInPlainEnglishThatNamesTheFolder()
    {
        ReadCatalogue();
        // A file where the cache folder belongs makes storing the bundle fail, as a full disk
        // would.
        File.WriteAllText(BundleCache.Folder, "in the way");

        Assert.Contains(BundleCache.Folder, Download("a"));
    }

    [Fact]
    public void PackagedBundlesNeedNoServer()
    {
        downloader.SelectABLoadType = AssetbundleLocation.StreamingAsset;
        // The packaged list is not there yet, so reading it fails. Once written, it may also use
        // tabs between its columns.
        Assert.False(Await<bool>(downloader.GetCRCFromServer));
        content.Write("streaming/all.csv", "a\t1");
        content.Write("streaming/a", FakeWeb.Zip((Root + "notes/memo.txt", "packaged")));

        Assert.True(Await<bool>(downloader.GetCRCFromServer));
        // Packaged bundles count as current even when the list does not name them. The missing b
        // shows only when it is loaded, and a stays usable.
        Assert.True(downloader.CheckCRCOfAssetBundles(["a", "b"]).IsCurrent);
        Assert.Equal("Cannot load content of Assetbundle 「b」\nPlease try again!", Download("a", "b"));
        Assert.Equal("packaged", AssetBundleLoader.LoadText("a", "notes/memo"));
        Assert.Empty(web.Requests);
    }

    [Fact]
    public void WithoutBundlesAssetsComeFromTheShippedResources()
    {
        downloader.SelectABLoadType = AssetbundleLocation.Resources;

        Assert.Null(Download("a"));
        Assert.Equal("shipped", AssetBundleLoader.LoadText("a", "notes/memo.txt"));
        // A missing text gives an empty string and a missing sprite gives null. Together they log
        // one error.
        Assert.Equal("", AssetBundleLoader.LoadText("a", "notes/none"));
        Assert.Null(AssetBundleLoader.Load<Sprite>("a", "notes/none"));
        Assert.Equal(["Cannot load file >> notes/none"], world.Errors);
    }

    private void Publish(string name, string memo) => web.Serve(Set + name, FakeWeb.Zip((Root + "notes/memo.txt", memo)));

    /// <summary>
    /// The version must come first, since the address of the list contains the set number. If it
    /// fails, the list is not requested.
    /// </summary>
    private void ReadCatalogue() =>
        Assert.True(Await<bool>(downloader.GetAssetbundleVersion) && Await<bool>(downloader.GetCRCFromServer));

    /// <summary>Returns the error, if any.</summary>
    private string? Download(params string[] names) => Await<string?>(done =>
    {
        // The callback also reports progress. Only the end or an error is passed on, because Await
        // accepts a single report.
        downloader.DownloadAssetBundle(names, (_, isComplete, error) =>
        {
            if (isComplete || error is not null)
            {
                done(error);
            }
        });
        return null;
    });

    private T Await<T>(Func<Action<T>, Routine?> start)
    {
        var reports = new List<T>();
        start(reports.Add);
        world.WaitUntil(() => reports.Count > 0);
        // Three more steps give a second report the chance to arrive, which Assert.Single then
        // turns into a failure.
        world.Step(3);
        return Assert.Single(reports);
    }
}
