using static Morvane.Game.Tests.FaultyLine;

namespace Morvane.Game.Tests;

// The game's own version is 1.0.0 here.
public sealed class StartupCheckTests : IDisposable
{
    private const string Sheet = "VersionCheck_UIText";

    private readonly Device device = new();
    private readonly VersionChecker versions = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void MaintenanceAppliesUpToItsVersionAndAnUnreadableFileIsAFailure()
    {
        var checker = new MaintenanceChecker();
        foreach (var (file, expected) in new[]
        {
            (File("true", "1.0.0"), 1), (File("true", "1.0.0.0"), 1), (File("true", "1.0"), 0), (File("false", "2.0"), 0),
            (File("true", "2"), 0), ("""{"iOS":{"isMaintenance":true}}""", -1), ("<html>", -1), ("null", -1), ("", -1),
        })
        {
            int? result = null;
            device.Line.Answer(@"AppMaintenance.json\?date=\d{14}$", file);
            device.Finish(checker.MaintenanceCheck("AppMaintenance.json", answer => result = answer));
            Assert.Equal((file, expected), (file, result));
        }

        static string File(string isOn, string version) =>
            $$"""{"Android":{"isMaintenance":{{isOn}},"MinimumTargetVersion":"{{version}}"},"TextPopupTitle":"Closed"}""";
    }

    [Fact]
    public void AnOptionalUpdateIsOfferedUntilItIsDeclined()
    {
        Assert.False(Check());
        Assert.True(Check("1.0.0", "1.5.0"));
        device.AssertShows("Popup_VersionUp_BodyText", Sheet);
        device.Tap("Button_1");
        Assert.EndsWith("store/apps/details?id=morvane", Assert.Single(device.Game.Host.OpenedLinks));
        device.AssertClear();

        Assert.False(Check("1.0.0", "1.5.0", showPopup: false));
        Assert.True(Check("1.0.0", "1.5.0"));
        device.Tap("Button_Close");
        Assert.False(Check("1.0.0", "1.5.0"));
        Assert.True(Check("1.0.0", "1.6.0"));
    }

    [Fact]
    public void AForcedUpdateCannotBeDismissed()
    {
        Assert.True(Check("1.1", "1.1"));
        Assert.Null(device.Part("Button_Close"));
        device.Game.Tap(new Vec2(20, 20));
        device.Tap("Button_1");
        device.AssertShows("Popup_VersionUp_BodyTextForced", Sheet);
        Assert.Single(device.Game.Host.OpenedLinks);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("""{"ShowPopup":false}""")]
    [InlineData("""{"Android":{"MinimumTargetVersion":"1","NewVersion":"1.0.0"},"ShowPopup":true}""")]
    public void AVersionFileThatIsSilentOrUnreadableStopsTheStartWithAnError(string? file)
    {
        device.Line.Spoil("VersionCheckList", Fault.Silent);
        if (file is not null)
        {
            device.Line.Answer("VersionCheckList", file);
        }
        Assert.True(Check());
        device.AssertShows("Popup_VersionUp_BodyTextError", Sheet);
    }

    private bool? Check(string minimum, string newest, bool showPopup = true)
    {
        device.Line.Answer("VersionCheckList", $$"""
            {"Android":{"MinimumTargetVersion":"{{minimum}}","NewVersion":"{{newest}}"},
             "ShowPopup":{{(showPopup ? "true" : "false")}}}
            """);
        return Check();
    }

    private bool? Check()
    {
        bool? mustStop = null;
        device.Finish(versions.AppVersionCheck(answer => mustStop = answer));
        return mustStop;
    }
}
