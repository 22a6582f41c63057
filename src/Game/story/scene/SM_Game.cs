namespace Morvane.Game;

/// <summary>The manager of the Game scene: it starts the stage's load, and leads to all the controllers on its object.</summary>
public sealed partial class SM_Game : SceneMainManager
{
    /// <summary>While true, leaving the scene writes an auto-save record.</summary>
    public bool StartTrackingAutoSave { get; set; }

    /// <summary>Set and cleared by the screen effects.</summary>
    public bool bAutoFastFlg { get; set; }

    /// <summary>The scene's own fader, for changes of place, battles and end rolls.</summary>
    public FadeMng GC_FadeMng { get; set; } = null!;

    public Template OverlayView_Prefab { get; set; } = null!;

    /// <summary>Holds the overlays. It covers the story and its interface, but not the pop-ups.</summary>
    public SceneObject OverlayView_UI { get; set; } = null!;

    public PanelPopupUIController GC_PanelPopupUIController { get; set; } = null!;

    public GameAutoSaveController SaveController => field ??= Object.Require<GameAutoSaveController>();
    public GameMainController MainController => field ??= Object.Require<GameMainController>();
    public GameItemsController ItemsController => field ??= Object.Require<GameItemsController>();
    public GameBackgroundController BackgroundController => field ??= Object.Require<GameBackgroundController>();
    public GameStillController StillController => field ??= Object.Require<GameStillController>();
    public GameSoundController SoundController => field ??= Object.Require<GameSoundController>();
    public GameEffectController EffectController => field ??= Object.Require<GameEffectController>();
    public GameTalkMenuController TalkMenuController => field ??= Object.Require<GameTalkMenuController>();

    public GameCharacterStandingController CharacterStandingController =>
        field ??= Object.Require<GameCharacterStandingController>();

    public SM_GameDebug StageLoader => field ??= C_PosCanvas.go_CanvasUIFront.FindChild<SM_GameDebug>("Panel_Debug")!;

    public EventManager Events => AppManager.instance.GC_EventManager;

    /// <summary>Adds a layer that swallows taps until the caller destroys it. <see cref="BlockTaps"/> cannot be forgotten.</summary>
    public SceneObject ShowOverlay(string name)
    {
        var overlay = uGUITools.AddChild(OverlayView_UI, OverlayView_Prefab)!;
        overlay.Name = name;
        return overlay;
    }

    /// <summary>An overlay for the length of a <c>using</c> block, or until <see cref="RemoveAllOverlay"/>.</summary>
    public IDisposable BlockTaps(string name) => new OverlayLease(ShowOverlay(name));

    public void RemoveAllOverlay() => OverlayView_UI.DestroyChildren();

    public void StoryPopupCommonButton_Enable(bool show, Action? action = null, float duration = 0.2f) =>
        GC_PanelPopupUIController.PopupUIButton_Enable(show, action, duration);

    public void StoryPopupCommonButton_LineEnable(bool topLine, bool bottomLine) =>
        GC_PanelPopupUIController.PopupUIButton_LineEnable(topLine, bottomLine);

    public void PopupUIButton_UpdateEvent(Action? action, bool isAutointeractableOff) =>
        GC_PanelPopupUIController.PopupUIButton_UpdateEvent(action, isAutointeractableOff);

    /// <summary>For a stage that cannot be played: says so in a pop-up whose button leads to Home.</summary>
    public void ShowErrorAndLeave(string message)
    {
        TapOK();
        GC_PopupController.ShowPopupText(
            PopupType.S, GlobalText.Text_Info_Title, message, GlobalText.Text_btn_close,
            _ => SceneLoadManager.Instance.LoadScene(SceneName.Home));
    }

    protected override void OnStart()
    {
        ConfigPicture.Enabled = false;
        var stage = GlobalGameSetting.Current_Stage;
        Log.Info("GlobalGameSetting.Current_Stage => " + stage);
        if (stage.IsNullOrEmpty())
        {
            ShowErrorAndLeave("Error 004\nCurrent Stage\n" + stage);
            return;
        }
        Object.Add<Game_Tutorial>();
        StageLoader.Init();
        Events.GameStartEvent(stage);
    }

    protected override void OnDestroy()
    {
        if (StartTrackingAutoSave)
        {
            SaveController.RunAutoSave();
        }
        base.OnDestroy();
    }

    private sealed class OverlayLease(SceneObject overlay) : IDisposable
    {
        public void Dispose() => overlay.Destroy();
    }
}
