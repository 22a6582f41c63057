namespace Morvane.Game.Tests;

public class PlaythroughTests
{
    [Fact]
    public void FirstStageIsStillClearAfterStartingAgain()
    {
        using var data = new TempFolder();
        using var server = new TestServer();
        var options = new TestGame.Options { DataFolder = data.Path, Server = server };

        Play("first_stage", options);
        Play("second_visit", options);
    }

    [Fact]
    public void EveryStageEndingAndGalleryEntryIsReachedByTapsAlone() => Play("whole_game");

    private static void Play(string file, TestGame.Options? options = null)
    {
        using var game = TestGame.Launch(options).ToHomeMenu();
        new Playthrough(game).Play(file);
    }
}
