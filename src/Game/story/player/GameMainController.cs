namespace Morvane.Game;

/// <summary>
/// The scenario player. It holds the stage's blocks, plays one at a time row by row, and decides at a block's end what follows.
/// Rooms, battles and cut-scenes hand control back to the story through it.
/// </summary>
public sealed partial class GameMainController : WaitBehaviour
{
    private const float StartFadeSeconds = 0.25f;

    public enum GameUIMode
    {
        TalkUI,
        SearchUI,
        StillUI,
        FullScreenUI,
        ConfigMenuHide,
        None,
    }

    public enum GameMode
    {
        SearchMode,
        TalkMode,
    }

    public SM_Game _SceneManager => field ??= Object.Require<SM_Game>();

    public TalkUIController _TalkUI { get; set; } = null!;

    /// <summary>The exploration interface, which carries the map, the story menu and the equip screen.</summary>
    public SceneObject _SearchUI { get; set; } = null!;

    public SceneObject _QuestionMenuUI { get; set; } = null!;
    public SceneObject _ButtonMenu { get; set; } = null!;
    public SceneObject _ButtonConfig { get; set; } = null!;

    public GameDataDictionary Dict_GameCSVData { get; private set; } = [];
    public GameDataDictionary Dict_CommonCSVData { get; private set; } = [];

    /// <summary>The stage being played, such as "1_7", "ed3" or "Profile2".</summary>
    public string StageIndex { get; private set; } = "";

    public GameMode _CurrentGameMode
    {
        get;
        set
        {
            field = value;
            Flags.SetFlag(StoryFlags.Mode, value.ToString());
        }
    }

    /// <summary>The mode to come back to: the two that only hide the interface are not recorded.</summary>
    public GameUIMode CurrentGameUIMode { get; private set; } = GameUIMode.None;

    /// <summary>True while a menu, a question or the stage's end owns the screen, so that the story does not advance.</summary>
    public bool BlockingKeyboard { get; set; }

    private GameAutoSaveController Flags => _SceneManager.SaveController;
    private GameBackgroundController Backgrounds => _SceneManager.BackgroundController;
    private GameCharacterStandingController Figures => _SceneManager.CharacterStandingController;
    private GameEffectController Effects => _SceneManager.EffectController;
    private GameItemsController Items => _SceneManager.ItemsController;
    private GameSoundController Sounds => _SceneManager.SoundController;
    private GameStillController Stills => _SceneManager.StillController;
    private Controller_GameMap Map => _SearchUI.Require<Controller_GameMap>();
    private Controller_GameInformation StoryMenu => _SearchUI.Require<Controller_GameInformation>();
    private Controller_SoubiAndGousei EquipScreen => _SearchUI.Require<Controller_SoubiAndGousei>();

    public void ChangeUIMode(GameUIMode mode)
    {
        Log.Info($"--- ChangeUIMode ::: {mode}");
        var hidesAll = mode is GameUIMode.FullScreenUI or GameUIMode.ConfigMenuHide;
        if (!hidesAll)
        {
            CurrentGameUIMode = mode;
        }
        if (mode == GameUIMode.None)
        {
            return;
        }

        _SceneManager.C_PosPanel.go_UI.IsActive = !hidesAll;
        _TalkUI.Object.IsActive = mode == GameUIMode.TalkUI;
        _SearchUI.IsActive = mode == GameUIMode.SearchUI;
        if (mode != GameUIMode.ConfigMenuHide)
        {
            Figures.Panel_SubCharacter.IsActive = mode is GameUIMode.TalkUI or GameUIMode.SearchUI;
        }
    }

    /// <summary>Leaves the story for the current room, with its interface and its characters.</summary>
    public void ReturnToExploration()
    {
        _CurrentGameMode = GameMode.SearchMode;
        ShowRoom();
    }

    /// <summary>The first step of a stage's start: takes its blocks, items and places.</summary>
    public void InitStage(GameStageData stage)
    {
        (Dict_GameCSVData, Dict_CommonCSVData, StageIndex) = (stage.GameData, stage.CommonData, stage.StageIndex);
        Flags.SetFlag(StoryFlags.StageIndex, StageIndex);
        BlockingKeyboard = false;
        Items.InitItems(stage.ListDefaultItem);
        Items.InitCombinableItems(stage.ListCombinableItem);
        Backgrounds.InitBackgrounds(stage.ListMoveableBackgrounds, StageIndex);
        Map.InitButtonMaps();
        if (stage.Start_Mode != nameof(GameMode.TalkMode))
        {
            _CurrentGameMode = GameMode.SearchMode;
            return;
        }

        _CurrentGameMode = GameMode.TalkMode;
        Backgrounds.ActiveBackgroundCharacter(false);
        LoadTalkingCSVData(Dict_GameCSVData[stage.StartCSVTag]);
        CurrentCSVRow = stage.StartCSVRow = Math.Clamp(stage.StartCSVRow, 0, _RunningCSVData.Count - 1);
        RestoreStateOnto(CurrentRow);
    }

    /// <summary>The second step, behind black: loads the first room, which is the given one only when starting in exploration.</summary>
    public void Prepare_StartGame(string backgroundId)
    {
        Log.Info("--- _loadBackground ::: " + backgroundId);
        if (_CurrentGameMode == GameMode.TalkMode)
        {
            LoadBackgroundOf(CurrentRow);
        }
        else
        {
            LoadBackground(backgroundId, RecordedOptionsOf(backgroundId));
        }
        Stills.BlackPanel.IsActive = true;
        if (Flags.GetFlag(StoryFlags.Zoom) is { Length: > 0 } zoom)
        {
            Backgrounds.Load_ZoomBackground(zoom);
        }
    }

    /// <summary>The last step, for a stage that begins with talk.</summary>
    public void StartGame() => Run(_StartGame());

    /// <summary>The last step, for a stage that begins in exploration.</summary>
    public void StartGameSearchingMode()
    {
        using var shield = _SceneManager.BlockTaps(nameof(StartGameSearchingMode));
        ChangeUIMode(GameUIMode.SearchUI);
        FadeBlackPanelOut();
        BeginPlay();
    }

    /// <summary>Changes room and applies options to it. Either may be empty.</summary>
    public void LoadBackground(string backgroundId, string option)
    {
        if (backgroundId.HasValue())
        {
            var room = Backgrounds.ListMovableBackground.GetValueOrDefault(
                backgroundId, new GameBackgroundData { BackgroundID = backgroundId, AtStage = StageIndex });
            Backgrounds.Load_Background(room);
            Flags.SetFlag(StoryFlags.Background, room.BackgroundID);
        }
        if (option.HasValue())
        {
            Backgrounds.BackgroundOption(option);
        }
        Stills.BlackPanel.IsActive = false;
    }

    public void Background_bg_black() => LoadBackground("bg_black", "");

    protected override void OnStart()
    {
        AudioManager.instance._StopAll();
        _TalkUI.NextTextPlease = CheckNextTalk;
        _TalkUI.PreTextPlease = CheckPreviousTalk;
        _TalkUI.SkipPlease = SkipTalk;
        _TalkUI.EndPlease = EndPlease;
    }

    private IEnumerator _StartGame()
    {
        ChangeUIMode(GameUIMode.FullScreenUI);
        using var shield = _SceneManager.BlockTaps(nameof(StartGame));
        if (!TryOpenWithCutScene(CurrentRow))
        {
            FadeBlackPanelOut();
            yield return WaitFor.Seconds(1);
            PresentInTextWindow();
        }
        BeginPlay();
    }

    private void BeginPlay()
    {
        InitAutoSaveMode();
        if (!GlobalGameSetting.Current_Stage.ToLowerInvariant().StartsWith('p'))
        {
            _ButtonMenu.SetActiveAndFade(true, StartFadeSeconds);
        }
        _ButtonConfig.SetActiveAndFade(true, StartFadeSeconds);
    }

    private void InitAutoSaveMode()
    {
        _SceneManager.StartTrackingAutoSave = true;
        if (Flags.GetFlag(StoryFlags.Music) is { Length: > 0 } music)
        {
            Sounds.Play_BGM(music);
        }
    }

    private void FadeBlackPanelOut()
    {
        var panel = Stills.BlackPanel;
        panel.DOFade(0, StartFadeSeconds, () =>
        {
            panel.IsActive = false;
            panel.Require<CanvasGroup>().Alpha = 1;
        });
    }

    private void RestoreStateOnto(GameCSVData row)
    {
        if (row.Index_displayEffect.IsNullOrEmpty())
        {
            row.Index_displayEffect = Flags.GetFlag(StoryFlags.DisplayEffect);
        }
        if (Flags.GetFlag(StoryFlags.Background) is { Length: > 0 } background)
        {
            row.Index_Bg = background;
            if (RecordedOptionsOf(background) is { Length: > 0 } options)
            {
                row.Index_BgOption = options;
            }
        }
    }

    private string RecordedOptionsOf(string backgroundId) => Flags.GetFlag(StoryFlags.OptionsOf(backgroundId)).Replace(',', '@');

    private void LoadBackgroundOf(GameCSVData row) => LoadBackground(row.Index_Bg, row.Index_BgOption);

    private void ShowRoom()
    {
        ChangeUIMode(GameUIMode.SearchUI);
        Backgrounds.ActiveBackgroundCharacter(true);
    }
}
