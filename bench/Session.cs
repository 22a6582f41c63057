using System.Collections;
using System.Runtime.CompilerServices;

namespace Morvane.Benchmark;

/// <summary>The game as the launcher starts it for a new player, window and server included, with its frames run by hand.</summary>
internal sealed class Session(SdlHost host, World world)
{
    public const float FrameSeconds = 1 / 30f;

    /// <summary>On the way to what is measured, a frame stands for this much of the game's time.</summary>
    private const float HurriedSeconds = 0.25f;

    private const int PatienceInFrames = 1500;

    private List<FrameTime>? recording;

    public readonly record struct FrameTime(double WholeMs, double UpdateMs);

    public static void Run(Action<Session> trial)
    {
        var data = Directory.CreateTempSubdirectory("morvane-benchmark-");
        try
        {
            var settings = new Settings(data.FullName);
            var log = new ErrorLog(data.FullName, isVerbose: false);
            GameLauncher.RunOnce(settings, settings.ForGame(), otherServer: null, log, (host, world) => trial(new(host, world)));
            if (log.HasErrors)
            {
                throw new InvalidOperationException($"The game logged errors:\n{File.ReadAllText(log.FilePath)}");
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    public void Post(InputEvent input) => world.Input.Post(input);

    public void Step()
    {
        if (recording is null)
        {
            // The game's clock must not outrun the server.
            Task.WaitAny([Task.WhenAll(world.BackgroundWork)], TimeSpan.FromSeconds(HurriedSeconds));
            world.RunFrame(HurriedSeconds);
            return;
        }

        var drawing = world.Get<DrawTimer>();
        var whole = Figures.Milliseconds(() => world.RunFrame(FrameSeconds));
        recording.Add(new FrameTime(whole, whole - drawing.Milliseconds));
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameSeconds * 1000 - whole)));
    }

    public void Wait(float seconds)
    {
        var end = Time.UnscaledElapsed + seconds;
        StepUntil(() => Time.UnscaledElapsed >= end);
    }

    /// <param name="meanwhile">What the player does before each frame.</param>
    public void StepUntil(Func<bool> done, Action? meanwhile = null, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var frame = 0; !done(); frame++)
        {
            if (frame > PatienceInFrames)
            {
                throw new TimeoutException($"In the scene {Scenes.ActiveName} it never came to this: {what}");
            }
            meanwhile?.Invoke();
            Step();
        }
    }

    /// <summary>Times the frames of <paramref name="play"/>, which run at the game's own pace.</summary>
    public List<FrameTime> Record(Action play)
    {
        var frames = recording = [];
        play();
        recording = null;
        return frames;
    }

    /// <summary>Leaves the game to the program's own loop, which ends the session.</summary>
    public void RunUnattended(float seconds)
    {
        Tweens.After(seconds, host.Quit);
        host.Run(world);
    }

    /// <summary>Drawing lies between the last layout service and the first end-of-frame routine.</summary>
    private sealed class DrawTimer : WorldService
    {
        private long start;

        public DrawTimer() => Routine.RunDetached(StopAfterEachDrawing());

        public double Milliseconds { get; private set; }

        protected override FramePhase Phase => FramePhase.Layout;

        protected override void Update() => start = Stopwatch.GetTimestamp();

        private IEnumerator StopAfterEachDrawing()
        {
            while (true)
            {
                yield return WaitFor.EndOfFrame;
                Milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
    }
}
