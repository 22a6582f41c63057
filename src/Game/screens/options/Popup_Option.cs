/*
 * Runs the options pop-up from opening to closing. Open creates it through the scene's pop-up
 * controller and calls ShowPopup, which fills in the labels, selects the first tab and only then
 * listens to the toggles. After that a toggle that goes on leads to ChangeTab, which hides the
 * section that OptionMode names and passes on to Show. The enum, Tabs and the text keys share one
 * order and are matched by index. Close saves the settings after the fade.
 */
namespace Morvane.Game;

/// <summary>The full-screen pop-up with the settings, the controls and the help pages.</summary>
public sealed class Popup_Option : ExtendedBehaviour
{
    public const string TemplatePath = "Popup_Option";

    // The first tabs that ShowPopup takes.
    public const int OptionTab = 1;
    public const int HelpTab = 3;

    /// <summary>
    /// Read by the index of the tab, so a new tab needs its key at the same place here, and the key
    /// must exist in "Common_Option", or the lookup in ShowPopup throws.
    /// </summary>
    private static readonly string[] TabTextKeys = ["tab_Option", "tab_Keyconfig", "tab_Help"];

    public enum enumOptionMode
    {
        Option,
        Keyconfig,
        Help,
    }

    public required PanelPopupUIController Frame { get; init; }

    /// <summary>In the order of <see cref="enumOptionMode"/>.</summary>
    public required IReadOnlyList<(Toggle Tab, SceneObject View)> Tabs { get; init; }

    public Dictionary<string, string> DicUIText { get; private set; } = [];
    public enumOptionMode OptionMode { get; private set; }

    public PanelPopupController Popups => field ??= SceneMainManager.Find<SceneMainManager>()!.GC_PopupController;

    private Controlle_Option Settings => Object.Require<Controlle_Option>();
    private Controlle_Help Help => Object.Require<Controlle_Help>();

    /// <summary>Creates the pop-up over the current scene and shows it.</summary>
    public static void Open(int firstTab, Action? closeAction = null) =>
        SceneMainManager.Find<SceneMainManager>()!.GC_PopupController.ShowCustomPopup(TemplatePath)
            .Require<Popup_Option>().ShowPopup(closeAction, firstTab);

    /// <summary>The scene must have cached "Common_Option" and "Help_Data".</summary>
    /// <param name="firstTab">1 for the settings, 2 for the controls, 3 for help.</param>
    public void ShowPopup(Action? closeAction, int firstTab)
    {
        Frame.PopupUIButton_Enable(true, () => Close(closeAction));
        DicUIText = TextLoader.LoadToDictionary("common_text", "Common_Option");
        Settings.Load_SettingData();
        Object.Require<Controlle_KeyConfig>().SetTexts();

        foreach (var (index, (tab, view)) in Tabs.Index())
        {
            TextData_SetLabel(tab.Object, "Text", DicUIText[TabTextKeys[index]]);
            tab.IsOn = view.IsActive = index == firstTab - 1;
        }
        // The listeners come in a second pass, after the loop above has set each IsOn, so that the
        // first selection does not reach ChangeTab and play its sound.
        foreach (var (index, (tab, view)) in Tabs.Index())
        {
            tab.Changed.Add(isOn =>
            {
                view.IsActive = isOn;
                if (isOn)
                {
                    ChangeTab((enumOptionMode)index);
                }
            });
        }

        var isMobile = GlobalData.PlayPlatform == enumPlayPlatform.Mobile;
        Tabs[(int)enumOptionMode.Option].View.LocalPosition = (0, isMobile ? 0 : 53);
        Tabs[(int)enumOptionMode.Keyconfig].Tab.Object.IsActive = !isMobile;
        Settings.QuitButton.Object.IsActive = !isMobile;
        // firstTab counts from 1 and the enum from 0, so 3 gives Help. A number outside 1 to 3
        // switches no tab on and shows no section. Show is called directly because there is no
        // earlier section to hide.
        if (Enum.IsDefined((enumOptionMode)(firstTab - 1)))
        {
            Show((enumOptionMode)(firstTab - 1));
        }
    }

    private void ChangeTab(enumOptionMode mode)
    {
        UIPlaySound.Play("list_in");
        // OptionMode still names the tab being left. Show overwrites it, so the hiding has to come
        // first. Keyconfig needs no call on either side.
        if (OptionMode == enumOptionMode.Option)
        {
            Settings.Hide_Option();
        }
        else if (OptionMode == enumOptionMode.Help)
        {
            Help.Hide_Help();
        }
        Show(mode);
    }

    private void Show(enumOptionMode mode)
    {
        OptionMode = mode;
        if (mode == enumOptionMode.Option)
        {
            Settings.Show_Option();
        }
        else if (mode == enumOptionMode.Help)
        {
            Help.Show_Help();
        }
    }

    private void Close(Action? closeAction)
    {
        // Stops input during the fade. The settings are saved before the object that holds them is
        // destroyed, and closeAction runs last.
        Object.Require<CanvasGroup>().Interactable = false;
        Popups.CustomPopup_FadeClose(() =>
        {
            Settings.Save_SettingData();
            Object.Destroy();
            closeAction?.Invoke();
        });
    }
}
