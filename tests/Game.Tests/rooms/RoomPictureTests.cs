/*
 * The tests lay the same pictures out as a bundle, as resources and as loose files, and check that
 * an image layer shows or reports them alike wherever they come from. The constructor writes the
 * files and serves the bundle from a fake web, From makes one place current and returns the map's
 * folder, and Show builds a layer there and returns its sprite. The loading settings are static,
 * so they are reset around each test. World.Errors gathers messages across steps and has to be
 * cleared before a check that counts them.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Morvane.Game.Tests;

/// <summary>An image layer's picture in each place that pictures come from: the three kinds of bundle, and loose files.</summary>
public sealed class RoomPictureTests : IDisposable
{
    /// <summary>
    /// The refusal message must begin with this path, so Show hands it to the layer as its map
    /// file.
    /// </summary>
    private const string Map = "bg/bg_well/default/bg_well.tmx";
    /// <summary>
    /// Entries in the bundle carry this prefix; the room's own path follows it.
    /// </summary>
    private const string Inner = "Assets/ResourcesAssetBundle/JP/";

    private readonly FakeWeb web = new();
    private readonly TempFolder content = new();
    private readonly TestWorld world;
    private readonly AssetBundleDownloader downloader;

    /// <summary>Beside the room: a sound picture, a damaged one, and one of each kind under one name. Outside: a secret.</summary>
    private static readonly (string Path, byte[] Bytes)[] Files =
    [
        ("bg/bg_well/well.png", Picture(100, SKEncodedImageFormat.Png)),
        ("bg/bg_well/broken.png", "not a picture"u8.ToArray()),
        ("bg/bg_well/both.png", Picture(100, SKEncodedImageFormat.Png)),
        ("bg/bg_well/both.jpg", Picture(50, SKEncodedImageFormat.Jpeg)),
    ];

    /// <summary>
    /// Statics are reset before the world is built. The files and the fake web's answers are laid
    /// down first too, so that they are there whichever place a test picks.
    /// </summary>
    public RoomPictureTests()
    {
        StaticState.Reset();
        foreach (var (path, bytes) in Files)
        {
            content.Write("resources/ResourcesAssetBundle/JP/" + path, bytes);
            content.Write("loose/" + path, bytes);
        }

        // For loose files, four steps up from the map's folder end here: bg_well, bg, loose, then
        // the content folder. The file exists, so a null sprite there means refusal and not
        // absence.
        content.Write("secret.png", Picture(100, SKEncodedImageFormat.Png));
        content.Write("resources/secret.png", Picture(100, SKEncodedImageFormat.Png));
        var bundle = Zip(Files);
        content.Write("streaming/bg", bundle);
        web.Serve("/AssetBundles/version.json", """{ "1.0.0": { "Android": 7 } }""");
        web.Serve("/AssetBundles/7/Android/all.csv", "bg,1");
        web.Serve("/AssetBundles/7/Android/bg", bundle);
        world = new TestWorld(contentFolder: content.Path, configure: host => host.Http = web);
        world.Add(new NTPTimeManager());
        downloader = AssetBundleDownloader.Build().Spawn().Require<AssetBundleDownloader>();
    }

    /// <summary>
    /// The first three are parsed as AssetbundleLocation in From; "loose" is handled before the
    /// parse.
    /// </summary>
    public static TheoryData<string> Places => ["S3_Release", "StreamingAsset", "Resources", "loose"];

    public void Dispose()
    {
        world.Dispose();
        content.Dispose();
        StaticState.Reset();
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void APictureIsShownAsPackedAndTheLayerSaysWhyNot(string place)
    {
        var folder = From(place);

        Assert.Equal(100, Show(folder, "../well.png")?.Size.X);
        Assert.Empty(world.Errors);

        // The packed game reads the PNG of a name before its JPEG, and so must loose files.
        Assert.Equal(100, Show(folder, "../both.png")?.Size.X);

        // Damaged bytes need their own message: the file was found, so "there is no picture" must
        // not be reported as well.
        Assert.Null(Show(folder, "../broken.png"));
        Assert.Contains(world.Errors, error => error.Contains("bg/bg_well/broken\" is there but cannot be decoded", StringComparison.Ordinal));
        Assert.DoesNotContain(world.Errors, error => error.Contains("there is no picture", StringComparison.Ordinal));
        // Without this the next Assert.Single would also count the error of the damaged picture.
        world.Errors.Clear();

        Assert.Null(Show(folder, "../none.png"));
        Assert.Contains("there is no picture", Assert.Single(world.Errors));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void APictureOutsideTheAssetsIsRefusedNamingTheMap(string place)
    {
        var folder = From(place);

        // The second source begins with a single "..", goes down into "a" and only then climbs, so
        // counting the leading dots would not catch it.
        foreach (string source in new[] { "../../../../secret.png", "../a/../../../../../secret.png" })
        {
            world.Errors.Clear();
            Assert.Null(Show(folder, source));
            Assert.Equal(
                $"{Map}: the layer \"back\" names the picture \"{source}\", which lies outside the assets.",
                Assert.Single(world.Errors));
        }
    }

    /// <summary>Makes the place the one that pictures come from, and returns the folder of the map as the room's build gives it.</summary>
    private string From(string place)
    {
        // Loose files are addressed by a full path, while the bundle places use a path relative to
        // the assets.
        if (place == "loose")
        {
            GlobalGameSetting.LoadingRegion = ResourcesRegion.PC_Resources;
            GlobalGameSetting.PC_ResourcesPath = Path.Combine(content.Path, "loose");
            return GlobalGameSetting.PC_ResourcesPath + "/bg/bg_well/default";
        }

        downloader.SelectABLoadType = Enum.Parse<AssetbundleLocation>(place);
        // Only the web place needs these two answers, in this order: the version file gives 7 for
        // Android, and 7 is part of the addresses of the list and the bundle.
        if (place == "S3_Release")
        {
            Await(downloader.GetAssetbundleVersion);
            Await(downloader.GetCRCFromServer);
        }

        // The flag only ever turns true, on completion or on an error, so a failed download ends
        // the wait as well.
        var ready = false;
        downloader.DownloadAssetBundle("bg", (_, isComplete, error) => ready |= isComplete || error is not null);
        world.WaitUntil(() => ready);
        world.Errors.Clear();
        return "bg/bg_well/default";
    }

    /// <summary>
    /// Null means that no answer has come yet, which keeps a reported failure apart from a wait
    /// that is still going on.
    /// </summary>
    private void Await(Func<Action<bool>, Routine> start)
    {
        bool? succeeded = null;
        start(result => succeeded = result);
        world.WaitUntil(() => succeeded is not null);
        Assert.True(succeeded);
    }

    private Sprite? Show(string folder, string source)
    {
        var layer = new TmxLayer(TmxLayerKind.Image, "back", new PropertyDict(null)) { Source = source };
        var shown = new SceneObject("back").Spawn().Add(new TmxImageLayerController { MapFile = Map });
        shown.InitTmxImageLayer(folder, layer);
        world.Step();
        return shown.Object.Require<RoomImage>().Sprite;
    }

    private static byte[] Picture(int size, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(SKColors.White);
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>
    /// The archive writes its directory when it is disposed, so the bytes are taken after the using
    /// block. Each entry is closed before the next is created, as create mode allows one open entry
    /// at a time.
    /// </summary>
    private static byte[] Zip((string Path, byte[] Bytes)[] files)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, data) in files)
            {
                using var entry = zip.CreateEntry(Inner + path, CompressionLevel.NoCompression).Open();
                entry.Write(data);
            }
        }

        return bytes.ToArray();
    }
}
