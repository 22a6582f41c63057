/*
 * Times two kinds of loading in one game and prints the median of three rounds for each. The room
 * to build is found by adding up picture sizes in the packed bundle, and its stage is started
 * first, because BuildAndShow needs the running story's background controller. The sheets are made
 * in memory from the first stage's rows and go through the game's own parser, without a frame
 * being run.
 */
using System.IO.Compression;
using System.Xml.Linq;
using SkiaSharp;

namespace Morvane.Benchmark;

/// <summary>Building rooms, and reading a very long scenario sheet.</summary>
internal static class LoadingTrial
{
    private const int Rounds = 3;

    private static readonly string Bundles = Path.Combine("assets", "bundles");

    public static void Run(Session session)
    {
        var player = new Player(session);
        player.ReachHomeMenu(Player.WindowSize.Large1920);
        var rooms = LargestRoom();
        player.StartStage(rooms.AtStage);
        player.ReadUntil(() => Player.IsOnALine);
        Figures.Print("room_build_ms", Median(() => BuildAndShow(session, rooms)));

        // Both texts are made before the clock starts, so making them is not in the figures. Twice
        // the rows show how the time grows with length.
        var (tenThousand, twentyThousand) = (Sheet(10_000), Sheet(20_000));
        Figures.Print("sheet_10k_ms", Median(() => Figures.Milliseconds(() => Read(tenThousand))));
        Figures.Explain($"20,000 rows: {Median(() => Figures.Milliseconds(() => Read(twentyThousand))):0} ms");
    }

    /// <summary>
    /// Select is lazy, but Percentile walks through it just once, so three measurements are made
    /// and the second smallest is returned.
    /// </summary>
    private static double Median(Func<double> measure) =>
        Figures.Percentile(Enumerable.Range(0, Rounds).Select(_ => measure()), 50);

    /// <summary>
    /// The room whose map shows the most picture pixels, as one of the stages has it, read from the packed bundle as the game
    /// gets it: decoding pictures is most of the time that a room takes to build.
    /// </summary>
    private static GameBackgroundData LargestRoom()
    {
        // Where the packer puts the bundles that the server hands out.
        var bundle = Path.Combine(Installation.ContentFolder, "server", "AssetBundles", "1", "Android", "bg");
        using var zip = ZipFile.OpenRead(bundle);
        // The keys drop the extension, so a map that names a .png still finds the picture when it
        // is packed as .webp.
        var pictures = zip.Entries.Where(entry => Path.GetExtension(entry.Name) is ".webp" or ".png")
            .ToDictionary(entry => Path.ChangeExtension(entry.FullName, null), PixelsOf);
        // The folder of a map names its stage, and maps in folders that do not begin with a digit
        // are passed over. A picture missing from the bundle counts as 0 pixels, and one that a
        // map names twice counts twice.
        var (map, pixels) = zip.Entries.Where(entry => entry.Name.EndsWith(".tmx", StringComparison.Ordinal))
            .Where(entry => char.IsDigit(StageOf(entry)[0]))
            .Select(entry => (entry, PicturesOf(entry).Sum(picture => pictures.GetValueOrDefault(picture))))
            .MaxBy(room => room.Item2);
        Figures.Explain($"the largest room: {StageOf(map)}/{map.Name}, {pixels / 1e6:0.0} megapixels");
        return new GameBackgroundData { BackgroundID = Path.GetFileNameWithoutExtension(map.Name), AtStage = StageOf(map) };

        static string StageOf(ZipArchiveEntry map) => Path.GetFileName(Path.GetDirectoryName(map.FullName))!;

        static IEnumerable<string> PicturesOf(ZipArchiveEntry map)
        {
            using var text = map.Open();
            var folder = Path.GetDirectoryName(map.FullName)!;
            // The root "/" lets GetFullPath resolve "..", and [1..] takes it off again:
            // "../art/a.png" in the folder "maps/1_3" becomes "maps/art/a", the form of the
            // dictionary's keys.
            return [.. XDocument.Load(text).Descendants("image")
                .Select(image => (string?)image.Attribute("source"))
                .OfType<string>()
                .Select(source => Path.ChangeExtension(Path.GetFullPath(Path.Combine("/", folder, source))[1..], null))];
        }

        static long PixelsOf(ZipArchiveEntry picture)
        {
            using var stream = picture.Open();
            using var data = SKData.Create(stream);
            using var codec = SKCodec.Create(data);
            // The codec gives the size without the pixels being decoded. Widening to long comes
            // before the product, which could overflow an int.
            return codec is null ? 0 : (long)codec.Info.Width * codec.Info.Height;
        }
    }

    /// <summary>From nothing loaded to the room's first frame in the window.</summary>
    private static double BuildAndShow(Session session, GameBackgroundData room)
    {
        var rooms = Player.Story!.BackgroundController;
        rooms.ClearData();
        Resources.UnloadUnused();
        session.Wait(1);
        // Collecting here keeps the garbage of the previous round out of the timed part.
        GC.Collect();
        var ms = Figures.Milliseconds(() =>
        {
            // Step first waits up to a quarter of a second for background work, and that wait is
            // part of the figure.
            rooms.Load_Background(room);
            session.Step();
        });
        return ms;
    }

    /// <summary>The first stage's rows again and again, each copy with block tags of its own.</summary>
    private static string Sheet(int rows)
    {
        var lines = File.ReadAllLines(Directory.GetFiles(Bundles, "1_1.tsv", SearchOption.AllDirectories).Single());
        // Without such a column this is -1, for which ElementAtOrDefault gives null, and the rows
        // stay as they are.
        var tagColumn = Array.IndexOf(lines[0].Split('\t'), "Block");
        var body = lines[1..].Where(line => line != "").ToArray();
        return string.Join('\n', Enumerable.Range(0, rows).Select(Row).Prepend(lines[0]));

        string Row(int number)
        {
            var cells = body[number % body.Length].Split('\t');
            if (cells.ElementAtOrDefault(tagColumn) is ['s', ..] tag)
            {
                // With 200 rows in the body, row 450 is row 50 of copy 2, and its tag "s6" becomes
                // "s2x6".
                cells[tagColumn] = tag.Insert(1, $"{number / body.Length}x");
            }
            return string.Join('\t', cells);
        }
    }

    private static void Read(string sheet) => SM_GameDebug.ProcessGameData(
        TextLoader.ParseFromArray<GameCSVData>(TextLoader.ParseFromTextAsset(sheet), _SkipHeader: true),
        new Dictionary<string, GlobalText.CharaNameData>());
}
