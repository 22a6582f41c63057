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
        bool wantsRestart;
        try
        {
            using var hold = DataFolderLock.Take(settings.DataFolder, log);
            if (hold is null)
            {
                Refuse(settings, game, DataFolderLock.InUse(settings.DataFolder));
                return 1;
            }

            wantsRestart = Guard(log, "The game",
                () => RunOnce(settings, game, settings.OtherServer(serverUrl), log, (host, world) => host.Run(world)));
        }
        catch (Exception stop) when (LaunchException.IsExpected(stop))
        {
            SdlLibrary.ShowStop(LaunchException.Describe(stop));
            throw;
        }

        // The new process takes the data folder over.
        return wantsRestart ? RunAgain() : 0;
    }

    /// <summary>
    /// Runs the game. What stops it goes into the error log, whole with its stack unless it was worded for the player, and the
    /// exception that comes out is one whose message the player can read: none of the program's own words.
    /// </summary>
    /// <param name="what">What stops, as the message names it.</param>
    /// <returns>What <paramref name="play"/> returns.</returns>
    public static T Guard<T>(ErrorLog log, string what, Func<T> play)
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

        using var host = new SdlHost(App(settings), usesProxy: !address.IsLoopback);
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

    /// <summary>Says on the terminal, and in a window of its own until that closes, why the game does not start.</summary>
    /// <remarks>Nothing goes into the data folder, not even the error log: it belongs to the program that holds it.</remarks>
    private static void Refuse(Settings settings, GameSettings game, string reason)
    {
        Console.Error.WriteLine(reason);
        using var sdl = new SdlLibrary();
        using var host = new SdlHost(App(settings), usesProxy: false);
        using var world = new World(host);
        world.Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
            {
                Console.Error.WriteLine(entry.Message);
            }
        };
        MorvaneGame.Refuse(world, game, new StartupNotice("Morvane is already running", reason));
        host.Run(world);
    }

    private static AppInfo App(Settings settings) =>
        new(Installation.ProductName, Installation.Version, settings.DataFolder, Installation.ContentFolder);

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
