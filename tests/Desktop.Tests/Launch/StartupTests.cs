/*
 * Checks that Startup.Begin still brings up a working server when the database, its journal or the
 * settings file is damaged or in the way. The tests spoil files in a temporary data folder, begin
 * a start on it and compare the notices for the player, the log and the files on disk. Call then
 * shows which records the server has. A startup is disposed before its database files are changed,
 * so that the server has let go of them.
 */
using System.Net;

namespace Morvane.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder data = new();

    // The game packs its content before it starts the server; these starts skip the packing, and the server needs only the
    // folder of its files to be there.
    public StartupTests() => Directory.CreateDirectory(Path.Combine(Installation.ContentFolder, "server"));

    /// <summary>
    /// SQLite keeps its journal and shared memory beside this file, under the same name with "-wal"
    /// and "-shm" added.
    /// </summary>
    private string Database => Path.Combine(data.Path, "server", "server.db");

    public void Dispose() => data.Dispose();

    public static TheoryData<string> Damages => ["cut in half", "header overwritten"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedServerDatabaseIsSetAsideAndTheGameIsToldWhatWasLost(string damage)
    {
        var log = new ErrorLog(data.Path, isVerbose: false);
        var damaged = new List<byte[]>();
        // The second round damages the database that replaced the first, so that a second copy has
        // to be kept without overwriting the one already set aside.
        for (var start = 1; start <= 2; start++)
        {
            // Started and ended only to leave a whole database on disk for Damage to spoil.
            using (Startup.Begin(new Settings(data.Path), null, log))
            {
            }
            damaged.Add(Damage(damage));

            using var startup = Startup.Begin(new Settings(data.Path), null, log);

            var aside = start == 1 ? Database + ".damaged" : Database + ".damaged-2";
            var notice = Assert.Single(startup.Notices);
            Assert.Contains("backups and presents", notice.Body);
            Assert.Contains("progress in the game is kept apart from them", notice.Body);
            Assert.Contains(aside, notice.Body);
            // The last item is this round's damaged content; the file must have been moved as it
            // was, byte for byte.
            Assert.Equal(damaged[^1], File.ReadAllBytes(aside));
            Assert.Contains(aside, File.ReadAllText(log.FilePath));
            Assert.True(startup.Address.IsLoopback);
        }

        // Checked after both rounds, to show that the second left the first copy alone.
        Assert.Equal(damaged[0], File.ReadAllBytes(Database + ".damaged"));
    }

    [Fact]
    public async Task AJournalLeftWithoutItsDatabaseIsSetAsideBeforeANewDatabaseIsOpened()
    {
        var log = new ErrorLog(data.Path, isVerbose: false);
        byte[] journal;
        using (var first = Startup.Begin(new Settings(data.Path), null, log))
        {
            Assert.Equal(HttpStatusCode.OK, await Call(first, "create-user"));
            // Read while the server still runs, because SQLite normally removes the journal when
            // the last connection closes. It holds the user just created.
            journal = File.ReadAllBytes(Database + "-wal");
        }
        // As an earlier start leaves it that set a damaged database aside but could not move its journal.
        File.Move(Database, Database + ".damaged");
        File.WriteAllBytes(Database + "-wal", journal);

        using var startup = Startup.Begin(new Settings(data.Path), null, log);

        // Had the new database taken up the old journal, the user created above could come back.
        Assert.Equal(HttpStatusCode.NotFound, await Call(startup, "checkuserid"));
        var notice = Assert.Single(startup.Notices);
        Assert.Equal("The game's records on this machine were damaged", notice.Header);
        // The name ".damaged" is taken by the database moved above, so the journal gets the next
        // number; ".damaged-wal" would make it look like that database's own journal.
        Assert.Contains(Database + ".damaged-2-wal", notice.Body);
        Assert.Equal(journal, File.ReadAllBytes(Database + ".damaged-2-wal"));
        Assert.Contains(Database + ".damaged-2-wal", File.ReadAllText(log.FilePath));
    }

    [Theory]
    [InlineData("a folder in its place", "The game's records on this machine cannot be kept")]
    [InlineData("a damaged file whose journal cannot be moved", "The game's records on this machine were damaged")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task ADatabaseThatCannotBeHadIsKeptInMemoryAndTheGameIsToldThatItIsNotKept(string obstacle, string header)
    {
        var log = new ErrorLog(data.Path, isVerbose: false);
        var journal = Database + "-wal";
        if (obstacle.StartsWith("a folder"))
        {
            // A folder cannot be opened as a database file, whatever rights the process has, so
            // this case needs no root.
            Directory.CreateDirectory(Database);
        }
        else if (!Environment.IsPrivilegedProcess)
        {
            // Only root can pin one file of a folder in place, by making it immutable.
            return;
        }
        else
        {
            using (Startup.Begin(new Settings(data.Path), null, log))
            {
            }
            Damage("header overwritten");
            File.WriteAllText(journal, "what a failing disk left");
            File.SetUnixFileMode(journal, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            // An immutable file can be neither renamed nor deleted, even by root, so the start
            // cannot move the journal out of the way.
            Immutable(journal, true);
        }

        try
        {
            using var startup = Startup.Begin(new Settings(data.Path), null, log);

            var notice = Assert.Single(startup.Notices);
            Assert.Equal(header, notice.Header);
            Assert.Contains("kept only until the game ends", notice.Body);
            Assert.Contains("errors.log", notice.Body);
            Assert.DoesNotContain("already exists", File.ReadAllText(log.FilePath));
            // File.Exists is false for a folder, so this holds from the outset in that case. In
            // the other it shows that the damaged database was moved although its journal stayed.
            Assert.False(File.Exists(Database));
            Assert.DoesNotContain(Directory.GetFiles(Path.GetDirectoryName(Database)!), file => file.EndsWith(".damaged-wal"));
            // The user is created and then found in the same run, so the database in memory does
            // keep records until the game ends.
            Assert.Equal(HttpStatusCode.OK, await Call(startup, "create-user"));
            Assert.Equal(HttpStatusCode.Found, await Call(startup, "checkuserid"));
        }
        finally
        {
            // Must run even when an assertion fails, or the temporary folder could not be deleted.
            // In the folder case there is no journal and the call does nothing.
            Immutable(journal, false);
        }
    }

    /// <summary>
    /// The first row is not valid JSON; the second is, but names a distant server over plain HTTP.
    /// </summary>
    [Theory]
    [InlineData("""{ "Debug": """)]
    [InlineData("""{ "ServerUrl": "http://far.example" }""")]
    public void UnreadableSettingsStartTheBuiltInServerAndAreToldOnce(string json)
    {
        data.Write("settings.json", json);
        var log = new ErrorLog(data.Path, isVerbose: false);

        using var startup = Startup.Begin(new Settings(data.Path), null, log);

        Assert.Equal("Some settings could not be read", Assert.Single(startup.Notices).Header);
        Assert.DoesNotContain("\n", startup.Notices[0].Body);
        Assert.Contains("settings.json", Assert.Single(File.ReadAllLines(log.FilePath)));
        // A loopback address shows that the built-in server was started and not the one from the
        // settings.
        Assert.True(startup.Address.IsLoopback);
    }

    /// <summary>Found, when the user was there; otherwise the status of the reply.</summary>
    private static async Task<HttpStatusCode> Call(Startup startup, string endpoint)
    {
        using var client = new HttpClient { BaseAddress = startup.Address, DefaultRequestHeaders = { { "x-api-key", startup.Key } } };
        var reply = await client.PostAsync("Morvane_remake/" + endpoint, new StringContent("""{"id":"Ab12Cd34","platform":1}"""));
        // The endpoint replies OK whether or not it knows the user and says which in the body, so
        // the two cases are turned into Found and NotFound. A reply with another status is
        // returned unchanged.
        return reply.StatusCode == HttpStatusCode.OK && endpoint == "checkuserid"
            ? (await reply.Content.ReadAsStringAsync()).Contains("true") ? HttpStatusCode.Found : HttpStatusCode.NotFound
            : reply.StatusCode;
    }

    private static void Immutable(string path, bool immutable)
    {
        if (File.Exists(path) && Environment.IsPrivilegedProcess)
        {
            using var change = System.Diagnostics.Process.Start("chattr", [immutable ? "+i" : "-i", path]);
            change.WaitForExit();
            Assert.Equal(0, change.ExitCode);
        }
    }

    /// <summary>
    /// Returns the bytes it wrote, for comparison with the copy set aside. The journal files go
    /// first, as SQLite could otherwise restore spoiled pages from them.
    /// </summary>
    private byte[] Damage(string damage)
    {
        File.Delete(Database + "-wal");
        File.Delete(Database + "-shm");
        var bytes = File.ReadAllBytes(Database);
        // Cutting turns 8192 bytes into 4096. The other damage keeps the length but sets the first
        // 100 bytes, which are SQLite's file header, to zero.
        bytes = damage == "cut in half" ? bytes[..(bytes.Length / 2)] : [.. new byte[100], .. bytes[100..]];
        File.WriteAllBytes(Database, bytes);
        return bytes;
    }
}
