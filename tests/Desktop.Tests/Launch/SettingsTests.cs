/*
 * Checks how Settings combines settings.json with environment variables, and how an address given
 * to OtherServer, as from the command line, wins over the file. Bad values in the file are
 * collected in Problems and leave the defaults, whereas a bad address passed to OtherServer
 * throws.
 */
using System.Collections;

namespace Morvane.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheEnvironmentOverridesTheFileAndTheCommandLineOverridesBoth()
    {
        data.Write("settings.json", """{ "OwnerLine": "file", "Debug": true, "ServerUrl": "https://file.example/game" }""");
        // Only the prefixed name may count; if the bare one did, the owner line would be "other".
        var environment = new Hashtable { ["MORVANE_OWNERLINE"] = "environment", ["OWNERLINE"] = "other" };

        var settings = new Settings(data.Path, environment);

        // Debug is set in the file alone, so its true shows that the environment overrides single
        // settings, not the whole file.
        Assert.Equal(("environment", true), (settings.ForGame().OwnerLine, settings.ForGame().Debug));
        // The added slash matters: without it, a relative path would replace "game" instead of
        // going below it.
        Assert.Equal("https://file.example/game/", settings.OtherServer(null)?.AbsoluteUri);
        Assert.Equal("http://localhost:81/", settings.OtherServer("http://localhost:81")?.AbsoluteUri);
    }

    [Theory]
    [InlineData("""{ "Debug": """, "settings.json")]
    [InlineData("""{ "Debug": "perhaps" }""", "Debug")]
    [InlineData("""{ "ServerUrl": "file:///srv" }""", "file:///srv")]
    [InlineData("""{ "ServerUrl": "http://far.example" }""", "https://")]
    public void ABadSettingIsNamedInOneLineAndGivesTheDefaults(string json, string expected)
    {
        data.Write("settings.json", json);

        var settings = new Settings(data.Path);

        Assert.Contains(expected, Assert.Single(settings.Problems));
        Assert.DoesNotContain('\n', settings.Problems[0]);
        Assert.Equal((false, null), (settings.ForGame().Debug, settings.OtherServer(null)));
    }

    [Fact]
    public void ABadAddressOnTheCommandLineStopsTheStartOnTheTerminal() =>
        Assert.Contains("https://", Assert.Throws<LaunchException>(() => new Settings(data.Path).OtherServer("http://far")).Message);
}
