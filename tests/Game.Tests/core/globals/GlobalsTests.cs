/*
 * Covers the shared text tables, the auto-save record, the story flags and the picture lookup, all
 * reached through static members of GlobalGameSetting and its neighbours. A fresh TestGame is made
 * for each test and disposed after it. The loading tests start the common load as a detached
 * routine and step the game until it finishes or is stopped.
 */
namespace Morvane.Game.Tests;

public sealed class GlobalsTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCommonTablesLoadBeforeAnyDownloadAndOutlastTheScene()
    {
        // Before the tables are there, a button still reads in plain words.
        Assert.Equal("Yes", GlobalText.Get_Common("btn_yes"));
        var loading = Routine.RunDetached(GlobalGameSetting._LoadCommonResources());
        game.WaitUntil(() => !loading.IsRunning);
        // Clears the text cache as a scene change might; the assertions below then need the common
        // tables to have outlived it.
        CachesText.CachesText_Clear();
        GlobalText.InitDictionary_DictText_Commons();

        Assert.Empty(game.Errors);
        Assert.Equal("Yes", GlobalText.Text_btn_yes);
        Assert.Contains('\n', GlobalText.Get_Common("Info_ReloadInternet"));
        Assert.Contains("popupu_Guide_title", TextLoader.LoadToDictionary("home", "Home_Guide").Keys);
        // A load after a finished one has nothing to wait for, so its routine ends at once.
        Assert.False(Routine.RunDetached(GlobalGameSetting._LoadCommonResources()).IsRunning);

        // With the entry removed from the loaded table, the button still reads "No", but the
        // missing key is logged with the name of its table.
        GlobalText.DictText_Common_Button!.Remove("btn_no");
        Assert.Equal("No", GlobalText.Text_btn_no);
        Assert.Contains(game.Errors, error => error.Contains("common_text/Common_Button") && error.Contains("btn_no"));
    }

    [Fact]
    public void ACommonLoadThatIsCutShortIsTriedAgain()
    {
        var loading = Routine.RunDetached(GlobalGameSetting._LoadCommonResources());
        game.Step();
        // Stopping after one step leaves the load half done. The loaded flag must stay false, or a
        // later call would skip the tables.
        loading.Stop();
        Assert.False(GlobalGameSetting.isLoadedCommonCSV);
    }

    [Fact]
    public void ACallerDuringTheCommonLoadWaitsForTheTablesToo()
    {
        Routine.RunDetached(GlobalGameSetting._LoadCommonResources());
        // The second call arrives while the first is under way, and it may end only when the
        // tables are there.
        var second = Routine.RunDetached(GlobalGameSetting._LoadCommonResources());
        game.WaitUntil(() => !second.IsRunning);
        Assert.True(CachesText.AlwaysCachesText_IsExist("home", "Home_Guide"));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("a=b@Current_StageIndex=1_7@c=d", "1_7")]
    [InlineData("Current_StageIndex", "")]
    public void TheAutoSaveNamesItsStage(string record, string stage)
    {
        // The record is a list of key=value pairs joined by "@", so the second case yields "1_7".
        // A key without a value gives an empty stage, as an empty record does.
        PPManager.SetString("string_AutoSave", record);
        Assert.Equal(stage, GlobalGameSetting.GetAutoSavingStage());
    }

    [Theory]
    [InlineData("save_gc_01", true)]
    [InlineData("save_archive_02", true)]
    [InlineData("save_now_1_1_q0", false)]
    public void OnlyCardAndArchiveFlagsAreReadOutsideTheStory(string flag, bool read)
    {
        PPManager.SetString("string_" + flag, "yes");
        Assert.Equal(read, GlobalGameSetting.GetGameFlag(flag));
    }

    [Fact]
    public void LoosePicturesAreFoundBelowTheirRoot()
    {
        using var folder = new TempFolder();
        game.SavePicture(Path.Combine(folder.Path, "story_archive", "archive_05.png"));
        (GlobalGameSetting.LoadingRegion, GlobalGameSetting.PC_ResourcesPath) = (ResourcesRegion.PC_Resources, folder.Path);

        // The folder holds only archive_05, so asking for archive_99 shows that a picture which is
        // not there is replaced by one that is.
        Assert.Equal("archive_05", GlobalGameSetting.GetArchiveImage("archive_99")?.Name);
        Assert.NotNull(GlobalGameSetting.GetImage("", folder.Path + "/story_archive/archive_05"));
        Assert.Null(GlobalGameSetting.GetImage("", "nowhere"));
    }
}
