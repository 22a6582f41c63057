/*
 * Checks what may stop the game at its title: maintenance, and an optional or forced update. The
 * files the server would give are replaced by answers per test, and the device is held at the
 * title so that each check can be started by a tap. IsStopped tells whether the start got as far
 * as the rules of use, and refuses them so that it can be called again.
 */
using static Morvane.Game.Tests.FaultyLine;

namespace Morvane.Game.Tests;

// The game's own version is 1.0.0 here.
public sealed class StartupCheckTests : IDisposable
{
    private const string Sheet = "VersionCheck_UIText";
    /// <summary>
    /// The request carries the time as fourteen digits, which the pattern demands as well.
    /// </summary>
    private const string MaintenanceFile = @"AppMaintenance.json\?date=\d{14}$";

    private readonly Device device = new(stopsAtTitle: true);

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
            device.Line.Answer(MaintenanceFile, file);
            device.Finish(checker.MaintenanceCheck("AppMaintenance.json", answer => result = answer));
            // The file is on both sides only so that a failure names its case.
            Assert.Equal((file, expected), (file, result));
        }

        device.Line.Answer(MaintenanceFile, File("true", "1.0.0"));
        device.Start();
        Assert.Equal("Closed", device.Game.PopupHeader);

        static string File(string isOn, string version) =>
            $$"""{"Android":{"isMaintenance":{{isOn}},"MinimumTargetVersion":"{{version}}"},"TextPopupTitle":"Closed"}""";
    }

    [Fact]
    public void AnOptionalUpdateIsOfferedUntilItIsDeclined()
    {
        Assert.False(IsStopped());
        Assert.True(IsStopped("1.0.0", "1.5.0"));
        device.AssertShows("Popup_VersionUp_BodyText", Sheet);
        device.Tap("Button_1");
        Assert.EndsWith("store/apps/details?id=morvane", Assert.Single(device.Game.Host.OpenedLinks));
        device.AssertClear();

        Assert.False(IsStopped("1.0.0", "1.5.0", showPopup: false));
        // Going to the store does not count as declining, so the offer returns. Closing it does,
        // but only for that version: 1.5.0 stays quiet and 1.6.0 is offered.
        Assert.True(IsStopped("1.0.0", "1.5.0"));
        device.Tap("Button_Close");
        Assert.False(IsStopped("1.0.0", "1.5.0"));
        Assert.True(IsStopped("1.0.0", "1.6.0"));
    }

    [Fact]
    public void AForcedUpdateCannotBeDismissed()
    {
        // The minimum 1.1 is above the game's 1.0.0, which makes the update forced.
        Assert.True(IsStopped("1.1", "1.1"));
        Assert.Null(device.Part("Button_Close"));
        // Neither a tap beside the popup nor the visit to the store may close it.
        device.Game.Tap(new Vec2(20, 20));
        device.Tap("Button_1");
        device.AssertShows("Popup_VersionUp_BodyTextForced", Sheet);
        Assert.Single(device.Game.Host.OpenedLinks);
    }

    /// <summary>
    /// Null leaves the request unanswered. The last file fails through its minimum "1", which is no
    /// version without a second part.
    /// </summary>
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
        Assert.True(IsStopped());
        device.AssertShows("Popup_VersionUp_BodyTextError", Sheet);
    }

    private bool IsStopped(string minimum, string newest, bool showPopup = true)
    {
        device.Line.Answer("VersionCheckList", $$"""
            {"Android":{"MinimumTargetVersion":"{{minimum}}","NewVersion":"{{newest}}"},
             "ShowPopup":{{(showPopup ? "true" : "false")}}}
            """);
        return IsStopped();
    }

    /// <summary>Taps the title. A start-up that gets as far as the rules of use is ended there by refusing them.</summary>
    private bool IsStopped()
    {
        device.Start();
        var hasPassed = device.Part("RulesOnUse_Body") is not null;
        if (hasPassed)
        {
            device.Tap("Button_Close");
        }
        return !hasPassed;
    }
}
