using System.Text;

namespace Morvane.Game.Tests;

/// <summary>A file inside a downloaded bundle is damaged, though the bundle itself is whole.</summary>
public sealed class DamagedBundleTests
{
    /// <summary>The file, what is done to it, and what errors.log must name.</summary>
    public static TheoryData<string, string, string, string> Damages => new()
    {
        { @"Chara_Mai\.template\.json", "\"builder\"", "builder", "Chara/Chara_Mai/Chara_Mai in the bundle chara" },
        { @"bg_sandou\.template\.json", "[1218, 564]", "[1218, 564", "bg_spine/bg_sandou/bg_sandou in the bundle bg_spine" },
        { @"gamecsv_01/1_1\.tsv", "\"listitem\":", "\"listitem\",", "gamecsv_01/1_1 line 2" },
        { @"gamecsv_01/1_1\.tsv", "\ts1-e\t", "\tz1-e\t", "gamecsv_01/1_1" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheStageSaysInPlainWordsThatItIsDamagedAndLeadsBackHome(string file, string was, string becomes, string named)
    {
        using var game = PlayStageOneThrough(new DamagingLine(file, Replacing(was, becomes)), named);
        Assert.All(VisibleTexts, text => Assert.DoesNotMatch(@"Common|_|Exception|\.json|\.tsv", text));
        LeaveForHome(game);
    }

    [Fact]
    public void ARoomWhoseMapIsDamagedIsToldInPlainWordsAndLeadsBackHome()
    {
        // A room of the first stage is left without its map, and so without anything to tap.
        using var game = PlayStageOneThrough(
            new DamagingLine(@"bg_torii/default/bg_torii\.tmx$", Replacing("<map", "<mop")),
            "bg/bg_torii/default/bg_torii.tmx in the bundle bg");
        Assert.All(Notice!.Object.GetAllInChildren<Label>(), label => Assert.DoesNotMatch(@"_|\.tmx|Exception", label.Text));
        LeaveForHome(game);
    }

    private static Func<byte[], byte[]> Replacing(string was, string becomes) =>
        bytes => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace(was, becomes));

    /// <summary>Goes from the home menu into 1_1 over the damaging line, until the notice shows; errors.log must name the file.</summary>
    private static TestGame PlayStageOneThrough(DamagingLine line, string named)
    {
        var game = TestGame.Launch(new() { ConfigureHost = host => host.Http = line });
        try
        {
            var playthrough = new Playthrough(game.ToHomeMenu());
            playthrough.Play("the way in", ["home GameStart"]);

            // The stage step stops at the first error that it logs, which here is the damage.
            var exceptions = game.CatchExceptions(() =>
            {
                Record.Exception(() => playthrough.Play("the stage", ["stage 1_1"]));
                game.WaitUntil(() => Notice is not null || ReadOn(game), seconds: 60);
            });

            Assert.True(line.HasDoneDamage);
            Assert.Empty(exceptions);
            Assert.Contains(game.Errors, error => error.Contains(named));
            Assert.NotNull(Notice);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void LeaveForHome(TestGame game)
    {
        game.Tap(Assert.Single(Notice!.Object.GetAllInChildren<ModalWindowButton>(), button => button.text.Text == "Back to Home").Object);
        game.WaitUntil(() => SceneMainManager.Find<SM_Home>() is not null && Input.Enabled, seconds: 30);
        Assert.Null(Notice);
    }

    /// <summary>Taps the story on, as a reader does, and never says that it is done.</summary>
    private static bool ReadOn(TestGame game)
    {
        if (Input.Enabled)
        {
            game.Tap(new Vec2(Screen.Width, Screen.Height) / 2);
        }
        return false;
    }

    private static SimpleModalWindow? Notice =>
        Scenes.FindComponents<SimpleModalWindow>().SingleOrDefault(window => window.Object.Get<TableErrorNotice>() is not null);

    private static IEnumerable<string> VisibleTexts =>
        Scenes.FindComponents<Label>().Where(label => label.Object.IsActiveInWorld).Select(label => label.Text);
}
