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

        var (tenThousand, twentyThousand) = (Sheet(10_000), Sheet(20_000));
        Figures.Print("sheet_10k_ms", Median(() => Figures.Milliseconds(() => Read(tenThousand))));
        Figures.Explain($"20,000 rows: {Median(() => Figures.Milliseconds(() => Read(twentyThousand))):0} ms");
    }

    private static double Median(Func<double> measure) =>
        Figures.Percentile(Enumerable.Range(0, Rounds).Select(_ => measure()), 50);

    /// <summary>The room with the longest map, as one of the stages has it.</summary>
    private static GameBackgroundData LargestRoom()
    {
        var map = new DirectoryInfo(Path.Combine(Bundles, "bg")).GetFiles("*.tmx", SearchOption.AllDirectories)
            .Where(file => char.IsDigit(file.Directory!.Name[0]))
            .MaxBy(file => file.Length)!;
        Figures.Explain($"the largest room: {map.Directory!.Name}/{map.Name}");
        return new GameBackgroundData { BackgroundID = Path.GetFileNameWithoutExtension(map.Name), AtStage = map.Directory.Name };
    }

    /// <summary>From nothing loaded to the room's first frame in the window.</summary>
    private static double BuildAndShow(Session session, GameBackgroundData room)
    {
        var rooms = Player.Story!.BackgroundController;
        rooms.ClearData();
        Resources.UnloadUnused();
        session.Wait(1);
        GC.Collect();
        var ms = Figures.Milliseconds(() =>
        {
            rooms.Load_Background(room);
            session.Step();
        });
        return ms;
    }

    /// <summary>The first stage's rows again and again, each copy with block tags of its own.</summary>
    private static string Sheet(int rows)
    {
        var lines = File.ReadAllLines(Directory.GetFiles(Bundles, "1_1.tsv", SearchOption.AllDirectories).Single());
        var tagColumn = Array.IndexOf(lines[0].Split('\t'), "Block");
        var body = lines[1..].Where(line => line != "").ToArray();
        return string.Join('\n', Enumerable.Range(0, rows).Select(Row).Prepend(lines[0]));

        string Row(int number)
        {
            var cells = body[number % body.Length].Split('\t');
            if (cells.ElementAtOrDefault(tagColumn) is ['s', ..] tag)
            {
                cells[tagColumn] = tag.Insert(1, $"{number / body.Length}x");
            }
            return string.Join('\t', cells);
        }
    }

    private static void Read(string sheet) => SM_GameDebug.ProcessGameData(
        TextLoader.ParseFromArray<GameCSVData>(TextLoader.ParseFromTextAsset(sheet), _SkipHeader: true),
        new Dictionary<string, GlobalText.CharaNameData>());
}
