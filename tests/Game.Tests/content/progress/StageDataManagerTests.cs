/*
 * Tests the player's progress: stage status, the stage being played, the stage sheets and the
 * gallery. Progress is stored as strings with one digit for each slot, and the tests read those
 * strings directly. Launch stands for a restart of the game: it replaces the world but keeps the
 * data folder, so whatever is still there afterwards was really saved. Gallery tests must call
 * LoadGallery before they unlock anything.
 */
namespace Morvane.Game.Tests;

public sealed class StageDataManagerTests : IDisposable
{
    private readonly TempFolder data = new();
    private TestWorld? world;

    public StageDataManagerTests() => Launch();

    /// <summary>
    /// Looked up at each use, because every Launch creates a new manager and a kept reference would
    /// point to the old one.
    /// </summary>
    private static StageDataManager Progress => StageDataManager.Instance;

    public void Dispose()
    {
        world?.Dispose();
        data.Dispose();
    }

    [Fact]
    public void AClearedStageIsSavedAndOnlyForceReopensIt()
    {
        // A new save has the first of the eight stages of chapter 2 open: 1 stands for unlocked, 0
        // for locked and 2 for cleared.
        Assert.Equal("10000000", PPManager.GetString("string_Stage02_Comp"));
        Progress.SetStatusOf_NormalStory(1, 2, enumStageStatus.Clear);
        Progress.SetStatusOf_NormalStory(1, 2, enumStageStatus.Unlock);
        Launch();
        // Stage 2 sits at position 1 and is still 2, so the later Unlock was ignored. The string
        // has 2 + 25 = 27 slots, one for each stage of chapter 1.
        Assert.Equal("12" + new string('0', 25), PPManager.GetString("string_Stage01_Comp"));

        Progress.SetStatusOf_NormalStory(1, 2, enumStageStatus.Unlock, forcedUpdate: true);
        Assert.Equal(enumStageStatus.Unlock, Progress.GetStatusOf_NormalStor(1, 2));
    }

    [Fact]
    public void ASaveThatWasCutShortKeepsWhatItHas()
    {
        // Two digits where chapter 2 has eight stages. Both say cleared, yet the chapter must not
        // count as complete.
        PPManager.SetString(PPKey.Stage_Comp(2), "22");
        Launch();
        Assert.False(Progress.ALLStageComplete_NormalStory(2));
        Progress.SetStatusOf_NormalStory(2, 8, enumStageStatus.Unlock);
        // Writing stage 8 fills the gap with zeros: "22", five zeros, then the 1.
        Assert.Equal("22000001", PPManager.GetString(PPKey.Stage_Comp(2)));
    }

    [Fact]
    public void TheCharacterStoriesOpenWithTheWholeFirstChapter()
    {
        Assert.Equal(enumPlayLimits.LockCheckFlg, Progress.PlayLimits_CharacterStory());
        Progress.SetStatusOf_ALLNormalStory(1, enumStageStatus.Clear);
        Assert.Equal(enumChapterStatus.AllClear, Progress.NormalStory[0].ChapterStatus);
        Assert.Equal(enumPlayLimits.Unlock, Progress.PlayLimits_CharacterStory());
        // Clearing chapter 1 alone is not enough for the special stories.
        Assert.Equal(enumPlayLimits.LockCheckFlg, Progress.PlayLimits_SpecialStory());
    }

    /// <summary>
    /// An ending is remembered across a restart, in lower case; a profile story is not remembered
    /// and leaves the entry empty.
    /// </summary>
    [Theory]
    [InlineData("ED3", "ed3")]
    [InlineData("profile1", "")]
    public void TheStageInProgressIsKeptInLowerCase(string stage, string stored)
    {
        Progress.PlayNormalStory(stage);
        Launch();
        Assert.Equal(stored, PPManager.GetString(PPKey.string_Game_PlayingStage));
    }

    /// <summary>
    /// Either mark may separate the two numbers. A code that is not exactly two numbers gives -1
    /// for both instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("2-8", 2, 8)]
    [InlineData("1_16", 1, 16)]
    [InlineData("ED1", -1, -1)]
    [InlineData("1_2_3", -1, -1)]
    [InlineData("a_b", -1, -1)]
    public void CodesSplitIntoChapterAndStage(string code, int chapter, int stage) =>
        Assert.Equal((chapter, stage), StageDataBase.SplitChapterStage(code));

    [Fact]
    public void TheStageSheetsFillEverySlotAndMapEndingsToThem()
    {
        // Before the sheets are loaded, a lookup gives null.
        Assert.Null(Progress.GetStageData("1_1"));
        foreach (var chapter in new[] { enumChapterNo.Chapter1, enumChapterNo.Chapter2 })
        {
            string sheet = StageDataManager.GetLoadStageDataCsv(chapter);
            string path = Path.Combine(Repository.Assets, "bundles/csv_stageselect/CSV/stageselect", sheet + ".tsv");
            Cache("stageselect", sheet, File.ReadAllText(path));
            var cells = Progress.GetDictionary_NormalStageSelectCellData(chapter).Values;
            // Sorted, the indexes must run from 0 to the stage count less one, which rules out
            // gaps and duplicates in the real sheets.
            Assert.Equal(Enumerable.Range(0, PPKey.MAX_DATA_StageCount((int)chapter)), cells.Select(cell => cell.Index).Order());
            // Indexes start at 0 and stage codes at 1, so index 0 of chapter 1 belongs to 1_1.
            Assert.All(cells, cell => Assert.Equal(((int)chapter, cell.Index + 1), StageDataBase.SplitChapterStage(cell.Stage)));
        }

        // Must come after both sheets are cached, since the lookups below draw on them. An
        // ending's name then leads to its stage, whatever its case.
        Progress.SetStageData();
        Assert.Equal("1_16", Progress.GetStageData("ed1")?.Stage);
        Assert.Equal("ED12", Progress.GetStageData("1_27")?.StageName);
        Assert.Null(Progress.GetStageData("3_1"));
    }

    [Fact]
    public void GalleryUnlocksMatchByNameAndLastOnceSaved()
    {
        LoadGallery();
        // An empty name must unlock nothing, although the third row has an empty StillName.
        Progress.UnlockGalleryStill("");
        Progress.UnlockGalleryStill("dawn");
        Progress.UnlockGalleryStill("GA_Bell");
        // Stills are saved here. The background unlocks that follow are not, and the restart below
        // drops them.
        Progress.SetStatusOfStill();
        Progress.UnlockGalleryBackground("bg_gate");
        Assert.StartsWith("200", Progress.GalleryBackground.StringPlayerPrefsData);
        Progress.UnlockArrayBackground(["bg_gate"]);
        // The single unlock took only the exact name. The array form also takes bg_gate_ash, which
        // merely begins with the given name.
        Assert.StartsWith("220", Progress.GalleryBackground.StringPlayerPrefsData);
        // The row with SaveIndex 100 leads to one logged error and does not stop the other
        // unlocks.
        Assert.Contains("SaveIndex 100", Assert.Single(world!.Errors));

        Launch();
        // Position 1 opened because "dawn" is one of the names in dusk@dawn, and position 3 by its
        // prefab name. Position 2 stays 0, since "dawning" is a different name.
        Assert.StartsWith("0202", Progress.GalleryStill.StringPlayerPrefsData);
        Assert.Equal(GalleryCellStatus.Close, Progress.GetStatusOfBackground(0));
    }

    [Fact]
    public void AProfileUnlockRaisesOnlyItsOwnRowByOneStep()
    {
        LoadGallery();
        Progress.UnlockGalleryProfile("mai", ProfileDataStatus.Unlock_1);
        Assert.StartsWith("10", Progress.GalleryProfile.StringPlayerPrefsData);
        // "mai" moves from 1 to 2, but "kuro" is still at 0 and may not skip a step, so it stays
        // there.
        Progress.UnlockArrayProfile(["mai", "kuro"], ProfileDataStatus.Unlock_2);
        Assert.StartsWith("20", Progress.GalleryProfile.StringPlayerPrefsData);
    }

    private static void Cache(string tag, string sheet, string text) =>
        CachesText.CachesText_Add(tag, sheet, TextLoader.ParseFromTextAsset(text));

    private static void LoadGallery()
    {
        Cache("gallery", "Gallery_Still", """
            Index,SaveIndex,StillName,Type,PrefabName,AssetbundlePath
            1,1,dusk@dawn,,,
            2,2,dawning,,,
            3,3,,,GA_Bell,
            """);
        Cache("gallery", "Gallery_Background", """
            Index,SaveIndex,BackgroundTitle,BackgroundName,Path
            1,0,Gate,bg_gate,
            2,1,Gate in ash,bg_gate_ash,
            3,100,Misnumbered,bg_gate_far,
            """);
        Cache("gallery", "Gallery_Profile", "Index,SaveIndex,SystemTag\n1,0,mai\n2,1,kuro");
        Progress.LoadGalleryListData();
    }

    private void Launch()
    {
        // The old world is closed before a new one opens on the same folder; on the first call
        // there is none.
        world?.Dispose();
        world = new TestWorld(data.Path);
        new SceneObject("Progress").Spawn().Add<StageDataManager>().Init_Start();
    }
}
