/*
 * Checks whether tables come from a downloaded bundle or from the shipped files, and what happens
 * when a read fails. Failures are looked at from two sides: Windows must hold a single notice in
 * plain words, while game.Errors names the table. The last test leaves the loading aside and walks
 * the authored files in the repository.
 */
namespace Morvane.Game.Tests;

public sealed class TableSourceTests : IDisposable
{
    private readonly TestGame game = TestGame.InBareScene();

    private static IEnumerable<SimpleModalWindow> Windows => Scenes.FindComponents<SimpleModalWindow>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADownloadedBundleSuppliesItsTablesAndReplacesTheShippedCopy()
    {
        var downloader = AssetBundleDownloader.Instance;
        bool done = false;
        // The steps are nested because they depend on order: versions first, then checksums, then
        // the two bundles. The flag turns true only when the download reports that it is complete.
        downloader.GetAssetbundleVersion(_ => downloader.GetCRCFromServer(_ =>
            downloader.DownloadAssetBundle(["csv_home", "csv_stageselect"], (_, isComplete, _) => done = isComplete)));
        game.WaitUntil(() => done);

        // Switched on before the tables are cached, because the logged message is what proves that
        // the bundle was the source.
        Log.Enabled = true;
        TextLoader.Caches(new[,] { { "home", "Home_Guide" }, { "stageselect", "stageselect_data_2" } }, null);
        game.Step();
        Assert.Empty(game.Errors);
        Assert.Contains(game.Messages, message => message.StartsWith("Read Text From Assetbundle ::: tag ::: csv_home"));
        Assert.Equal(8, TextLoader.Load<StageSelecStageData>("stageselect", "stageselect_data_2").Count);
    }

    [Fact]
    public void AMissingTableIsShownOnceWithInputOnAndAWayHome()
    {
        string outcome = "";
        string[,] tables = { { "common_text", "Lost" }, { "common_text", "Lost_Too" } };
        // The callbacks append to one text, so a second failure call for the second missing table
        // would show as "failedfailed".
        TextLoader.Caches(tables, () => outcome += "completed", () => outcome += "failed");
        game.Step();
        // Taps are switched off after the failure to show that the notice turns them on again;
        // otherwise the tap below would not lead home.
        MainEventSystem.Instance.TapEnabled = false;
        game.Wait(1);

        var window = Assert.Single(Windows);
        Assert.Equal("failed", outcome);
        Assert.Contains(game.Errors, error => error.StartsWith("The table \"common_text/Lost\" cannot be read: the shipped file"));
        Assert.DoesNotContain("Lost", window.bodyText.Text);

        game.Tap(window.Object.GetInChildren<ModalWindowButton>()!.Object);
        Assert.Equal(SceneName.Home, SceneLoadManager.Instance.GetNextSceneName());
        Assert.False(Input.Enabled || MainEventSystem.Instance.ForcedTyoe);
    }

    [Fact]
    public void AReadThatFailsTellsThePlayerWhichSheet()
    {
        // Adding the grid succeeds, since nothing is bound yet. The bad row comes to light only
        // when it is read as ProfileData.
        CachesText.CachesText_Add("gallery", "Typo", TextLoader.ParseFromTextAsset("Index,SaveIndex,SystemTag\none,0,mai"));
        Assert.Empty(TextLoader.Load("unknown", "Sheet"));
        Assert.Empty(Windows);

        // A known tag with an uncached sheet opens the notice, unlike the unknown tag above.
        Assert.Empty(TextLoader.Load("gallery", "Uncached"));
        Assert.Throws<FormatException>(() => TextLoader.Load<ProfileData>("gallery", "Typo"));
        // One notice stands for both, in plain words; the log names each table.
        Assert.Equal("Part of the game is damaged", Assert.Single(Windows).headerText.Text);
        Assert.Contains(game.Errors, error => error.Contains("\"Uncached\" is read before it is cached"));
        Assert.Contains(game.Errors, error => error.StartsWith("The table \"gallery/Typo\" cannot be read: Line 2"));
    }

    [Fact]
    public void EveryAuthoredTableParsesAndLiesWhereTheCatalogueLooks()
    {
        // The pattern takes both .csv and .tsv files.
        var tables = Directory.EnumerateFiles(Repository.Assets, "*.?sv", SearchOption.AllDirectories)
            .Select(path => (Path: path, Steps: Path.GetRelativePath(Repository.Assets, path).Split(Path.DirectorySeparatorChar)))
            .Where(table => table.Steps.Contains("CSV") && table.Steps[0] != "server");
        Assert.All(tables, table =>
        {
            // The result is not needed: a broken table throws here and fails the test.
            TextLoader.ParseFromTextAsset(File.ReadAllText(table.Path));
            // In resources/JP/CSV/common_text/Common_Button.tsv the step at index 3 is the tag
            // "common_text".
            string tag = table.Steps[3];
            bool isBundled = CachesText.CheckTag(tag) == TextLocation.Assetbundle;
            Assert.Equal(isBundled ? ["bundles", "csv_" + tag] : ["resources", "JP"], table.Steps[..2]);
        });
    }
}
