/*
 * Sets up the stage select scene and loads the game from it. OnStart caches the text tables, and
 * SetUp runs as the callback, choosing by TargetChapterNo between the chapter tree and the
 * character stories. Either branch sets PlayingStage, has its list controller build the cells and
 * then scrolls to the cell of that name. The controllers read their texts, rows and parent object
 * from this manager, so those must be in place before a list is shown.
 */
namespace Morvane.Game;

/// <summary>The manager of the stage select: a chapter's tree of stages, or the character stories.</summary>
public sealed partial class SM_StageSelect : SceneMainManager
{
    public const string SheetTag = "stageselect";

    /// <summary>
    /// The lists read their tables through TextLoader without loading them first, so a table that a
    /// list uses has to be named here.
    /// </summary>
    private static readonly string[,] Tables =
    {
        { SheetTag, "StageSelect_UI" },
        { SheetTag, "StageSelect_Hint" },
        { SheetTag, "StageSelect_Data_1" },
        { SheetTag, "StageSelect_Data_2" },
        { "common_text", "Common_CharaNameList" },
        { "home", "Home_Guide" },
    };

    public ScrollArea Scroll { get; set; } = null!;
    public SceneObject goParentCellList { get; set; } = null!;
    public Button btnHeaderBack { get; set; } = null!;
    public Label txHeaderTitle { get; set; } = null!;
    public PanelAspectController GC_PanelAspectController { get; set; } = null!;

    public Dictionary<string, string> DicText_MainUI { get; private set; } = [];
    public Dictionary<string, StageSelectCellData> DicData_StageCell { get; private set; } = [];

    /// <summary>The name of the cell or card to bring into view: where the player was last.</summary>
    public string PlayingStage { get; private set; } = "";

    private static StageDataManager Progress => StageDataManager.Instance;

    public void SetBtn_HeaderBack_click(Action action) => btnHeaderBack.Clicked.SetListener(action);

    /// <param name="isRestart">False also clears the auto-save record.</param>
    public void LoadSceneGame(string stage, bool isRestart)
    {
        // Taps stay blocked through the one-second wait, so a second tap cannot start another
        // load.
        TapNG();
        Tweens.After(1, () =>
        {
            if (!isRestart)
            {
                PPManager.SetString(GameAutoSaveController.AutoSaveKey, "");
            }
            // Turns the code of a cell into the stage's own name; a code without a row, such as
            // that of a character story, is used as it is. The next line depends on the result.
            GlobalGameSetting.Current_Stage = Progress.GetStageData(stage)?.StageName ?? stage;
            Progress.PlayNormalStory(GlobalGameSetting.Current_Stage);
            SceneLoadManager.Instance.LoadScene(SceneName.Game, 0.5f);
        });
    }

    protected override void OnStart()
    {
        AudioManager.instance._PlayBGM("title", 0.4f, true);
        Progress.Init_Start();
        SetBtn_HeaderBack_click(() => SceneLoadManager.Instance.LoadScene(SceneName.Home));
        // With autoUnlock off, taps are released by the TapOK calls of the two branches, not by
        // the end of the loading.
        TextLoaderCaches(SetUp, Tables, autoUnlock: false);
    }

    private void SetUp()
    {
        DicText_MainUI = TextLoader.LoadToDictionary(SheetTag, "StageSelect_UI");
        if (GlobalData.TargetChapterNo == enumChapterNo.Special)
        {
            SetUpCharacterStories();
        }
        else
        {
            SetUpChapter();
        }
    }

    private void SetUpChapter()
    {
        txHeaderTitle.Text = DicText_MainUI["HeaderTitle_Main"].BreakLineReplacement();
        // Chapter0 is shown as Chapter1. The change is written back to the global value before the
        // rows are fetched with it.
        if (GlobalData.TargetChapterNo == enumChapterNo.Chapter0)
        {
            GlobalData.TargetChapterNo = enumChapterNo.Chapter1;
        }
        DicData_StageCell = Progress.GetDictionary_NormalStageSelectCellData(GlobalData.TargetChapterNo);
        Progress.SetStageData();
        Tweens.After(0.5f, TapOK).BoundTo(this);

        var previous = PPManager.GetString(PPKey.string_Game_PreviousStage);
        // The previous stage wins; the one being played counts only if no previous one is
        // recorded.
        PlayingStage = previous.Length > 0 ? previous : PPManager.GetString(PPKey.string_Game_PlayingStage);
        if (PlayingStage.Length > 0)
        {
            var row = Progress.GetStageData(PlayingStage);
            if (row is null)
            {
                Log.Info("SM_StageSelect ERROR Exception => " + PlayingStage);
            }
            // Cells are named after the row's Stage, so the saved name is translated to it.
            // Without a row the saved name stays, and the scroll then does nothing unless a cell
            // happens to bear it.
            PlayingStage = row?.Stage ?? PlayingStage;
        }
        // Creates, names and places the cells, so the scroll can only come after it.
        Object.Require<Controlle_NormalStory1>().Show_StageSelect();
        ScrollToPlayingStage();
    }

    /// <summary>
    /// The story last played moves into PlayingStage and its global is emptied in one assignment,
    /// whose right side is read first, so the card is brought into view only once. The cards are
    /// created after 0.7 seconds, which is why the scroll waits inside the same callback.
    /// </summary>
    private void SetUpCharacterStories()
    {
        txHeaderTitle.Text = DicText_MainUI["HeaderTitle_Character"].BreakLineReplacement();
        (PlayingStage, GlobalData.stPlayingCharacterStory) = (GlobalData.stPlayingCharacterStory, "");
        Tweens.After(0.7f, () =>
        {
            Object.Require<Controlle_SpecialStory>().Show_SpecialStory();
            ScrollToPlayingStage();
        }).BoundTo(this);
    }

    private void ScrollToPlayingStage()
    {
        // An empty name or one without a cell leaves the list where it is.
        if (PlayingStage.Length > 0 && goParentCellList.Find(PlayingStage) is { } cell)
        {
            Scroll.ScrollToCenterVertically(cell);
        }
    }
}
