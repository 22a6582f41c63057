/*
 * Runs the in-game configuration menu and the player's choice of how the dialogue advances. A
 * button's name reaches ButtonConfig_Click, which picks the handler; opening, closing and choosing
 * a mode then end in SlideConfigMenu, whose completion records the new state and gives input back.
 * SelectTextTapMode holds the current mode and is switched through TextEventPanelSetting, so that
 * the buttons by the text window match it. Pausing is a separate pair of calls: setPauseAutoMode
 * remembers an automatic mode, and replayAutoMode switches it on again.
 */
namespace Morvane.Game;

// The configuration menu, and the reading modes that it switches on.
public sealed partial class SM_Game
{
    public const float ConfigCloseWidth = 105;

    private const float ConfigSlideSeconds = 0.2f;

    public enum enumTextTapMode
    {
        none,
        auto,
        fast,
        skip,
    }

    /// <summary>
    /// Must be assigned before the menu is used: its picture, tap group and slide are all reached
    /// through it.
    /// </summary>
    public SceneObject rtfConfig { get; set; } = null!;

    /// <summary>The menu's width while open, which grows with the number of its entries.</summary>
    public float ConfigOpenWidth { get; set; }
    /// <summary>
    /// Changes only when a slide completes, so during a slide it still tells the state before it.
    /// </summary>
    public bool FlgConfigOpen { get; private set; }
    /// <summary>
    /// Setting this directly leaves the buttons by the text window as they were;
    /// TextEventPanelSetting updates both.
    /// </summary>
    public enumTextTapMode SelectTextTapMode { get; set; }

    /// <summary>"auto" or "fast" while a menu has paused that mode, else empty.</summary>
    public string strPauseAutoText { get; private set; } = "";

    private Image ConfigPicture => rtfConfig.Require<Image>();
    private CanvasGroup ConfigGroup => rtfConfig.Require<CanvasGroup>();
    private TalkUIController TextWindow => MainController._TalkUI;
    private bool ReadsByItself => SelectTextTapMode is enumTextTapMode.auto or enumTextTapMode.fast;

    /// <summary>Answers a button of the menu, by the beginning of its name.</summary>
    public void ButtonConfig_Click(string buttonName)
    {
        Log.Info("BtnClick_Config => " + buttonName);
        (string Prefix, Action Answer)[] buttons =
        [
            ("btn_Config", ToggleConfigMenu),
            ("btn_end", AskToQuit),
            ("btn_option", ShowOptions),
            ("btn_flag", () => StageLoader.ShowDebugLog()),
            ("btn_skip_to_end", MainController.SkipToEnd),
            ("btn_auto", () => ChooseTapMode(enumTextTapMode.auto)),
            ("btn_fast", () => ChooseTapMode(enumTextTapMode.fast)),
            ("btn_log", () => Object.Require<Controller_TextLog>().ButtonTextLog_Click()),
            ("btn_fullscreen", ShowPictureAlone),
        ];
        // The first matching prefix wins. For an unknown name Find returns a default tuple whose
        // Answer is null, so nothing happens.
        Array.Find(buttons, button => buttonName.BeginsWith(button.Prefix)).Answer?.Invoke();
    }

    public void opneConfigMenu(float seconds) => SlideConfigMenu(open: true, seconds);

    public void closeConfigMenu(float seconds) => SlideConfigMenu(open: false, seconds);

    /// <summary>Switches to a mode and shows its buttons by the text window. Asking for the current mode switches it off.</summary>
    public void TextEventPanelSetting(enumTextTapMode mode)
    {
        SelectTextTapMode = mode == SelectTextTapMode ? enumTextTapMode.none : mode;
        if (ReadsByItself)
        {
            TextWindow.chkAutoTalk();
        }
        foreach (var button in C_PosCanvas.go_CanvasUI.FindChild("TalkUI/TextEventPanel")!.Children)
        {
            // In auto mode, for example, only children whose names begin with "btn_auto" stay
            // active.
            button.IsActive = button.Name.BeginsWith("btn_" + SelectTextTapMode);
        }
    }

    /// <summary>Leaves automatic or fast reading, unless told to keep it.</summary>
    public void cancelAutoMode(bool keep = false)
    {
        if (keep || !ReadsByItself)
        {
            return;
        }
        // The mode here is auto or fast, so asking for skip cannot hit the toggle: the mode
        // becomes skip, not none.
        TextEventPanelSetting(enumTextTapMode.skip);
        TextWindow._AutoModeTalk?.Stop();
        // Puts the text speed back to the player's stored setting.
        TextWindow.ChangeSpeedText(PPManager.GetFloat(PPKey.float_Setting_TextSpeed));
    }

    /// <summary>
    /// Only remembers the mode and does not stop it. In any other mode, an earlier remembered value
    /// is kept.
    /// </summary>
    public void setPauseAutoMode()
    {
        if (ReadsByItself)
        {
            strPauseAutoText = SelectTextTapMode.ToString();
        }
    }

    /// <summary>
    /// Expects the remembered mode to have been left in between, as cancelAutoMode does: with
    /// "auto" remembered and skip current, auto comes on, but with auto still current the toggle
    /// would give none. An empty text fails to parse and changes nothing.
    /// </summary>
    public void replayAutoMode()
    {
        if (Enum.TryParse<enumTextTapMode>(strPauseAutoText, out var paused))
        {
            TextEventPanelSetting(paused);
        }
        strPauseAutoText = "";
    }

    private void ToggleConfigMenu()
    {
        // The menu takes no taps, and input stays locked, until SlideConfigMenu's completion
        // restores both.
        ConfigGroup.BlocksTaps = false;
        TapNG();
        Tweens.After(0.1f, () =>
        {
            if (FlgConfigOpen)
            {
                UIPlaySound.Play("zoom_out");
                closeConfigMenu(ConfigSlideSeconds);
                return;
            }
            UIPlaySound.Play("zoom_in");
            // Shown before the menu widens; on closing, the picture goes only once the slide has
            // ended.
            ConfigPicture.Enabled = true;
            cancelAutoMode();
            opneConfigMenu(ConfigSlideSeconds);
        }).BoundTo(this);
    }

    /// <summary>
    /// Animates the width alone, keeping the present height. Completion calls TapOK whether or not
    /// the caller had locked input.
    /// </summary>
    private void SlideConfigMenu(bool open, float seconds) =>
        rtfConfig.SizeTo((open ? ConfigOpenWidth : ConfigCloseWidth, rtfConfig.SizeDelta.Y), seconds, open ? Ease.InSine : Ease.OutSine)
            .OnComplete(() =>
            {
                rtfConfig.FindChild("btn_Config/Image")!.Rotation = open ? 180 : 0;
                FlgConfigOpen = ConfigPicture.Enabled = open;
                ConfigGroup.BlocksTaps = true;
                TapOK();
            });

    private void AskToQuit()
    {
        // Read once, so that the question asked and the scene loaded agree even if the flag
        // changes while the pop-up is open.
        var isSample = GlobalData.bIsPlaySpecialStorySample;
        UIPlaySound.Play("button");
        Ask(isSample ? "gamequit_info_home" : "gamequit_info", () =>
        {
            GlobalGameSetting.Current_Stage = "";
            SoundController.Play_BGM("no*0.5");
            SceneLoadManager.Instance.LoadScene(isSample ? SceneName.Home : SceneName.StageSelect);
        });
    }

    /// <summary>A question with "no" and "yes". Its pop-up stays for the "yes" action to replace.</summary>
    private void Ask(string textKey, Action yes) =>
        GC_PopupController.ShowPopupText(
            PopupType.S, GlobalText.Text_Info_Title, Get_UIText(textKey), GlobalText.Text_btn_no, GlobalText.Text_btn_yes,
            button =>
            {
                // Button1 is the "yes" answer; any other result closes the pop-up.
                if (button == PopupCallback.Button1)
                {
                    yes();
                }
                else
                {
                    GC_PopupController.PopupClose(true);
                }
            },
            isCloseAll: false);

    private void ShowOptions()
    {
        Log.Info("[MethodName] btn_option ");
        Popup_Option.Open(Popup_Option.OptionTab);
    }

    /// <summary>
    /// Does nothing while the text window is hidden. Opening the menu has already turned auto or
    /// fast into skip, so choosing the same mode again switches it back on.
    /// </summary>
    private void ChooseTapMode(enumTextTapMode mode)
    {
        if (TextWindow.Object.IsActive)
        {
            // Until the menu has closed, or the second half of a double click would switch the mode off again.
            TapNG();
            UIPlaySound.Play("button");
            closeConfigMenu(ConfigSlideSeconds);
            TextEventPanelSetting(mode);
        }
    }

    /// <summary>
    /// The cover is a button laid over the screen: tapping it removes it and brings back the mode
    /// held in CurrentGameUIMode.
    /// </summary>
    private void ShowPictureAlone()
    {
        var cover = uGUITools.AddChild(GC_PopupController.Object, "StoryUI/OverRay_FullScreenUI")!;
        UIPlaySound.Play("button");
        MainController.ChangeUIMode(GameMainController.GameUIMode.ConfigMenuHide);
        cover.Require<Button>().Clicked.Add(() =>
        {
            UIPlaySound.Play("button");
            cover.Destroy();
            Resources.UnloadUnused();
            MainController.ChangeUIMode(MainController.CurrentGameUIMode);
            TextWindow.setLastText();
        });
    }
}
