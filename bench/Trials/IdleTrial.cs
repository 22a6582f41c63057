namespace Morvane.Benchmark;

/// <summary>The processor time of all the game's threads while two figures wait on a line.</summary>
internal static class IdleTrial
{
    private const float Seconds = 10;

    public static void Run(Session session)
    {
        var player = new Player(session);
        player.ReachHomeMenu(Player.WindowSize.Wide1218);
        player.StartStage("1_3");
        player.ReadUntil(() => Player.IsBetweenTwoFigures);
        session.Wait(5);

        var before = Environment.CpuUsage.TotalTime;
        var waited = Figures.Milliseconds(() => session.RunUnattended(Seconds));
        Figures.Print("idle_cpu_percent", 100 * (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / waited);
    }
}
