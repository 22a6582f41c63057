/*
 * Checks whole packing runs, from a folder of sources to bundles, lists and resources on disk.
 * WriteSample lays down two bundles and one resource before each test, and the counts in the tests
 * rest on exactly that sample. A test then packs, changes a source or an output, packs again and
 * compares files, the CRC list or the numbers in PackResult, where the default value means that
 * nothing was converted or written. Faulty sources are checked through the message of the
 * PackException.
 */
using System.IO.Compression;
using System.IO.Hashing;

namespace Morvane.Packer.Tests;

public sealed class ContentPackerTests : IDisposable
{
    /// <summary>
    /// Where the default delivery puts the zips, their manifests and the list all.csv.
    /// </summary>
    private const string Bundles = "server/AssetBundles/1/Android/";
    private readonly AssetsFixture assets = new();

    public ContentPackerTests() => WriteSample(assets);

    public void Dispose() => assets.Dispose();

    [Fact]
    public void A_bundle_is_a_zip_whose_CRC_and_size_stand_in_the_list_and_its_CRC_in_its_manifest()
    {
        assets.Pack();

        var bundle = File.ReadAllBytes(assets.Output(Bundles + "csv_home"));
        // The CRC is taken over the finished zip file, not over its entries, so the packer can
        // list it only once the zip is complete.
        var crc = Crc32.HashToUInt32(bundle);
        using var zip = ZipFile.OpenRead(assets.Output(Bundles + "csv_home"));
        // The entry keeps the path below the bundle's folder, while the folder name csv_home
        // itself drops out.
        Assert.Equal("Assets/ResourcesAssetBundle/JP/CSV/home/Text.csv", Assert.Single(zip.Entries).FullName);
        Assert.Contains($"csv_home,{crc},{bundle.Length}", CrcList(assets));
        Assert.Contains($"CRC: {crc}\n", File.ReadAllText(assets.Output(Bundles + "csv_home.manifest")));
        Assert.Matches(
            """^\{"[\d.]+":\{"Android":"1"\}\}$""", File.ReadAllText(assets.Output("server/AssetBundles/version.json")));
    }

    [Fact]
    public void The_same_input_gives_the_same_CRCs_even_when_runs_overlap()
    {
        using var other = new AssetsFixture();
        WriteSample(other);
        // Another file time on equal content must not reach the zip, or the two CRC lists would
        // differ.
        File.SetLastWriteTime(other.Source("bundles/csv_home/CSV/home/Text.csv"), new DateTime(2011, 1, 1));

        assets.Pack();
        var overlapping = Enumerable.Range(0, 4).AsParallel().Select(_ => other.Pack()).ToList();

        Assert.Equal(CrcList(assets), CrcList(other));
        // All four runs aim at one output: one does the work, and the others must find it done and
        // report nothing written.
        Assert.Single(overlapping, result => result.Written > 0);
    }

    [Fact]
    public void Runs_of_other_outputs_that_share_a_cache_drop_its_long_unused_entries_side_by_side()
    {
        var cache = assets.Beside("cache");
        for (var i = 0; i < 1000; i++)
        {
            var entry = Directory.CreateDirectory(Path.Combine(cache, $"unused-{i}"));
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(entry.FullName, "parts")).FullName, "a"), "");
            // The age is set last, because creating the folder inside would renew the entry's
            // time.
            entry.LastWriteTimeUtc = DateTime.UtcNow.AddDays(-30);
        }

        // Six runs may clear the same thousand entries at once, so an entry can vanish while
        // another run is deleting it. The query is lazy and starts at ToList below.
        var runs = Enumerable.Range(0, 6).AsParallel().WithDegreeOfParallelism(6).Select(run =>
            ContentPacker.Pack(assets.Source(""), assets.Beside($"content-{run}"), new PackOptions { CacheFolder = cache }));

        Assert.All(runs.ToList(), result => Assert.True(result.Written > 0));
        Assert.All(Directory.GetDirectories(cache), entry => Assert.DoesNotContain("unused-", entry));
    }

    [Fact]
    public void Only_what_a_change_touches_is_redone()
    {
        // The two conversions are gate.svg and moon.svg; the shared shapes.svg yields no picture
        // of its own.
        Assert.Equal(2, assets.Pack().Converted);
        var before = CrcList(assets);
        Assert.Equal(default, assets.Pack());

        // Both pictures use this file, but only the post changes, from 2 by 9 to 5 by 5. The moon
        // stays as it was, so its picture must not be converted again: what counts is the element
        // used, not the file.
        assets.Draw("parts/shapes.svg", "<rect id='post' width='5' height='5'/><circle id='moon' r='3'/>");

        Assert.Equal(1, assets.Pack().Converted);
        Assert.StartsWith("bg_gate,", Assert.Single(CrcList(assets).Except(before)));
    }

    [Fact]
    public void Output_follows_removed_sources_and_is_mended_when_damaged()
    {
        assets.Pack();
        File.WriteAllText(assets.Output("resources/moon.png"), "damaged");
        assets.Pack();
        // 20 is the width of the default view box in Draw, so the picture has been made anew.
        Assert.Equal(20, assets.Picture("resources/moon.png").Width);

        Directory.Delete(assets.Source("bundles/bg_gate"), recursive: true);
        assets.Pack();
        Assert.False(File.Exists(assets.Output(Bundles + "bg_gate")));
        Assert.Single(CrcList(assets));
    }

    /// <summary>A failing disk or a bad copy changes bytes and leaves the size and the time as they were.</summary>
    [Theory]
    [InlineData("resources/moon.png")]
    [InlineData(Bundles + "csv_home")]
    [InlineData(Bundles + "all.csv")]
    public void Output_damaged_without_a_change_of_size_or_time_is_mended(string file)
    {
        assets.Pack();
        var path = assets.Output(file);
        var (packed, time) = (File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path));
        var damaged = packed.ToArray();
        // XOR with a value other than zero is sure to change the byte and keeps the length. With
        // the time put back below, only the content can give the damage away.
        damaged[damaged.Length / 2] ^= 0x21;
        File.WriteAllBytes(path, damaged);
        File.SetLastWriteTimeUtc(path, time);

        Assert.Equal(1, assets.Pack().Written);

        Assert.Equal(packed, File.ReadAllBytes(path));
        // After the single repair a further run must find nothing to do, so the mended file has to
        // be recorded as good.
        Assert.Equal(default, assets.Pack());
    }

    [Fact]
    public void A_link_packs_a_folder_in_a_second_place()
    {
        // The text names the source folder from the assets root, and the link's own path without
        // its ending names the place it appears in.
        assets.Write("resources/CSV/home.link", "bundles/csv_home/CSV/home\n");

        assets.Pack();

        Assert.Equal("key,text\n", File.ReadAllText(assets.Output("resources/CSV/home/Text.csv")));
    }

    [Fact]
    public void A_link_to_a_folder_beside_the_assets_folder_is_refused()
    {
        // The folder's name begins with "assets", so a check that merely compares the start of the
        // full paths would take it for a part of the assets folder.
        assets.Write("../assets-beside/Secret.csv", "key,text\n");
        assets.Write("resources/CSV/beside.link", "../assets-beside\n");

        Assert.Contains("beside.link(1)", Assert.Throws<PackException>(() => assets.Pack()).Message);
        Assert.False(File.Exists(assets.Output("resources/CSV/beside/Secret.csv")));
    }

    [Theory]
    [InlineData(BundleDelivery.Streaming, "streaming/csv_home")]
    [InlineData(BundleDelivery.Streaming, "streaming/all.csv")]
    [InlineData(BundleDelivery.Resources, "resources/ResourcesAssetBundle/JP/gate.png")]
    public void Bundles_ship_with_the_game_only_on_request(BundleDelivery delivery, string file)
    {
        // The first run uses the default delivery and must not make the file; the second shows
        // that the same output folder gains it on request.
        assets.Pack();
        Assert.False(File.Exists(assets.Output(file)));
        assets.Pack(delivery);
        Assert.True(File.Exists(assets.Output(file)));
    }

    [Theory]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9'>\n<g>\n</svg>", "bad.svg(3)")]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9'>\n<use href='parts/shapes.svg#none'/></svg>", "bad.svg(2)")]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9'>\n<g id='a'>\n<use href='#a'/></g></svg>", "bad.svg(3)")]
    [InlineData(
        "bad.svg", "<svg viewBox='0 0 9 9'><linearGradient id='haze'/>\n<use href='#haze'/></svg>", "bad.svg(2): \"#haze\" is a linearGradient")]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9'>\n<g fill='var(--unset)'/></svg>", "bad.svg(2)")]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9'>\n<g data-export='../out'/></svg>", "bad.svg(2)")]
    [InlineData("bad.json", "{\n\"a\": 1\n\"b\": 2}", "bad.json(3)")]
    [InlineData("bad.tmx", "<map>\n<layer></map>", "bad.tmx(2)")]
    [InlineData("bad.link", "bundles/none", "bad.link(1)")]
    [InlineData("bad.psd", "", "bad.psd")]
    [InlineData("Moon.png", "", "already made by")]
    [InlineData("../bundles/bg_gate/gate.tmx", "<map/>", "\"gate.tmx\" has the name of \"gate.png\"")]
    public void A_bad_source_is_named_at_every_run_and_the_rest_is_packed(string name, string text, string expected)
    {
        assets.Write($"resources/{name}", text);

        Assert.Contains(expected, Assert.Throws<PackException>(() => assets.Pack()).Message);
        // A second run must complain again, so a failure may not be stored as finished work.
        Assert.Contains(expected, Assert.Throws<PackException>(() => assets.Pack()).Message);
        // Both sample bundles are still listed, so one bad source does not stop the others.
        Assert.Equal(2, CrcList(assets).Length);
    }

    /// <summary>
    /// Each case holds at least two faults, listed in expected with a bar between them, so stopping
    /// at the first would fail.
    /// </summary>
    [Theory]
    [InlineData(
        "bad.svg",
        "<svg viewBox='0 0 9 9'>\n<use href='parts/shapes.svg#none'/>\n<use href='parts/none.svg#post'/>\n<g fill='var(--unset)'/></svg>",
        "bad.svg(2): \"parts/shapes.svg#none\" names no element|bad.svg(3): there is no file \"parts/none.svg\"|bad.svg(4)")]
    [InlineData(
        "bad.svg",
        "<svg viewBox='0 0 9 9'>\n<g data-export='a'><use href='#gone'/></g>\n<g data-export='b' data-scale='3'/></svg>",
        "bad.svg(2): \"#gone\" names no element|bad.svg(3): data-scale must be 1 or 2")]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9'>\n<g id='a'/><g id='a'/>\n<g id='b'/><g id='b'/></svg>", "bad.svg(2)|bad.svg(3)")]
    [InlineData("bad.movie", "shot 1\nlayer parts/shapes.svg#none\nshot 1 fade 2", "bad.movie(2)|bad.movie(3)")]
    [InlineData("bad.sound", "tuba: 1\nheld 1 2", "bad.sound(1)|bad.sound(2)")]
    public void Every_fault_of_a_file_is_named_in_one_run(string name, string text, string expected)
    {
        assets.Write($"resources/{name}", text);

        var message = Assert.Throws<PackException>(() => assets.Pack()).Message;

        Assert.All(expected.Split('|'), fault => Assert.Contains(fault, message));
    }

    [Fact]
    public void What_a_map_holds_and_a_room_leaves_out_is_told_with_its_line_and_layer()
    {
        assets.Write("bundles/bg/bg/bg_well/default/bg_well.tmx", """
            <map tilewidth="2436" tileheight="1128">
             <layer name="floor" width="1" height="1"><data encoding="csv">1</data></layer>
             <group name="well">
              <objectgroup name="tap_rope">
               <object id="1" x="0" y="0" width="90" height="90"/>
               <object id="2" gid="7" x="0" y="0" width="90" height="90"/>
               <object id="3" template="rope.tx" x="9" y="9"/>
               <object id="4" x="0" y="0" width="90" height="90"><ellipse/></object>
               <object id="5" x="9" y="9"><polygon points="0,0 90,0 0,90"/></object>
              </objectgroup>
             </group>
            </map>
            """);
        var notices = new List<string>();

        assets.Pack(notice: notices.Add);

        var map = assets.Source("bundles/bg/bg/bg_well/default/bg_well.tmx");
        // Comparing whole lists also fixes the order and rules out further notices. The layer is
        // named with its group, as in "well/tap_rope".
        Assert.Equal(
        [
            $"{map}(2): layer \"floor\": tile layers are not drawn; only their properties are read",
            $"{map}(6): layer \"well/tap_rope\": object 2 is a tile, which is not drawn",
            $"{map}(7): layer \"well/tap_rope\": object 3 comes from the template rope.tx, which is not read",
            $"{map}(8): layer \"well/tap_rope\": object 4 is an ellipse, which takes taps as the rectangle around it",
            $"{map}(9): layer \"well/tap_rope\": object 5 is a polygon, which cannot be tapped; only rectangles can",
        ], notices);
    }

    /// <summary>
    /// Both drawings take their shape from one part, which lets tests change a shared source; the
    /// bundle with the text needs no conversion.
    /// </summary>
    private static void WriteSample(AssetsFixture assets)
    {
        assets.Draw("parts/shapes.svg", "<rect id='post' width='2' height='9'/><circle id='moon' r='3'/>");
        assets.Draw("bundles/bg_gate/gate.svg", "<use href='parts/shapes.svg#post'/>");
        assets.Draw("resources/moon.svg", "<use href='parts/shapes.svg#moon'/>");
        assets.Write("bundles/csv_home/CSV/home/Text.csv", "key,text\n");
    }

    /// <summary>
    /// The list has one line for each bundle, so its length counts the bundles packed.
    /// </summary>
    private static string[] CrcList(AssetsFixture assets) => File.ReadAllLines(assets.Output(Bundles + "all.csv"));
}
