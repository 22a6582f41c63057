using System.Diagnostics;
using System.Runtime.InteropServices;
using Morvane.Game;

namespace Morvane.Desktop;

/// <summary>Wires content, server, window and game together and plays until the player leaves.</summary>
internal static class GameLauncher
{
    /// <returns>The process's exit code.</returns>
    public static int Play(Settings settings, string? serverUrl, bool debug)
    {
        var game = settings.ForGame();
        game = game with { Debug = game.Debug || debug };
        var log = new ErrorLog(settings.DataFolder, game.Debug);
        try
        {
            return Guard(log, "The game", () =>
            {
                var wantsRestart = RunOnce(settings, game, settings.OtherServer(serverUrl), log, (host, world) => host.Run(world));
                return wantsRestart ? RunAgain() : 0;
            });
        }
        catch (Exception stop) when (LaunchException.IsExpected(stop))
        {
            SdlLibrary.ShowStop(LaunchException.Describe(stop));
            throw;
        }
    }

    /// <summary>
    /// Runs the game. What stops it goes into the error log, whole with its stack unless it was worded for the player, and the
    /// exception that comes out is one whose message the player can read: none of the program's own words.
    /// </summary>
    /// <param name="what">What stops, as the message names it.</param>
    /// <returns>The process's exit code.</returns>
    public static int Guard(ErrorLog log, string what, Func<int> play)
    {
        try
        {
            return play();
        }
        catch (Exception stop) when (LaunchException.IsExpected(stop))
        {
            log.Write(new LogEntry(LogLevel.Error, LaunchException.Describe(stop)));
            throw;
        }
        catch (Exception crash)
        {
            log.Write(new LogEntry(LogLevel.Exception, crash.ToString()));
            var cause = crash is IOException or UnauthorizedAccessException
                ? "a file on this machine could not be read or written"
                : "something went wrong in it";
            throw new LaunchException($"{what} had to stop: {cause}. Start it again to go on; the details are in {log.FilePath}.");
        }
    }

    /// <param name="run">Runs the frames of the started game.</param>
    /// <returns>Whether the game asked to be restarted.</returns>
    public static bool RunOnce(Settings settings, GameSettings game, Uri? otherServer, ErrorLog log, Action<SdlHost, World> run)
    {
        NativeHeap.ReturnLargeBlocks();

        // Before packing, which can take a while, so that a machine without a display is told at once.
        using var sdl = new SdlLibrary();
        Installation.PackContent(game.BundleLocation);
        using var startup = Startup.Begin(settings, otherServer, log);
        var address = startup.Address;

        var app = new AppInfo(Installation.ProductName, Installation.Version, settings.DataFolder, Installation.ContentFolder);
        using var host = new SdlHost(app, usesProxy: !address.IsLoopback);
        if (host.Sound is null)
        {
            log.Write(new LogEntry(LogLevel.Notice, "No sound device was found, so the game plays without sound."));
        }

        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, host);
        using var world = new World(host);
        world.Log.Written += log.Write;
        MorvaneGame.Start(world, game with { ServerUrl = address.AbsoluteUri, ApiKey = startup.Key }, startup.Notices);
        run(host, world);
        return host.WantsRestart;
    }

    /// <summary>Lets the frame end and the saves be written, as closing the window does.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, SdlHost host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            host.Quit();
        });

    /// <summary>Starts the same command in a new process, and waits so that the terminal stays with the game.</summary>
    private static int RunAgain()
    {
        var program = Environment.ProcessPath!;
        var arguments = Environment.GetCommandLineArgs();
        var needsAssemblyPath = Path.GetFileNameWithoutExtension(program) == "dotnet";
        using var process = Process.Start(program, needsAssemblyPath ? arguments : arguments[1..]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
