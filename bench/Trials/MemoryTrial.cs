namespace Morvane.Benchmark;

/// <summary>The most memory that the first stage needs, and whether changing scene again and again needs ever more.</summary>
internal static class MemoryTrial
{
    private const double Megabyte = 1 << 20;

    private static readonly string[] FirstStageSolution =
        ["shelf", "shelf", "umbrellas", "window", "cots", "imigo", "jyou", "lock_1", "lock_1", "lock_1", "lock_2", "lock_2", "lock_3"];

    /// <summary>Five changes, so that the 5th and the 50th lead to the same scene.</summary>
    private static readonly SceneName[] Round =
        [SceneName.Home, SceneName.Gallery, SceneName.Home, SceneName.StageSelect, SceneName.Game];

    /// <summary>
    /// The peak is that of the whole process tree (see <see cref="TreeMemory"/>), from the start through the opening movie,
    /// which plays to its end in real time, the title and the first stage, in the wide window.
    /// </summary>
    public static void Run(Session session)
    {
        using var tree = new TreeMemory();
        var player = new Player(session);
        session.Step();
        player.ReachHomeMenu(Player.WindowSize.Wide1218, watchMovie: true);
        Figures.Explain($"through the movie and the title: {tree.Peak / Megabyte:0} MB at most; beside it: {tree.ChildrenAtPeak}");
        player.ChangeScene(SceneName.StageSelect);
        session.Wait(2);
        player.StartStage("1_1");
        Array.ForEach(FirstStageSolution, player.Search);
        player.ReadUntil(() => Scenes.FindComponent<GA_Clear_Manager>() is not null);
        session.Wait(3);
        Figures.Explain($"the game's own process: {Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte:0} MB at most");
        Figures.Print("peak_rss_mb", tree.Peak / Megabyte);

        var afterEachRound = new List<double>();
        GlobalGameSetting.Current_Stage = "1_2";
        while (afterEachRound.Count * Round.Length < 50)
        {
            foreach (var scene in Round)
            {
                player.ChangeScene(scene);
                session.Wait(2);
            }
            afterEachRound.Add(Environment.WorkingSet / Megabyte);
            Figures.Explain($"after {afterEachRound.Count * Round.Length} changes: {afterEachRound[^1]:0} MB");
        }
        Figures.Print("rss_growth_percent", 100 * (afterEachRound[^1] / afterEachRound[0] - 1));
    }
}
