using System.Globalization;

namespace Morvane.Game;

// The developer's face of the stage loader. Only a debug run builds the controls.
public sealed partial class SM_GameDebug
{
    private const string StageNameKey = "debug_stageName";
    private const string StageWorkbookKey = "debug_googleSheetURL";
    private const string CommonWorkbookKey = "debug_commonSheetID";
    private const string BackgroundKey = "debug_background";
    private const string FrameKey = "debug_waku";
    private const string AutoSaveKey = "debug_autosave";

    public const string LocalPathKey = "debug_localFilePath";
    public const int FakeTalkLines = 5;

    private static readonly string[,] StageTable =
    {
        { SM_StageSelect.SheetTag, StageDataManager.GetLoadStageDataCsv(enumChapterNo.Chapter1) },
        { SM_StageSelect.SheetTag, StageDataManager.GetLoadStageDataCsv(enumChapterNo.Chapter2) },
    };

    public InputField FilePathInputField { get; set; } = null!;
    public InputField SheetURLInputField { get; set; } = null!;
    public InputField CommonSheetURLInputField { get; set; } = null!;
    public InputField BackgroundName { get; set; } = null!;
    public Label TextCSVStatus { get; set; } = null!;
    public Label TextCommonCSVStatus { get; set; } = null!;
    public SceneObject FakeTalkPanel { get; set; } = null!;
    public SceneObject MoveMenu { get; set; } = null!;
    public Toggle? ToggleWakuDebug { get; set; }
    public Toggle? ToggleAutoSave { get; set; }

    /// <summary>
    /// Plays a stage, whether or not the player has reached it. Before the title has been passed the tables are fetched first,
    /// as the title would fetch them. A name of no kind of stage is refused where it was typed, before anything is fetched, and a
    /// name that no sheet has is refused once the tables are at hand.
    /// </summary>
    public static void JumpTo(string stage)
    {
        var scene = SceneMainManager.Find<SceneMainManager>();
        if (StageContent.TableTagOf(stage).Length == 0)
        {
            Refuse();
            return;
        }

        var downloader = AssetBundleDownloader.Instance;
        if (downloader.HasTables)
        {
            Play();
            return;
        }

        scene?.ShowConnectingView(true);
        downloader.FetchTables(isReady =>
        {
            scene?.ShowConnectingView(false);
            if (isReady)
            {
                Play();
            }
            else
            {
                Log.Error($"Play stage: the content could not be fetched, so {stage} was not started.");
                scene?.ShowPopupCheckInternet(null);
            }
        });

        // A name of the right form may still have no sheet, as a stage not yet packed has none.
        void Play()
        {
            if (StageContent.SheetsOf(stage.ToLowerInvariant())[0] is var sheet && TextLoader.IsMissing(sheet._CSVTag, sheet._SheetName))
            {
                Refuse();
                return;
            }
            // Without the stage table the stage still plays, under the name as typed.
            TextLoader.Caches(StageTable, () => Start(SheetNameOf(stage)), () => Start(stage));
        }

        static void Start(string named)
        {
            StageDataManager.Instance?.PlayNormalStory(named);
            GlobalGameSetting.Current_Stage = named;
            SceneLoadManager.Instance.LoadScene(SceneName.Game);
        }

        void Refuse()
        {
            Log.Error($"Play stage: there is no stage \"{stage}\"; a stage is named like 1_3, ED2 or Profile1.");
            scene?.GC_PopupController.ShowPopupText(
                PopupType.S, GlobalText.Text_Info_Title, $"There is no stage \"{stage}\". A stage is named like 1_3, ED2 or Profile1.",
                GlobalText.Text_btn_close, null);
        }
    }

    /// <summary>
    /// The stage under the name of its sheet, which is how the rest of the game knows it, however it was typed: ed2 is ED2 and
    /// profile7 is Profile7. The stage table, which must be cached, holds the names of the chapters' stages and endings.
    /// </summary>
    private static string SheetNameOf(string stage)
    {
        const string CharacterStory = StageNames.CharacterStoryPrefix;
        if (stage.StartsWith(CharacterStory, StringComparison.OrdinalIgnoreCase))
        {
            return CharacterStory + stage[CharacterStory.Length..];
        }
        var progress = StageDataManager.Instance;
        progress?.SetStageData();
        return progress?.GetStageData(stage)?.StageName is { } named && named.Equals(stage, StringComparison.OrdinalIgnoreCase)
            ? named
            : stage;
    }

    public void ShowSettingPanel()
    {
        (InputField Field, string Key)[] settings =
        [
            (StageNameInputField, StageNameKey), (FilePathInputField, LocalPathKey), (SheetURLInputField, StageWorkbookKey),
            (CommonSheetURLInputField, CommonWorkbookKey), (BackgroundName, BackgroundKey),
        ];
        foreach (var (input, key) in settings.Where(setting => PPManager.GetString(setting.Key).HasValue()))
        {
            input.Text = PPManager.GetString(key);
        }
        PopupDebugSetting.IsActive = true;
    }

    public void ButtonClose_Clicked() => PopupDebugSetting.IsActive = false;

    public void ButtonPlay_Clicked() => JumpTo(StageNameInputField.Text);

    /// <summary>Plays the opening or the closing card of the name field's chapter over the stage, to look at it.</summary>
    public void ShowStageCard(bool opening)
    {
        var chapter = StageNameInputField.Text.StartsWith('2') ? 2 : 1;
        if (opening)
        {
            _SceneManager.btn_DebugStartAm_click(chapter);
        }
        else
        {
            _SceneManager.btn_DebugClearAm_click(chapter);
        }
    }

    /// <summary>Plays the stage after the one in the name field, or goes Home where there is none.</summary>
    public void NextStory()
    {
        var stage = StageNameInputField.Text.ToLowerInvariant();
        if (stage.Split('_') is not [("1" or "2") and var chapter, var part, ..])
        {
            PopupDebugSetting.IsActive |= stage.BeginsWith("ed") || stage.BeginsWith("p");
            SceneLoadManager.Instance.LoadScene(SceneName.Home);
        }
        else if (int.TryParse(part, CultureInfo.InvariantCulture, out var number))
        {
            if (number < (chapter == "1" ? 15 : 8))
            {
                JumpTo($"{chapter}_{number + 1}");
                return;
            }
            Log.Info("--- go to tile ---");
            SceneLoadManager.Instance.LoadScene(SceneName.Home);
        }
    }

    public void LoadBG()
    {
        PPManager.SetString(BackgroundKey, BackgroundName.Text);
        LoadBG(BackgroundName.Text);
    }

    /// <param name="name">A room or zoom view, with "@" and a stage after it for that stage's map.</param>
    public void LoadBG(string name)
    {
        var rooms = _SceneManager.BackgroundController;
        _SceneManager.SaveController.ClearAll();
        rooms.Unload_Background();
        var parts = name.Split('@');
        var room = new GameBackgroundData { Index = 0, BackgroundID = parts[0], AtStage = parts.ElementAtOrDefault(1) ?? "" };
        if (name.BeginsWith("zmbg_"))
        {
            rooms.Load_ZoomBackground(room with { Type = TmxRootType.Zoom });
        }
        else
        {
            rooms.Load_Background(room with { Type = TmxRootType.Background });
        }
        _SceneManager.MainController.ChangeUIMode(GameMainController.GameUIMode.SearchUI);
    }

    public void SaveFilePath() => PPManager.SetString(LocalPathKey, FilePathInputField.Text);

    public void SaveGoogleSheetURL() => PPManager.SetString(StageWorkbookKey, SheetURLInputField.Text);

    public void FecthCommonAndLoad()
    {
        PPManager.SetString(CommonWorkbookKey, CommonSheetURLInputField.Text);
        TryFetch(CommonSheetURLInputField.Text, "Common", TextCommonCSVStatus);
    }

    public void LoadStageCSV()
    {
        PPManager.SetString(StageNameKey, StageNameInputField.Text);
        TryFetch(SheetURLInputField.Text, StageNameInputField.Text, TextCSVStatus);
    }

    public void ShowFakeTalkMenu() => FakeTalkPanel.IsActive = true;

    public void CloseFakeTalkMenu() => FakeTalkPanel.IsActive = false;

    /// <summary>Puts up a partner whose talk menu has the form's topics.</summary>
    public void CreateFakeTalk_Clicked()
    {
        var menu = new GameTalkMenuData { CharacterID = Typed("CharacterName/InputField") };
        foreach (var line in Enumerable.Range(1, FakeTalkLines).Where(line => Typed($"{line}/InputField").HasValue()))
        {
            var topic = new TalkMenuDictionary { TalkIndex = Typed($"{line}/InputField") };
            foreach (var condition in Typed($"{line}/InputFieldConditions").Split(','))
            {
                if (condition.Split(':') is [var flag, var truth, ..])
                {
                    topic.TalkCondition[flag] = truth.ToBool();
                }
            }
            menu[topic.TalkIndex] = topic;
        }
        Resources.Require<Template>("FakeTalkCharacter").Instantiate(Object).Require<CharacterTalkController>().Dict_TalkData = menu;

        string Typed(string path) => FakeTalkPanel.FindChild<InputField>(path)!.Text;
    }

    public void ShowMoveMenu() => MoveMenu.Require<DebugMoveMenuController>().ShowBackgroundMenu();

    public void ShowDebugGameMenu() => uGUITools.AddChild(_SceneManager.C_PosPanel.go_Popup, "GameFakeMenu");

    [Callable]
    public void btn_GetAllArchive_click(int _) => UIPlaySound.Play("button");

    [Callable]
    public void btn_GetAllGalleryCard_click(int _) => UIPlaySound.Play("button");

    protected override void OnCreate()
    {
        BindSwitch(ToggleWakuDebug, FrameKey, isOn => GlobalGameSetting.Debug_Waku = isOn);
        BindSwitch(ToggleAutoSave, AutoSaveKey, isOn => GlobalGameSetting.Debug_AutoSave = isOn);
    }

    private static void BindSwitch(Toggle? toggle, string key, Action<bool> apply)
    {
        if (toggle is null)
        {
            return;
        }
        apply(toggle.IsOn = PPManager.GetInt(key) != 0);
        toggle.Changed.Add(isOn => PPManager.SetInt(key, isOn ? 1 : 0));
        toggle.Changed.Add(apply);
    }

    /// <summary>Only tests that the workbook has the sheet; the table is not kept.</summary>
    private static void TryFetch(string workbook, string sheet, Label status)
    {
        status.Text = "Loading";
        TextLoader.FetchFromGoogleSheet(workbook, sheet, _ => status.Text = "OK", () => status.Text = "Failed");
    }
}
