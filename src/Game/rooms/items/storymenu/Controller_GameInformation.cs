namespace Morvane.Game;

/// <summary>
/// The story menu: held items, the stage's characters and the archives. In presenting mode it hands a choice back.
/// </summary>
public sealed partial class Controller_GameInformation : GameBase
{
    private const string ItemView = "VIew_HaveItem";
    private const string CharacterView = "View_Character";
    private const string ArchiveView = "View_Archive";

    private bool isShowArchiveDetails;
    private SceneObject? goMenu_SelectItem;
    private Button? btnBack;

    public SceneObject? goPopup_StoryMenu { get; private set; }

    /// <summary>Whether the menu was last opened for presenting.</summary>
    public bool Flg_TeiziMode { get; private set; }

    /// <summary>Runs after the back button has closed the menu. Whoever sets it clears it.</summary>
    public Action? OnClose { get; set; }

    /// <summary>Receives the ID of the presented item or character.</summary>
    public Action<string>? OnTeizi { get; set; }

    private SceneObject Menu => goPopup_StoryMenu ?? throw new InvalidOperationException("The story menu is not open.");

    public void ButtonMenu_Click(bool presenting)
    {
        GC_GameManager.setPauseAutoMode();
        GC_GameManager.cancelAutoMode(presenting);
        Flg_TeiziMode = presenting;
        CreateMenuPopUp();
        View_Menu_Character();
        View_Menu_Archive();
        View_Menu_Item();
        OnTab(Menu, "btn_tab_item", () => SelectFirst(ItemView));
        OnTab(Menu, "btn_tab_character", () => SelectFirst(CharacterView));
        OnTab(Menu, "btn_tab_archive", Hide_Menu_ArchiveDetails);
        var stage = MainController.StageIndex;
        Menu.Part("TabList/btn_tab_archive").IsActive =
            !(presenting || stage.StartsWith('2') || stage.StartsWith("Profile", StringComparison.Ordinal));
        ClosePopup_CloseButtonEvent_Menu_Update();
    }

    /// <summary>Opens the menu on one archive's page, with nothing else to turn to.</summary>
    public void ShowArchiveDetail(Sprite? picture, string title, string text)
    {
        Flg_TeiziMode = false;
        CreateMenuPopUp();
        Menu.Part<Toggle>("TabList/btn_tab_archive").IsOn = true;
        Menu.Part("TabList").IsActive = false;
        ShowArchivePage(picture, title, text);
        ClosePopup_CloseButtonEvent_Menu_Update();
    }

    /// <summary>Shows or hides the open menu without destroying it.</summary>
    public void ActiveGameInformation(bool active)
    {
        Log.Info($"ActiveGameInformation => {active}");
        if (goPopup_StoryMenu is null)
        {
            return;
        }
        FadeMenu(Menu, active, 0.2f);
        if (active)
        {
            ClosePopup_CloseButtonEvent_Menu_Update();
        }
    }

    /// <summary>Closes the menu at once, without <see cref="OnClose"/>.</summary>
    public void ClosePopup()
    {
        GC_PopupController.CustomPopup_OverlayDestroy();
        DestroyMenu();
        GC_GameManager.replayAutoMode();
    }

    public void RefreshView(object? argument)
    {
        if (goPopup_StoryMenu is not null)
        {
            View_Menu_Item();
        }
    }

    public void CreateMenuPopUp()
    {
        // One that was hidden for a presented talk may still be there.
        DestroyMenu();
        goPopup_StoryMenu = GC_PopupController.ShowCustomPopup("StoryUI/Popup_Menu");
        btnBack = Menu.Part<Button>("Panel_PopupUI/btn_back");
        var aspect = GC_GameManager.C_PosCanvas.go_CanvasUI.Require<PanelAspectController>();
        aspect.AddUpdateList(btnBack.Object.Require<PanelAspectSetting>());
        aspect.AddUpdateList_Update();
    }

    public void ClosePopup_CloseButtonEvent_Menu_Update() => btnBack?.Clicked.SetListener(GoBack);

    public void Remove_Menu_Object()
    {
        goMenu_SelectItem = null;
        Array.ForEach([ItemView, CharacterView, ArchiveView], view => ListOf(view).DestroyChildren());
        ClosePopup_CloseButtonEvent_Menu_Update();
    }

    /// <summary>The present button's dip, paused.</summary>
    public static Sequence AmCreate_Teiji(SceneObject button)
    {
        var (seconds, flash) = (MyExTween.DODuration(0.17f), button.Part<Image>("img_Fade"));
        return MyExTween.MySequence(true)
            .Append(button.ScaleTo(0.98f, seconds, Ease.OutCubic)).Join(flash.FadeTo(0.07f, seconds, Ease.Linear))
            .AppendPause(0.07f)
            .Append(button.ScaleTo(1, seconds, Ease.OutCubic)).Join(flash.FadeTo(0, seconds, Ease.Linear))
            .AppendPause(0.05f);
    }

    protected override void OnStart() =>
        NotificationCenter.Instance?.AddObserver(nameof(enumGameNotification.refresh_itemview), RefreshView);

    protected override void OnDestroy() => NotificationCenter.Instance?.RemoveObserver(RefreshView);

    private void Present(SceneObject button, string? id)
    {
        if (OnTeizi is null || id is null)
        {
            return;
        }
        TapNG();
        AmCreate_Teiji(button).BoundTo(this).OnComplete(() =>
        {
            ActiveGameInformation(false);
            TapOK();
            OnTeizi?.Invoke(id);
        }).Play();
    }

    private void GoBack()
    {
        UIPlaySound.Play("list_out");
        TapNG();
        if (Flg_TeiziMode)
        {
            // The overlay stays for the talk menu, which comes back in the menu's place.
            FinishClosing();
        }
        else if (isShowArchiveDetails)
        {
            UIPlaySound.Play("cancel");
            Hide_Menu_ArchiveDetails();
            TapOK();
        }
        else
        {
            CloseMenu(Menu, FinishClosing);
        }
    }

    private void FinishClosing()
    {
        var resumesReading = goPopup_StoryMenu is not null
            && MainController.CurrentGameUIMode == GameMainController.GameUIMode.TalkUI;
        DestroyMenu();
        TapOK();
        if (resumesReading)
        {
            GC_GameManager.replayAutoMode();
        }
        OnClose?.Invoke();
    }

    private void DestroyMenu()
    {
        uGUITools.Destroy(goPopup_StoryMenu);
        (goPopup_StoryMenu, goMenu_SelectItem, btnBack, isShowArchiveDetails) = (null, null, null, false);
    }
}
