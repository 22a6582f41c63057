namespace Morvane.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder data = new();

    // The game packs its content before it starts the server; these starts skip the packing, and the server needs only the
    // folder of its files to be there.
    public StartupTests() => Directory.CreateDirectory(Path.Combine(Installation.ContentFolder, "server"));

    private string Database => Path.Combine(data.Path, "server", "server.db");

    public void Dispose() => data.Dispose();

    public static TheoryData<string> Damages => ["cut in half", "header overwritten"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedServerDatabaseIsSetAsideAndTheGameIsToldWhatWasLost(string damage)
    {
        var log = new ErrorLog(data.Path, isVerbose: false);
        var damaged = new List<byte[]>();
        for (var start = 1; start <= 2; start++)
        {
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
            Assert.Equal(damaged[^1], File.ReadAllBytes(aside));
            Assert.Contains(aside, File.ReadAllText(log.FilePath));
            Assert.True(startup.Address.IsLoopback);
        }

        Assert.Equal(damaged[0], File.ReadAllBytes(Database + ".damaged"));
    }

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
        Assert.True(startup.Address.IsLoopback);
    }

    private byte[] Damage(string damage)
    {
        File.Delete(Database + "-wal");
        File.Delete(Database + "-shm");
        var bytes = File.ReadAllBytes(Database);
        bytes = damage == "cut in half" ? bytes[..(bytes.Length / 2)] : [.. new byte[100], .. bytes[100..]];
        File.WriteAllBytes(Database, bytes);
        return bytes;
    }
}
