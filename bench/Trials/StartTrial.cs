namespace Morvane.Benchmark;

/// <summary>From the start of the process until its first frame is in the window.</summary>
internal static class StartTrial
{
    public const int Rounds = 5;

    public static void Run(Session session)
    {
        session.Step();
        var shown = DateTime.Now;
        Figures.Print("first_frame_s", (shown - Process.GetCurrentProcess().StartTime).TotalSeconds);
    }
}
