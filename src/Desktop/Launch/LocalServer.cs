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
    }

    public Uri Address => server.Address;

    /// <summary>Where the database went that could not be read and was replaced by an empty one; null if none was.</summary>
    public string? DamagedDatabase { get; private set; }

    /// <summary>Whether what the server records is lost when it stops, because its database could not be had.</summary>
    public bool IsKeptInMemory { get; private set; }

    /// <summary>Runs the server alone until the process is asked to end.</summary>
    public static void Serve(Settings settings, string url)
    {
        // Its key and certificate may be in the file, and others depend on them.
        if (settings.IsFileUnreadable)
        {
            throw new LaunchException(settings.Problems[0]);
        }

        Installation.PackContent();
        var key = settings.ApiKey ?? StoredKey(settings) ?? StoreNewKey(settings);
        using var local = new LocalServer(settings, key, new ErrorLog(settings.DataFolder, isVerbose: false), url, isShared: true);
        Console.WriteLine($"Serving at {local.Address} until Ctrl+C.");
        if (settings.ApiKey is null)
        {
            Console.WriteLine($"Each device needs the key in {KeyFile(settings)} as its ApiKey setting.");
        }

        local.server.WaitForShutdownAsync().GetAwaiter().GetResult();
    }

    /// <summary>The key that <see cref="Serve"/> made for this data folder, if it has made one.</summary>
    public static string? StoredKey(Settings settings) =>
        File.Exists(KeyFile(settings)) && File.ReadAllText(KeyFile(settings)).Trim() is { Length: > 0 } key ? key : null;

    public void Dispose() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private static string KeyFile(Settings settings) => Path.Combine(settings.DataFolder, "server.key");

    private static string StoreNewKey(Settings settings)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var key = ServerOptions.NewKey();
        using var file = new StreamWriter(KeyFile(settings), options);
        file.WriteLine(key);
        return key;
    }
}
