/*
 * Settles which server the game talks to before its window opens. Begin logs the settings'
 * problems first, then either pairs the given address with a configured or stored key, or starts a
 * LocalServer with a new key. GameLauncher.RunOnce hands the resulting address, key and notices to
 * the game, and disposes this object after the window and world, so a built-in server outlasts
 * both.
 */
using Morvane.Game;
using Morvane.Server;

namespace Morvane.Desktop;

/// <summary>
/// What the game needs before its window: the server and its key, and what the player must be told first. Damaged files are
/// no reason to stay away: each gives its defaults, the details go to the error log, and the game says what was lost.
/// </summary>
internal sealed class Startup : IDisposable
{
    /// <summary>
    /// Null when another server is used, so that Dispose has nothing to stop.
    /// </summary>
    private readonly LocalServer? server;

    private Startup(Uri address, string key, LocalServer? server, IReadOnlyList<StartupNotice> notices)
    {
        (Address, Key, this.server, Notices) = (address, key, server, notices);
    }

    public Uri Address { get; }

    public string Key { get; }

    public IReadOnlyList<StartupNotice> Notices { get; }

    /// <param name="otherServer">The server to use instead of one of this process's own.</param>
    public static Startup Begin(Settings settings, Uri? otherServer, ErrorLog log)
    {
        var notices = new List<StartupNotice>();
        foreach (var problem in settings.Problems)
        {
            log.Write(new LogEntry(LogLevel.Error, problem));
        }
        // Three bad settings give three log entries but a single notice.
        if (settings.Problems.Count > 0)
        {
            notices.Add(new StartupNotice(
                "Some settings could not be read",
                $"{settings.FilePath} holds a setting that is not valid, so the game uses its own instead. "
                + "The details are in errors.log in the data folder."));
        }

        if (otherServer is not null)
        {
            // A missing key throws here, before any server has been started that would need
            // disposing.
            return new Startup(otherServer, KeyForOtherServer(settings), null, notices);
        }

        // Server and game both get this key from here, so a built-in server needs no key file.
        var key = ServerOptions.NewKey();
        var server = new LocalServer(settings, key, log);
        // Read only after the constructor has waited for the start, during which the server's
        // callbacks can set both properties.
        if (ServerNotice(server) is { } notice)
        {
            notices.Add(notice);
        }

        // The server was asked for port 0, so only its own Address tells the port it got.
        return new Startup(server.Address, key, server, notices);
    }

    public void Dispose() => server?.Dispose();

    private static StartupNotice? ServerNotice(LocalServer server)
    {
        const string Damaged = "The game's records on this machine were damaged";
        const string NotKept = "so what they record from now on, such as a backup or a present, is kept only until the game ends.";
        const string Lost = "The backups and presents that they kept are lost; your progress in the game is kept apart from them "
            + "and does not suffer.";
        // A database set aside with a working replacement gives (aside, false); if the new one is
        // in memory only, (aside, true). With neither, no notice is added.
        return (server.DamagedDatabase, server.IsKeptInMemory) switch
        {
            ({ } aside, false) => new StartupNotice(
                Damaged, $"They could not be read, so they have been started afresh. {Lost} The damaged file is kept as {aside}."),
            ({ } aside, true) => new StartupNotice(
                Damaged,
                $"They could not be read, and their file cannot be replaced, {NotKept} {Lost} The damaged file is kept as "
                + $"{aside}; the details are in errors.log in the data folder."),
            (null, true) => new StartupNotice(
                "The game's records on this machine cannot be kept",
                $"Their file cannot be written, {NotKept} Your progress in the game is kept apart from them and does not suffer. "
                + "The details are in errors.log in the data folder."),
            _ => null,
        };
    }

    /// <summary>
    /// An empty ApiKey counts as unset. StoredKey returns null only if there is no key file; a
    /// damaged one throws its own message.
    /// </summary>
    private static string KeyForOtherServer(Settings settings) =>
        settings.ApiKey ?? LocalServer.StoredKey(settings) ?? throw new LaunchException(
            $"That server's key is needed: set {Settings.EnvironmentPrefix}APIKEY, or \"ApiKey\" in {settings.FilePath}.");
}
