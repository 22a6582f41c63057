/*
 * Drives the debug report form with simulated clicks and checks what it leaves under the data
 * folder's "reports" directory. One test opens the form inside a running story and reads the
 * message, the screenshot and the log back from the single new folder. The other loads the form's
 * scene alone and makes the first delivery fail before letting the second through. Both go through
 * ShowsNotice, which needs a Main in the scene.
 */
using static Morvane.Game.Tests.DebugSteps;

namespace Morvane.Game.Tests;

public sealed class ReportTests
{
    private static string Reports => Path.Combine(World.Current.Host.App.DataFolder, "reports");

    private static bool ShowsNotice => Scenes.FindComponent<Main>()!.goKanryouCloseBtn.IsActive;

    [Fact]
    public void AFullReportIsOneFolderWithoutSecrets()
    {
        using var story = StoryGame.Start("s1 | Hello\ne1 | Bye", options: new()
        {
            ConfigureSettings = settings =>
                settings with { Debug = true, ReportToken = "tester-token", ReportMentions = new() { ["Ann"] = "@ann" } },
        });
        // Together with the next call this logs more lines than the 100 the report keeps. The line
        // with the two secrets comes last so that it falls within the kept tail, where it must
        // read "*** ***".
        Enumerable.Range(1, 150).Each(line => Log.Info($"line {line}."));
        Log.Info($"{GameSettings.Current.ApiKey} tester-token");
        story.Game.Click("OpenReport");
        var form = Scenes.FindComponent<Main>()!;
        form.txInputText.Text += ", odd";
        form.dKaihatu.Value = 1;
        story.Game.Click("Send");

        var folder = Assert.Single(Directory.GetDirectories(Path.Combine(Reports, "game")));
        var version = story.Game.Host.App.Version;
        // The fields are separated by commas, so the comma in the added ", odd" has to arrive as
        // "_ odd".
        Assert.Equal(
            [$"@ann,Tester,Normal,[ログ添付用],{version} AND,New,1_3", $"@ann,Tester,Normal,1_3 行番号:2_ odd,{version} AND,New,1_3"],
            File.ReadAllLines(Path.Combine(folder, "message.txt")));
        Assert.Single(Directory.GetFiles(folder, "*.png"));
        var log = File.ReadAllLines(Directory.GetFiles(folder, "errorLog*").Single()).SkipWhile(line => line != "----Log----")
            .Skip(1).ToList();
        Assert.Equal(100, log.Count);
        Assert.Contains(log, line => line.EndsWith(" : Log : *** ***"));
        Assert.Equal((false, Vec2.Zero, 1), (ShowsNotice, form.Object.AnchoredPosition, PPManager.GetInt("intKaihatu")));
    }

    [Fact]
    public void TheNoticeShowsOnlyAfterADeliveryAndTheFormNeedsNoReporter()
    {
        using var game = TestGame.InBareScene();
        PPManager.SetInt("DropdownValueChanged", 2);
        Scenes.Load("TestReport");
        game.Wait(1);
        // A plain file takes the path where a folder is needed, so the first delivery cannot be
        // written.
        File.WriteAllText(Reports, "A file is in the folder's way.");
        game.Click("Send");
        Assert.False(ShowsNotice);

        File.Delete(Reports);
        game.Click("Send");
        Assert.True(ShowsNotice);
        Assert.Empty(File.ReadAllText(Directory.GetFiles(Reports, "logFile.txt", SearchOption.AllDirectories).Single()));
        game.Click("Done/Close", "grid(Clone)/Close");
        Assert.Null(Scenes.FindComponent<Main>());
    }
}
