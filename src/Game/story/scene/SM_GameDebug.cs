namespace Morvane.Game;

/// <summary>
/// The stage loader, on "Panel_Debug": it turns the current stage's sheets into blocks, hands them to the scenario player and
/// starts the stage. The developer's panel is its other face.
/// </summary>
public sealed partial class SM_GameDebug : WaitBehaviour
{
    /// <summary>In front of a stage name, asks for the stage to be read from local files.</summary>
    public const string RereadPrefix = "reread_";

    private const string CommonSheet = "common";

    private static readonly (string Tag, string[] Sheets)[] SceneTables =
    [
        ("gamesetting",
        [
            "StoryUI_UI", "ItemExplain", "Archive", "Character", "Map", "GalleryCard", "Tutorial_UI", "StageClearUI",
            "GameClear_Share",
        ]),
        ("common_text", ["Common_Button", "Common_UIText", "Common_CharaNameList", "Common_Option"]),
        ("common_help", ["Help_Data"]),
        ("stageselect", ["StageSelect_Data_1", "StageSelect_Data_2"]),
        ("gallery", ["Gallery_Profile", "Gallery_Still", "Gallery_Background"]),
    ];

    public SM_Game _SceneManager => field ??= SceneMainManager.Find<SM_Game>()!;

    /// <summary>Holds the name of the stage being loaded.</summary>
    public InputField StageNameInputField { get; set; } = null!;

    public SceneObject PopupDebugSetting { get; set; } = null!;

    /// <summary>The stage in the name field, where "p2" is short for "Profile2".</summary>
    private string StageName => StageNameInputField.Text is var name && name.StartsWith('p') && !name.BeginsWith("profile")
        ? name.Replace("p", "Profile")
        : name;

    public void Init()
    {
        var stage = GlobalGameSetting.Current_Stage;
        if (stage.BeginsWith(RereadPrefix))
        {
            StageNameInputField.Text = stage.AfterPrefix(RereadPrefix);
            ReadAgain();
        }
        else if (stage.HasValue())
        {
            StageNameInputField.Text = stage;
            Run(_ButtonPlay_Clicked());
        }
    }

    /// <summary>Loads and starts the stage in the name field.</summary>
    public IEnumerator _ButtonPlay_Clicked()
    {
        PopupDebugSetting.IsActive = false;
        _SceneManager.EffectController.FadeUI_ToBlack(0, null);
        _SceneManager.ShowLoadingView(ShowBackground: true, ShowConnecting: true, ShowNowLoad: false);
        ClearDataInScene();
        PPManager.SetString(StageNameKey, StageNameInputField.Text);

        var tag = StageContent.TableTagOf(StageName);
        var tables = new ListWithDuplicates();
        TablesOfStage(tag).Each(table => tables.Add(table.Tag, table.Sheet));
        bool? cached = null;
        TextLoader.Caches(tables.ToArray2D(), () => cached = true, () => cached = false);
        yield return WaitFor.Condition(() => cached is not null);
        if (cached == false)
        {
            // The table that failed has put up its own error window, which leads back to Home.
            _SceneManager.HideLoadingView();
            yield break;
        }

        TakeInterfaceTexts();
        LoadGameCSV(tag);
    }

    /// <summary>Builds the stage in the name field from the cached sheets of that table, and starts it.</summary>
    public void LoadGameCSV(string tag)
    {
        var names = TextLoader.LoadToDictionary<GlobalText.CharaNameData>("common_text", "Common_CharaNameList");
        var common = HasCommonSheet(tag) ? BlocksOf(CommonSheet) : [];
        var blocks = BlocksOf(StageName);
        _SceneManager.HideLoadingView();
        if (!blocks.ContainsKey(GameStageData.FirstTag))
        {
            GiveUp($"The sheet {tag}/{StageName} has no block \"{GameStageData.FirstTag}\".");
            return;
        }
        _SceneManager.EffectController.FadeUI_OutBlack(0, null);

        var stage = new GameStageData(common, blocks, StageName);
        var player = _SceneManager.MainController;
        if (!Log.Guard(() => player.InitStage(stage), this))
        {
            GiveUp($"The stage {tag}/{StageName} cannot be set up.");
            return;
        }
        StageDataManager.Instance?.LoadGalleryListData();
        _SceneManager.CreateGameStartAnimation(
            GlobalGameSetting.Current_Stage.TrimStart(RereadPrefix),
            () => player.Prepare_StartGame(_SceneManager.SaveController.GetFlag(StoryFlags.Background)),
            stage.Start_Mode == nameof(GameMainController.GameMode.SearchMode) ? player.StartGameSearchingMode : player.StartGame);

        GameDataDictionary BlocksOf(string sheet) =>
            ProcessGameData(TextLoader.Load<GameCSVData>(tag, sheet, skipHeader: true), names, $"{tag}/{sheet}");
    }

    /// <summary>Goes on to another stage, named as it is or by a next-tag, in a fresh scene.</summary>
    public void PlayStory(string stage)
    {
        stage = stage.TrimStart("csv");
        StageDataManager.Instance?.PlayNormalStory(stage);
        StageNameInputField.Text = GlobalGameSetting.Current_Stage = stage;
        if (stage.BeginsWith("ed"))
        {
            // The stage that leads to an ending has loaded that ending's content along with its own.
            Scenes.Load(Scenes.ActiveName);
        }
        else
        {
            SceneLoadManager.Instance.LoadScene(SceneName.Game);
        }
    }

    public void ClearDataInScene()
    {
        var scene = _SceneManager;
        scene.SaveController.ClearAll();
        scene.SaveController.ListAutoRefresh.Clear();
        scene.BackgroundController.ClearData();
        scene.MainController.QuestionMenu.ResetView();
        scene.StillController.ResetView();
        scene.TalkMenuController.ResetView();
        scene.ItemsController.ClearData();
        scene.EffectController.resetEffectAll();
        // Otherwise a first music cell that names the piece played last would be ignored.
        AudioManager.instance.PlayBGMName = "";
    }

    private static bool HasCommonSheet(string tag) => tag is not ("game_end_csv" or "profile");

    private IEnumerable<(string Tag, string Sheet)> TablesOfStage(string tag) =>
        SceneTables.Append((Tag: tag, Sheets: HasCommonSheet(tag) ? [StageName, CommonSheet] : [StageName]))
            .SelectMany(table => table.Sheets, (table, sheet) => (table.Tag, sheet));

    private void TakeInterfaceTexts()
    {
        _SceneManager.Set_UIText(TextLoader.LoadToDictionary("gamesetting", "StoryUI_UI"));
        GlobalText.InitDictionary_DictText_Commons();
    }

    /// <summary>The stage's sheet is damaged: the player is told so in plain words, and the log names the sheet.</summary>
    private static void GiveUp(string problem) => TableErrorNotice.Report(problem);
}
