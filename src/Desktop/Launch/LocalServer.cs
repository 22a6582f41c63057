using System.Text;
using Microsoft.AspNetCore.Connections;
using Morvane.Engine;
using Morvane.Server;

namespace Morvane.Desktop;

/// <summary>The server in this process: built into the game on a free loopback port, or alone for others to share.</summary>
internal sealed class LocalServer : IDisposable
{
    public const string SharedUrl = "http://127.0.0.1:8740";

    private readonly GameServer server;

    /// <param name="isShared">Whether it serves other devices, which must not lose what they store when it stops.</param>
    public LocalServer(Settings settings, string apiKey, ErrorLog log, string url = "http://127.0.0.1:0", bool isShared = false)
    {
        var options = new ServerOptions
        {
            ContentFolder = Path.Combine(Installation.ContentFolder, "server"),
            DataFolder = Path.Combine(settings.DataFolder, "server"),
            ApiKey = apiKey,
            Url = url,
            CertificateFile = settings.CertificateFile,
            CertificatePassword = settings.CertificatePassword,
            LogError = message => log.Write(new LogEntry(LogLevel.Error, message)),
            DataKeptInMemory = isShared ? null : reason =>
            {
                IsKeptInMemory = true;
                log.Write(new LogEntry(LogLevel.Error, reason));
            },
            DamagedDataSetAside = isShared ? null : (aside, reason) =>
            {
                DamagedDatabase = aside;
                log.Write(new LogEntry(LogLevel.Error, $"The server's database could not be read, so it is now {aside}: {reason}"));
            },
        };
        try
        {
            server = GameServer.StartAsync(options).GetAwaiter().GetResult();
        }
        catch (ArgumentException problem)
        {
            throw new LaunchException(problem.Message);
        }
        catch (IOException problem) when (problem.InnerException is AddressInUseException)
        {
            throw new LaunchException($"Another program is listening at {url}: stop it, or choose another address with --listen.");
        }
    }

    public Uri Address => server.Address;

    /// <summary>Where the database went that could not be read and was replaced by an empty one; null if none was.</summary>
    public string? DamagedDatabase { get; private set; }

    /// <summary>Whether what the server records is lost when it stops, because its database could not be had.</summary>
    public bool IsKeptInMemory { get; private set; }

    /// <summary>Runs the server alone until the process is asked to end.</summary>
    public static void Serve(Settings settings, string url)
    {
        var log = new ErrorLog(settings.DataFolder, isVerbose: false);
        using var hold = DataFolderLock.Take(settings.DataFolder, log)
            ?? throw new LaunchException(DataFolderLock.InUse(settings.DataFolder));

        // Its key and certificate may be in the file, and others depend on them.
        if (settings.IsFileUnreadable)
        {
            throw new LaunchException(settings.Problems[0]);
        }

        GameLauncher.Guard(log, "The server", () =>
        {
            Installation.PackContent();
            using var local = Share(settings, url, Console.Out);
            local.server.WaitForShutdownAsync().GetAwaiter().GetResult();
            return 0;
        });
    }

    /// <summary>Starts the server for other devices, and tells its operator what they need.</summary>
    public static LocalServer Share(Settings settings, string url, TextWriter operatorConsole)
    {
        var log = new ErrorLog(settings.DataFolder, isVerbose: false);
        var key = settings.ApiKey ?? SharedKey(settings, log);
        var local = new LocalServer(settings, key, log, url, isShared: true);
        operatorConsole.WriteLine($"Serving at {local.Address} until Ctrl+C.");
        if (settings.ApiKey is null)
        {
            operatorConsole.WriteLine($"Each device needs the key in {KeyFile(settings)} as its ApiKey setting.");
        }

        return local;
    }

    /// <summary>The key that <see cref="Serve"/> made for this data folder, if it has made one.</summary>
    /// <exception cref="LaunchException">Its file holds no whole key.</exception>
    public static string? StoredKey(Settings settings) => ReadKey(KeyFile(settings)) switch
    {
        (var key, false) => key,
        _ => throw new LaunchException($"The key in {KeyFile(settings)} is damaged. Set {Settings.EnvironmentPrefix}APIKEY, "
            + $"or \"ApiKey\" in {settings.FilePath}, to the key of the server."),
    };

    public void Dispose() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private static string KeyFile(Settings settings) => Path.Combine(settings.DataFolder, "server.key");

    /// <summary>A file that holds less or more than one whole key, as a failing disk or a killed copy leaves it, is damaged.</summary>
    private static (string? Key, bool IsDamaged) ReadKey(string file)
    {
        if (!File.Exists(file))
        {
            return (null, false);
        }

        var text = File.ReadAllText(file).TrimEnd();
        return ServerOptions.IsWholeKey(text) ? (text, false) : (null, true);
    }

    /// <summary>
    /// The key kept in the data folder, made at the first start. A damaged one is kept under a name of its own for the
    /// operator, who may still have the key elsewhere, and is replaced by a new one.
    /// </summary>
    private static string SharedKey(Settings settings, ErrorLog log)
    {
        var file = KeyFile(settings);
        var (stored, isDamaged) = ReadKey(file);
        if (stored is not null)
        {
            return stored;
        }

        var aside = isDamaged ? SafeFile.SetAside(file) : null;
        var key = ServerOptions.NewKey();
        SafeFile.Write(file, Encoding.ASCII.GetBytes(key + "\n"), ownerOnly: true);
        if (aside is not null)
        {
            var problem = $"The key in {file} was damaged, so it is kept as {aside} and a new key is in {file}: every device "
                + "that shared the old key needs the new one as its ApiKey setting.";
            // On the terminal too.
            log.Write(new LogEntry(LogLevel.Error, problem));
        }

        return key;
    }
}
