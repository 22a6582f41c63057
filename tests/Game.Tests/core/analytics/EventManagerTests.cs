/*
 * Sends analytics events and reads them back from the local log file, which holds one line for
 * each logged event.
 */
namespace Morvane.Game.Tests;

public class EventManagerTests
{
    [Fact]
    public void ListedEventsReachTheLocalLog()
    {
        using var game = TestGame.Empty();
        var events = game.Add(new EventManager());
        // Of the five events only three leave a line: "1_2" and "1_8" are not listed, and an empty
        // parameter name leaves the parameters out.
        events.GameStartEvent("ed10");
        events.GameStartEvent("1_2");
        events.GameClearEvent("1_8");
        events.SetAnalytics("HomeBanner", "spring", 1);
        events.SetAnalytics("Plain", "", 1);

        Assert.Collection(
            File.ReadAllLines(Path.Combine(game.Host.App.DataFolder, AnalyticsManager.FileName)),
            line => Assert.Contains("\"token\":\"sted10\"", line),
            line => Assert.Contains("\"event\":\"HomeBanner\",\"parameters\":{\"spring\":1}", line),
            line => Assert.DoesNotContain("parameters", line));
    }

    [Fact]
    public void ALogThatCannotBeWrittenIsOnlyReported()
    {
        using var world = new TestWorld();
        // A folder that bears the log's name makes the write fail.
        Directory.CreateDirectory(Path.Combine(world.Host.App.DataFolder, AnalyticsManager.FileName));
        AnalyticsManager.SetAnalytics("Plain");
        Assert.StartsWith("SetAnalytics", Assert.Single(world.Errors));
    }
}
