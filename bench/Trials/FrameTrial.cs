/*
 * Takes one game through five situations and prints the worst 99th percentiles among them. Player
 * reaches a situation in hurried frames, then Measure has Session.Record run the game at its own
 * pace and adds the result to a shared list. The order counts: the room comes later in the
 * dialogue's stage, and the pop-up is opened over that room.
 */
namespace Morvane.Benchmark;

/// <summary>The slowest frames of five demanding situations, in the largest window.</summary>
internal static class FrameTrial
{
    /// <summary>
    /// About 240 frames at 30 a second; the 99th percentile is then number (240 * 99 + 99) / 100 =
    /// 238 in rising order, the third slowest.
    /// </summary>
    private const float Seconds = 8;

    public static void Run(Session session)
    {
        var player = new Player(session);
        var situations = new List<(double Whole, double Update)>();
        player.ReachHomeMenu(Player.WindowSize.Large1920);

        player.StartStage("1_3");
        player.ReadUntil(() => Player.IsBetweenTwoFigures);
        Measure("dialogue", () =>
        {
            for (var second = 0; second < Seconds; second++)
            {
                session.Wait(1);
                player.ReadOn();
            }
        });

        player.ReadUntil(() => Player.IsSearching);
        Measure("room", () => session.Wait(Seconds));

        // The tap is the condition itself, tried again before each frame until it succeeds. Its
        // release is only posted, so the wait also runs the frame that takes it in.
        session.StepUntil(() => player.Tap(Player.Named("btn_menu")));
        session.Wait(1);
        Measure("blurred pop-up", () => session.Wait(Seconds));

        player.StartStage("1_15");
        player.ReadUntil(() => Scenes.FindComponent<BattleMainController>() is { isPlayBattle: true });
        var end = Time.UnscaledElapsed + Seconds;
        Measure("battle", () => session.StepUntil(() => Time.UnscaledElapsed >= end, () =>
            player.Tap(Scenes.FindComponents<Controller_BattleBtn>().FirstOrDefault(button => button.UpdateEnable)?.Button.Object)));

        player.StartStage("2_6");
        player.ReadUntil(() => Player.IsSearching);
        Player.Story!.MainController.ShowTalk("s6");
        player.ReadUntil(() => Scenes.FindComponent<ChromaticFilter>() is not null);
        Measure("montage still", () => session.Wait(Seconds));

        // The two maxima may come from different situations.
        Figures.Print("frame_p99_ms", situations.Max(situation => situation.Whole));
        Figures.Print("update_p99_ms", situations.Max(situation => situation.Update));

        void Measure(string name, Action play)
        {
            var frames = session.Record(play);
            var whole = Figures.Percentile(frames.Select(frame => frame.WholeMs), 99);
            var update = Figures.Percentile(frames.Select(frame => frame.UpdateMs), 99);
            situations.Add((whole, update));
            Figures.Explain($"{name}: mean {frames.Average(frame => frame.WholeMs):0.0}, p99 {whole:0.0}, update p99 {update:0.00}");
        }
    }
}
