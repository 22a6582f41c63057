namespace Morvane.Benchmark;

/// <summary>The processor time of all the game's threads while two figures wait on a line.</summary>
/// <remarks>
/// The trial's process is held to one core. A small laptop without a graphics card has a few cores, and software OpenGL
/// spreads the drawing of a frame over as many as it finds, so that on a larger machine the game would seem lighter than it
/// is. On one core, the figure is the share of that core that the game takes, all its threads and the rasterizer's included.
/// </remarks>
internal static class IdleTrial
{
    private const float Seconds = 10;

    public static void RunWide(Session session) => Run(session, Player.WindowSize.Wide1218, "idle_cpu_percent");

    public static void RunLarge(Session session) => Run(session, Player.WindowSize.Large1920, "idle_cpu_1080_percent");

    /// <summary>The last core that the benchmark itself may use, where a process can be held to one.</summary>
    public static int? Core()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        var cores = (ulong)Process.GetCurrentProcess().ProcessorAffinity;
        return cores == 0 ? null : 63 - System.Numerics.BitOperations.LeadingZeroCount(cores);
    }

    private static void Run(Session session, Player.WindowSize size, string name)
    {
        var player = new Player(session);
        player.ReachHomeMenu(size);
        player.StartStage("1_3");
        player.ReadUntil(() => Player.IsBetweenTwoFigures);
        session.Wait(5);

        var before = Environment.CpuUsage.TotalTime;
        var waited = Figures.Milliseconds(() => session.RunUnattended(Seconds));
        Figures.Explain($"{name}: {Screen.Width}x{Screen.Height}");
        Figures.Print(name, 100 * (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / waited);
    }
}
