/*
 * Checks how GameLauncher.Guard turns an exception from the action it runs into what the player is
 * told and what the log keeps. An unforeseen exception becomes a new LaunchException in plain
 * words, while a LaunchException passes through as it is.
 */
namespace Morvane.Desktop.Tests;

public sealed class GameLauncherTests : IDisposable
{
    private const string Cause = "Disk quota exceeded : '/srv/games/preferences.json'";

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The first two exceptions share no base class below SystemException, so each needs its own
    /// row although the player is told the same.
    /// </summary>
    public static TheoryData<Exception, string> Unforeseen => new()
    {
        { new IOException(Cause), "a file on this machine could not be read or written" },
        { new UnauthorizedAccessException(Cause), "a file on this machine could not be read or written" },
        { new InvalidOperationException(Cause), "something went wrong in it" },
    };

    [Theory]
    [MemberData(nameof(Unforeseen))]
    public void AFailureThatNoCodeForesawIsLoggedWholeAndToldInPlainWords(Exception failure, string told)
    {
        var log = new ErrorLog(data.Path, isVerbose: false);

        var stop = Assert.Throws<LaunchException>(() => GameLauncher.Guard<int>(log, "The game", () => throw failure));

        Assert.Equal(
            $"The game had to stop: {told}. Start it again to go on; the details are in {log.FilePath}.", stop.Message);
        var written = File.ReadAllText(log.FilePath);
        Assert.Contains($" Exception: {failure.GetType().FullName}: {Cause}", written);
        // The lambda throws from within this class, so its name in a stack frame proves that the
        // trace was logged too.
        Assert.Contains($"   at {typeof(GameLauncherTests).FullName}", written);
    }

    [Fact]
    public void AStopWordedForThePlayerIsToldAsItIsAndLoggedInOneLine()
    {
        var log = new ErrorLog(data.Path, isVerbose: false);
        var failure = new LaunchException("There is no display to open the window on: start the game from a desktop session.");

        // The very same exception must come out, not a copy or a wrapper.
        Assert.Same(failure, Assert.Throws<LaunchException>(() => GameLauncher.Guard<int>(log, "The game", () => throw failure)));

        Assert.EndsWith($" Error: {failure.Message}", Assert.Single(File.ReadAllLines(log.FilePath)));
    }
}
