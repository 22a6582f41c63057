/*
 * Damages downloads or stored files, or blocks saving, and checks that the game still offers a way
 * on and keeps its progress. Downloads are spoilt on their way by a DamagingLine, and stored files
 * between two launches on the same data folder; after either, MakeForTheFirstStage lets a
 * RandomTapper play. The last two tests drive a StoryGame instead and block its saves with a
 * folder.
 */
namespace Morvane.Game.Tests;

/// <summary>A restless player makes for the first stage, with something damaged. Nothing may lock up.</summary>
public class DamageTests
{
    /// <summary>
    /// Setting the variable to "all" runs each target with each kind of damage and also lengthens
    /// each run from 300 inputs to 700.
    /// </summary>
    private static readonly bool TriesEverything = Environment.GetEnvironmentVariable("MORVANE_DAMAGE") == "all";

    /// <summary>Patterns for the path of a request, or of a file in a bundle.</summary>
    private static readonly string[] Downloads =
    [
        @"^(?!.*Chara).*\.skeleton\.json", @"\.tmx$", @"stageselect/.*\.tsv", "/Morvane_remake/",
        @"Chara_\w+\.skeleton\.json", @"\.template\.json", @"bg/.*\.(png|webp)$", @"\.(ogg|wav)$",
        @"/1_1\.tsv", @"/common\.tsv", @"gamesetting/.*\.tsv", @"home/.*\.tsv", @"gallery/.*\.tsv", @"still_text/.*\.tsv",
        @"answerdata/.*\.tsv", @"appmenu/.*\.tsv", "/Json/", @"News\.csv", @"/version\.json", @"/all\.csv", "/Android/(bg|chara)$",
    ];

    /// <summary>
    /// Usually the targets 0 to 3 run, each with the damage whose number is the index modulo 3: cut
    /// short, bytes changed, wrong kind, and cut short again.
    /// </summary>
    public static IEnumerable<object[]> DownloadCases => Cases(Downloads, usually: 4);

    public static IEnumerable<object[]> DataCases => Cases([Prefs.FileName, "bundles/bg"], usually: 2);

    [Theory]
    [MemberData(nameof(DownloadCases))]
    public void ADamagedDownloadLeavesAWayOn(string pattern, Damage damage)
    {
        // The line starts a new Random from this seed for each reply or file, so the same bytes
        // are always damaged alike.
        var line = new DamagingLine(pattern, damage, seed: 1);
        using var game = TestGame.Launch(new() { ConfigureHost = host => host.Http = line });

        var exceptions = game.CatchExceptions(() => MakeForTheFirstStage(game));

        // A pattern that no longer matches a path would otherwise pass without testing anything.
        Assert.True(line.HasDoneDamage);
        // A table that cannot be read tells the player so, and then stops its reader by throwing.
        Assert.All(exceptions, exception => Assert.Matches(@"FormatException: \w+/\w+: ", exception));
    }

    [Theory]
    [MemberData(nameof(DataCases))]
    public void ADamagedDataFolderKeepsItsProgressAndPlaysOn(string part, Damage damage)
    {
        using var data = new TempFolder();
        using var server = new TestServer();
        var options = new TestGame.Options { DataFolder = data.Path, Server = server };
        // The block closes the first game before its files are touched, so that it can neither
        // hold them nor write over the damage.
        using (var before = TestGame.Launch(options).ToHomeMenu())
        {
            StageDataManager.Instance.SetStatusOf_NormalStory(1, 5, enumStageStatus.Clear);
            new Playthrough(before).Play("the start", ["home GameStart", "stage 1_1"]);
        }
        // One Random serves all the files, so each is damaged differently, yet the same way in
        // every run.
        var (random, path) = (new Random(1), Path.Combine(data.Path, part));
        // The part may be a single file, such as the preferences, or a folder taken with
        // everything in it.
        foreach (var file in File.Exists(path) ? [path] : Directory.GetFiles(path, "*", SearchOption.AllDirectories))
        {
            File.WriteAllBytes(file, damage.DoneTo(File.ReadAllBytes(file), random));
        }

        using var game = TestGame.Launch(options);

        Assert.Contains("1_1", MakeForTheFirstStage(game).Visited);
        // This must hold even in the case where the preferences file itself was cut short.
        Assert.Equal(enumStageStatus.Clear, StageDataManager.Instance.GetStatusOf_NormalStor(1, 5));
    }

    [Fact]
    public void ASaveThatFailsIsAnnouncedOnceAndMadeUpFor()
    {
        using var story = StoryGame.Start("s1 | Hello\ne1 | Bye");
        var file = Path.Combine(story.Game.Host.App.DataFolder, Prefs.FileName);
        // A folder that bears the name of the save's temporary file makes writing fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(file + ".tmp");

        story.Flags.SetFlag("save_gc_01");
        story.Flags.SetFlag("save_gc_02");
        story.Game.Wait(1);

        // Two saves have failed by now, but only one window may be open.
        var notice = Assert.Single(Scenes.FindComponents<SimpleModalWindow>());
        Assert.StartsWith($"The folder {story.Game.Host.App.DataFolder} does not let the game change", notice.bodyText.Text);
        story.Game.Tap(notice.buttonsRoot!.Children[0]);
        Assert.Equal("Bye", story.Next());
        obstacle.Delete();
        // Saving a third flag must also write the first, which was set while the disk refused.
        story.Flags.SetFlag("save_gc_03");
        Assert.Contains("save_gc_01", File.ReadAllText(file));
    }

    [Fact]
    public void AStageEndThatTheDiskRefusedIsSavedWithinSecondsOfBeingPossible()
    {
        using var story = StoryGame.Start("s1 | Hello\ne1 | Bye", "1_3");
        TextLoader.Caches("stageselect", "StageSelect_Data_1", () => { });
        TextLoader.Caches("stageselect", "StageSelect_Data_2", () => { });
        story.Game.Wait(1);
        var file = Path.Combine(story.Game.Host.App.DataFolder, Prefs.FileName);
        var obstacle = Directory.CreateDirectory(file + ".tmp");

        GlobalGameSetting.Current_Stage = "1_3";
        story.Flags.SetFlag("save_stage_three", "true");
        story.Flags.SaveStageStatus("csv1_4");
        story.Game.Wait(10);
        // The file may not exist yet, which also counts as not saved.
        Assert.DoesNotContain("save_stage_three", File.Exists(file) ? File.ReadAllText(file) : "");

        obstacle.Delete();
        // Nothing is set after the obstacle goes, so the game has to try again by itself.
        story.Game.Wait(5);
        // What is on the disk now is what a killed game would start from.
        Assert.Contains("save_stage_three", File.ReadAllText(file));
        // However often it tried in those ten seconds, the failure is logged once.
        Assert.Single(story.Game.Errors, error => error.StartsWith("Cannot save"));
    }

    /// <summary>Every kind of damage to every target if asked for; usually one kind each to the first few.</summary>
    private static IEnumerable<object[]> Cases(string[] targets, int usually) =>
        from target in targets.Index()
        from damage in Enum.GetValues<Damage>()
        where TriesEverything || (target.Index < usually && target.Index % 3 == (int)damage)
        select new object[] { target.Item, damage };

    private static RandomTapper MakeForTheFirstStage(TestGame game)
    {
        // ExpectsDamage makes the tapper overlook logged errors and a stage that stands still, but
        // input that stays locked still fails. The fixed seed makes a failing case repeatable, and
        // the favourites steer it towards the first stage.
        var tapper = new RandomTapper(game, new Random(1))
        {
            ExpectsDamage = true,
            Favourites = ["Btn_Skip", "/GameStart", "/1_1/", "Button_1", "btn_skip", "/tap_"],
        };
        tapper.Play(TriesEverything ? 700 : 300);
        return tapper;
    }
}
