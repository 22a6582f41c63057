/*
 * Sets up the answer buttons of a pop-up and turns taps on them into one callback with the
 * button's index. ButtonSetting gives a button its state, text, picture and sound, then decides
 * whether a tap outside the window may count as an answer. OnCreate connects the buttons and the
 * outside area to Btn_Click_Event, which plays the sound and calls PopupCallBack. The index ties
 * _ButtonPash and _ButtonSound together, so both need the same length and order. Nothing here
 * closes the pop-up.
 */
namespace Morvane.Game;

// Button 0 is the close button; 1 to 3 are the others.
public partial class PopUpManager
{
    private const float GreyFactor = 0.6f;

    private static readonly string[] _ButtonPash =
        ["Fields/Buttons/Button_Close", "Fields/Buttons/Button_1", "Fields/Buttons/Button_2", "Fields/Buttons/Button_3"];

    /// <summary>
    /// ButtonSetting looks up only these keys; another text, even one that resembles a key, is
    /// shown as written.
    /// </summary>
    private static readonly string[] CommonCSVKeyList = ["btn_yes", "btn_no", "btn_ok", "btn_cancel", "btn_start", "btn_close"];

    /// <summary>
    /// Kept per pop-up, unlike the paths, because ButtonSetting_Sound overwrites entries. The name
    /// "ok" also selects the delayed answer in Btn_Click_Event.
    /// </summary>
    private readonly string[] _ButtonSound = ["list_out", "ok", "ok", "ok"];
    private Routine? pendingReport;

    /// <summary>Receives the index of each button that is tapped.</summary>
    public Action<int>? PopupCallBack { get; set; }

    /// <summary>Catches the taps outside the window.</summary>
    public UIButton uib_BackButton { get; set; } = null!;

    public bool Button_BackgroundCloseinteractable
    {
        // The value lasts until the next ButtonSetting, which sets the same property through
        // BackgroundCloseButton_EnableCheck.
        set => uib_BackButton.Interactable = value;
    }

    public string LoadCommonBtnText_ok => LoadPopupCommonCSV("btn_ok");
    public string LoadCommonBtnText_cancel => LoadPopupCommonCSV("btn_cancel");
    public string LoadCommonBtnText_close => LoadPopupCommonCSV("btn_close");

    private static IEnumerable<int> ButtonIndexes => Enumerable.Range(0, _ButtonPash.Length);

    public static string LoadPopupCommonCSV(string mTag) => GlobalText.Get_Common(mTag);

    public static bool CheckCommonCSV(string text) => CommonCSVKeyList.Contains(text);

    public UIButton ButtonAt(int index) => Part(_ButtonPash[index]).Require<UIButton>();

    /// <summary>The empty text hides the button; a common key such as "btn_ok" shows its common text.</summary>
    public void ButtonSetting(int mIndex, string? mText, bool minteractable = true, string mImage = "", string mSound = "")
    {
        ButtonSetting_LockGray(mIndex, minteractable);
        ButtonAt(mIndex).Object.IsActive = !string.IsNullOrEmpty(mText);
        if (!string.IsNullOrEmpty(mText))
        {
            TextData_SetLabel(_ButtonPash[mIndex] + "/Text", CheckCommonCSV(mText) ? LoadPopupCommonCSV(mText) : mText);
        }
        ButtonSetting_ImageAndSound(mIndex, mImage, mSound);
        // Must follow the change of IsActive, since it counts the shown buttons. With one button
        // shown the outside tap is on; showing a second makes the count 2 and turns it off.
        BackgroundCloseButton_EnableCheck();
    }

    public void ButtonSetting_LockGray(int mIndex, bool minteractable) =>
        ButtonAt(mIndex).IsInteractable_SetButtonColor(minteractable, true, true, GreyFactor);

    /// <summary>Also writes a yellow text over a frozen copy of the button's face, and returns that text's label.</summary>
    public UIText ButtonSetting_LockGray(int mIndex, string text, bool minteractable)
    {
        ButtonSetting_LockGray(mIndex, minteractable);
        var button = ButtonAt(mIndex).Object;
        // Copied after the greying, so that the copy carries the greyed face, and before the
        // button's own Image is switched off below, so that the copy's Image still draws.
        var backdrop = button.Copy(button).Inset();
        backdrop.MoveToBack();
        backdrop.Require<UIButton>().Enabled = false;
        backdrop.Find("Text")!.IsActive = false;
        button.Require<Image>().Enabled = false;
        var label = ButtonLabel(mIndex);
        (label.Text, label.Color) = (text, Color.Hex(0xFFFF00));
        return label;
    }

    public void ButtonSetting_ImageAndSound(int mIndex, string? mImage, string? mSound)
    {
        if (!string.IsNullOrEmpty(mImage))
        {
            ButtonAt(mIndex).Object.Require<UIAtlasImage>().SetImage(mImage, true);
        }
        ButtonSetting_Sound(mIndex, mSound);
    }

    public void ButtonSetting_Sound(int mIndex, string? mSound)
    {
        if (!string.IsNullOrEmpty(mSound))
        {
            _ButtonSound[mIndex] = mSound;
        }
    }

    /// <summary>
    /// Leaves the outside area as it was, because BackgroundCloseButton_EnableCheck is not run
    /// here.
    /// </summary>
    public void ButtonAll_Hide() => Array.ForEach(_ButtonPash, path => Part(path).IsActive = false);

    public void ButtonAll_InteractableChange(bool minteractable)
    {
        foreach (var index in ButtonIndexes)
        {
            ButtonSetting_LockGray(index, minteractable);
        }
    }

    public void SetButtonTextProperties(int _ButtonIndex, int _TextSize, float _LineSpacing)
    {
        var label = ButtonLabel(_ButtonIndex);
        (label.FontSize, label.BestFitMax, label.LineSpacing) = (_TextSize, _TextSize, _LineSpacing);
    }

    /// <summary>A tap outside the window answers the pop-up only when there is just one answer.</summary>
    public void BackgroundCloseButton_EnableCheck() => uib_BackButton.Interactable = ButtonIndexes.Count(IsShown) == 1;

    public virtual void Btn_Click_Event(int mEventNo)
    {
        // A double click would otherwise answer twice before the first answer has closed the pop-up.
        if (pendingReport is { IsRunning: true })
        {
            return;
        }

        UIPlaySound.Play(_ButtonSound[mEventNo]);
        if (_ButtonSound[mEventNo] == "ok")
        {
            // PopupCallBack is read when the 0.1 seconds are over, so a callback assigned
            // meanwhile gets the answer. Until then pendingReport blocks further taps, on the
            // other buttons as well.
            pendingReport = Wait(0.1f, () => PopupCallBack?.Invoke(mEventNo));
        }
        else
        {
            PopupCallBack?.Invoke(mEventNo);
        }
    }

    protected override void OnCreate()
    {
        // The shown button is looked up at the moment of the tap. If none is shown, FirstOrDefault
        // yields 0, the index of the close button.
        uib_BackButton.Clicked.Add(() => Btn_Click_Event(ButtonIndexes.FirstOrDefault(IsShown)));
        foreach (var index in ButtonIndexes)
        {
            ButtonAt(index).Clicked.Add(() => Btn_Click_Event(index));
        }
    }

    private bool IsShown(int index) => Part(_ButtonPash[index]).IsActive;

    private UIText ButtonLabel(int index) => Part(_ButtonPash[index] + "/Text").Require<UIText>();
}
