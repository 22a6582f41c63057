/*
 * Checks how LocalServer.Share treats the key file in the data folder: a whole key is used again,
 * a damaged one is set aside and replaced. Each test prepares the file, starts a server on it,
 * then looks at the files left behind and sends requests with CheckUser to learn which key is
 * accepted.
 */
using System.Net;
using System.Runtime.Versioning;
using Morvane.Server;

namespace Morvane.Desktop.Tests;

/// <summary>The server that <c>serve</c> starts for other devices, which hold its key.</summary>
public sealed class SharedServerTests : IDisposable
{
    private const string AnyPort = "http://127.0.0.1:0";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly TempFolder data = new();

    // The server needs only the folder of its files to be there.
    public SharedServerTests() => Directory.CreateDirectory(Path.Combine(Installation.ContentFolder, "server"));

    private string KeyFile => Path.Combine(data.Path, "server.key");

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("overwritten")]
    [UnsupportedOSPlatform("windows")]
    public async Task ADamagedKeyIsSetAsideAndTheOperatorToldThatEveryDeviceNeedsTheNewOne(string damage)
    {
        string key;
        // The first start makes the key and the second must leave it unchanged, so the replacement
        // further down can only come from the damage.
        using (Share(new StringWriter()))
        {
            key = File.ReadAllText(KeyFile);
        }
        using (Share(new StringWriter()))
        {
            Assert.Equal(key, File.ReadAllText(KeyFile));
        }
        // The file holds 40 letters and a line end. The damages leave 20 letters, nothing, or the
        // full length with four characters that no key contains, so both the length and the
        // letters of a key are put to the test.
        var damaged = damage switch { "cut short" => key[..20], "emptied" => "", _ => "????" + key[4..] };
        File.WriteAllText(KeyFile, damaged);
        // Lets others read the damaged file, so that the mode check below proves the new file does
        // not take over its permissions.
        File.SetUnixFileMode(KeyFile, OwnerOnly | UnixFileMode.OtherRead);

        using var server = Share(new StringWriter());

        Assert.Equal(damaged, File.ReadAllText(KeyFile + ".damaged"));
        var fresh = File.ReadAllText(KeyFile);
        Assert.Matches("^[A-Za-z0-9]{40}\n$", fresh);
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(KeyFile));
        Assert.Equal([KeyFile, KeyFile + ".damaged"], Directory.GetFiles(data.Path, "server.key*").Order());
        // What errors.log has, the terminal has too.
        var told = File.ReadAllText(Path.Combine(data.Path, "errors.log"));
        Assert.Contains($"kept as {KeyFile}.damaged", told);
        Assert.Contains("every device", told);
        Assert.Equal(HttpStatusCode.OK, await CheckUser(server, fresh.Trim()));
        // An emptied file has no old key to send, so "none" is sent in its place. Trim takes off
        // the line end, which a header value cannot hold.
        Assert.Equal(HttpStatusCode.Forbidden, await CheckUser(server, damaged.Trim() is { Length: > 0 } old ? old : "none"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\n\n")]
    public async Task AWholeKeyIsKeptWhateverLineEndAnEditorGaveIt(string ending)
    {
        var key = ServerOptions.NewKey();
        File.WriteAllText(KeyFile, key + ending);

        using var server = Share(new StringWriter());

        // The file must not be rewritten, not even to tidy its line end.
        Assert.Equal(key + ending, File.ReadAllText(KeyFile));
        Assert.Equal([KeyFile], Directory.GetFiles(data.Path, "server.key*"));
        Assert.Equal(HttpStatusCode.OK, await CheckUser(server, key));
    }

    private static async Task<HttpStatusCode> CheckUser(LocalServer server, string key)
    {
        using var client = new HttpClient { BaseAddress = server.Address, DefaultRequestHeaders = { { "x-api-key", key } } };
        // Returns the status instead of throwing on a refusal, so that tests can compare it.
        return (await client.PostAsync("Morvane_remake/checkuserid", new StringContent("""{"id":"Ab12Cd34"}"""))).StatusCode;
    }

    /// <summary>
    /// Reads the settings anew for each server, so that only the files in the data folder carry
    /// over from one start to the next.
    /// </summary>
    private LocalServer Share(TextWriter operatorConsole) => LocalServer.Share(new Settings(data.Path), AnyPort, operatorConsole);
}
