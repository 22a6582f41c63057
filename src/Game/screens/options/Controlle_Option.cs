/*
 * Shows the settings as rows and keeps each value in a field until Save_SettingData writes the
 * whole set to PPManager. Load_SettingData has to run before Show_Option, because the rows take
 * their starting values from those fields. Changing a row updates its field, and volume and screen
 * changes are also applied at once, so the player hears or sees them before anything is stored.
 * Hide_Option, OnQuit and a confirmed quit each lead to a save.
 */
namespace Morvane.Game;

/// <summary>The settings tab. It edits working copies, which are stored when the tab or the pop-up is left.</summary>
public sealed class Controlle_Option : OptionBase
{
    /// <summary>
    /// The stored setting is an index into this array, and the same index goes to AppManager, so
    /// the order here cannot change on its own.
    /// </summary>
    private static readonly string[] Resolutions = ["960 x 540", "1218 x 562", "1920 x 1080"];

    /// <summary>
    /// Used for the mobile row only; the other platforms take their difficulty texts from the
    /// pop-up's dictionary.
    /// </summary>
    private static readonly string[] Difficulties =
        ["普通", "やさしい\n<size=\"18\">※一部報酬はゲットできません</size>", "無駄だよ"];

    // The sliders' copies run from 0 to 100.
    private float fBGM_Value;
    private float fSE_Value;
    private float fVOICE_Value;
    private float fTextSpeed_Value;
    private int iVAIVE_Value;
    private int iScreenQuality_Value;
    private int iScreenResolution_Value;
    private int iLangage_Value;
    private int iDifficultyLevel_Value;
    /// <summary>
    /// Guards OnQuit: until the copies are loaded they are all zero, and saving them would
    /// overwrite the player's stored settings.
    /// </summary>
    private bool isLoaded;

    public required SceneObject ItemList { get; init; }
    public required Button QuitButton { get; init; }

    private static AudioManager Sound => AudioManager.instance;

    /// <summary>
    /// Sliders work in whole percents, so a stored fraction is cut down to one: 0.555 becomes 55
    /// and is written back as 0.55.
    /// </summary>
    public void Load_SettingData()
    {
        fBGM_Value = Percent(PPKey.float_Setting_VolumeBGM);
        fSE_Value = Percent(PPKey.float_Setting_VolumeSE);
        fVOICE_Value = Percent(PPKey.float_Setting_VolumeVOICE);
        fTextSpeed_Value = Percent(PPKey.float_Setting_TextSpeed);
        iVAIVE_Value = PPManager.GetInt(PPKey.int_Setting_VibeMode);
        iScreenQuality_Value = PPManager.GetInt(PPKey.int_Setting_ScreenQuality);
        iScreenResolution_Value = PPManager.GetInt(PPKey.int_Setting_ScreenResolutio);
        iLangage_Value = PPManager.GetInt(PPKey.int_Setting_Langage);
        iDifficultyLevel_Value = PPManager.GetInt(PPKey.int_Setting_DifficultyLevel);
        isLoaded = true;

        // In double precision, a stored 0.7 would come out as 69.
        static float Percent(string key) => MathF.Floor(PPManager.GetFloat(key) * 100f);
    }

    /// <summary>
    /// Each setter skips its own save, so the nine values are written out together by the one SAVE
    /// at the end.
    /// </summary>
    public void Save_SettingData()
    {
        PPManager.SetFloat(PPKey.float_Setting_VolumeBGM, fBGM_Value / 100, autoSave: false);
        PPManager.SetFloat(PPKey.float_Setting_VolumeSE, fSE_Value / 100, autoSave: false);
        PPManager.SetFloat(PPKey.float_Setting_VolumeVOICE, fVOICE_Value / 100, autoSave: false);
        PPManager.SetFloat(PPKey.float_Setting_TextSpeed, fTextSpeed_Value / 100, autoSave: false);
        PPManager.SetInt(PPKey.int_Setting_VibeMode, iVAIVE_Value, autoSave: false);
        PPManager.SetInt(PPKey.int_Setting_ScreenQuality, iScreenQuality_Value, autoSave: false);
        PPManager.SetInt(PPKey.int_Setting_ScreenResolutio, iScreenResolution_Value, autoSave: false);
        PPManager.SetInt(PPKey.int_Setting_Langage, iLangage_Value, autoSave: false);
        PPManager.SetInt(PPKey.int_Setting_DifficultyLevel, iDifficultyLevel_Value, autoSave: false);
        // The global flag follows the setting here and not in ApplyVibration, so switching the row
        // takes effect for the game only once the settings are saved.
        GlobalData.isVAIVEMode = iVAIVE_Value == 1;
        PPManager.SAVE();
    }

    /// <summary>
    /// Appends rows to ItemList without clearing it, so Hide_Option has to run before the tab is
    /// shown again.
    /// </summary>
    public void Show_Option()
    {
        // Dragging only updates the copy. The volume is set on release, before the sound is
        // played, so the player hears the sample at the new level: 80 on the slider sets 0.8.
        AddRow("setting_BGM").AsSlider(fBGM_Value, value => fBGM_Value = value, () =>
        {
            Sound.setBGMVolume(fBGM_Value / 100);
            UIPlaySound.Play("button");
        });
        AddRow("setting_SE").AsSlider(fSE_Value, value => fSE_Value = value, () =>
        {
            Sound.setSEVolume(fSE_Value / 100);
            UIPlaySound.Play("button");
        });
        AddRow("setting_VOICE").AsSlider(fVOICE_Value, value => fVOICE_Value = value, () =>
        {
            Sound.setVOICEVolume(fVOICE_Value / 100);
            Sound._PlayVoice("catch_mai");
        });
        AddRow("setting_Vibration").AsSelector(iVAIVE_Value, Texts("Vibration_off", "Vibration_on"), ApplyVibration);
        AddRow("setting_TextSpeed").AsSlider(fTextSpeed_Value, value => fTextSpeed_Value = value, ApplyTextSpeed, isSpeed: true);

        // The third text of either row is only ever shown, for a save that holds it.
        if (GlobalData.PlayPlatform == enumPlayPlatform.Mobile)
        {
            // The label is passed in, so this key is not looked up in the dictionary. With two
            // choices, a saved 2 shows the third text; from there the left arrow goes to 1 and the
            // right arrow to 0, and neither leads back to 2.
            AddRow(nameof(PPKey.int_Setting_DifficultyLevel), "アクション")
                .AsSelector(iDifficultyLevel_Value, Difficulties, value => iDifficultyLevel_Value = value, choices: 2);
            // Mobile ends here, so the screen, language and quit controls below are set up on
            // other platforms only.
            return;
        }
        // The last battle offers the easy setting and says that the options can take it back.
        AddRow("setting_Difficulty").AsSelector(
            iDifficultyLevel_Value, Texts("Difficulty_normal", "Difficulty_easy", "Difficulty_hard"),
            value => iDifficultyLevel_Value = value, choices: 2);
        // AppManager takes resolution and mode together, so this row and the next each pass the
        // other's current copy, read at the moment of the tap.
        AddRow("setting_ScreenQuality").AsSelector(
            iScreenQuality_Value, Texts("Quality_window", "Quality_full"), value => ApplyScreen(iScreenResolution_Value, value));
        AddRow("setting_ScreenResolution").AsSelector(
            iScreenResolution_Value, Resolutions, value => ApplyScreen(value, iScreenQuality_Value));
        AddRow("setting_Langage").AsSelector(
            iLangage_Value, Texts("Langage_jp", "Langage_en", "Langage_tw"), value => iLangage_Value = value);
        TextData_SetLabel(QuitButton.Object, "Text", Popup.DicUIText["btn_AppQuit"]);
        QuitButton.Clicked.SetListener(AskToQuit);
    }

    public void Hide_Option()
    {
        Save_SettingData();
        ItemList.DestroyChildren();
    }

    /// <summary>
    /// Covers leaving the game while the tab is still open, when Hide_Option has not run.
    /// </summary>
    protected override void OnQuit()
    {
        if (isLoaded)
        {
            Save_SettingData();
        }
    }

    private string[] Texts(params string[] keys) => Array.ConvertAll(keys, key => Popup.DicUIText[key]);

    private OptionRow AddRow(string key, string? label = null)
    {
        var row = uGUITools.AddChild(ItemList, "OprionChild", key)!;
        TextData_SetLabel(row, "button/Text", label ?? Popup.DicUIText[key]);
        return row.Require<OptionRow>();
    }

    /// <summary>
    /// Switching vibration on gives one short pulse as a sample; switching it off only changes the
    /// copy.
    /// </summary>
    private void ApplyVibration(int mode)
    {
        iVAIVE_Value = mode;
        if (mode == 1)
        {
            World.Current.Host.Vibrate(intensity: 0.68f, sharpness: 0.53f, seconds: 0.41f);
        }
    }

    /// <summary>
    /// Unlike the other sliders, this one stores its value on release and also hands it to a
    /// conversation in progress. Outside the game scene Find returns null and that last step is
    /// skipped.
    /// </summary>
    private void ApplyTextSpeed()
    {
        UIPlaySound.Play("button");
        PPManager.SetFloat(PPKey.float_Setting_TextSpeed, fTextSpeed_Value / 100);
        SceneMainManager.Find<SM_Game>()?.MainController._TalkUI.ChangeSpeedText(fTextSpeed_Value / 100);
    }

    /// <summary>
    /// Both copies are updated before the change is applied, so the next tap on either row starts
    /// from the pair now in use. Mode 1 is full screen.
    /// </summary>
    private void ApplyScreen(int resolution, int mode)
    {
        (iScreenResolution_Value, iScreenQuality_Value) = (resolution, mode);
        AppManager.instance.AppSetting_ScreenResolutio(resolution, isFullScreen: mode == 1);
    }

    private void AskToQuit() => Popup.Popups.ShowPopupText(
        PopupType.S, GlobalText.Text_Info_Title, Popup.DicUIText["AppQuit_Description"], "btn_close", "btn_yes", answer =>
        {
            // Any other answer leaves the game running and the copies untouched. The save comes
            // first because Quit may end the process.
            if (answer == PopupCallback.Button1)
            {
                Save_SettingData();
                World.Current.Host.Quit();
            }
        });
}
