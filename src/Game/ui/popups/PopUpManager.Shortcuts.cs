/*
 * Gives callers a named method per button index and forwards to the matching indexed operation,
 * without any state of its own. The digit in a name is the index; the words Yes and No change
 * nothing in how the button behaves.
 */
namespace Morvane.Game;

// The button operations, by the button's name instead of its index.
public partial class PopUpManager
{
    /// <summary>
    /// Runs the whole of ButtonSetting, so it also decides again about the outside tap. Empty
    /// picture and sound names keep the present ones.
    /// </summary>
    public void SetBtn0_Close(string? mText, bool minteractable = true, string mChangeBtnImageName = "", string mChangeBtnSound = "") =>
        ButtonSetting(0, mText, minteractable, mChangeBtnImageName, mChangeBtnSound);

    public void SetBtn1_Yes(string? mText, bool minteractable = true, string mChangeBtnImageName = "", string mChangeBtnSound = "") =>
        ButtonSetting(1, mText, minteractable, mChangeBtnImageName, mChangeBtnSound);

    public void SetBtn2_Yes(string? mText, bool minteractable = true, string mChangeBtnImageName = "", string mChangeBtnSound = "") =>
        ButtonSetting(2, mText, minteractable, mChangeBtnImageName, mChangeBtnSound);

    public void SetBtn3_No(string? mText, bool minteractable = true, string mChangeBtnImageName = "", string mChangeBtnSound = "") =>
        ButtonSetting(3, mText, minteractable, mChangeBtnImageName, mChangeBtnSound);

    /// <summary>
    /// Leaves text, visibility and greying alone, so it can also prepare a button that is still
    /// hidden.
    /// </summary>
    public void SetBtn0_Close_Image(string mChangeBtnImageName = "", string mChangeBtnSound = "") =>
        ButtonSetting_ImageAndSound(0, mChangeBtnImageName, mChangeBtnSound);

    public void SetBtn1_Yes_Image(string mChangeBtnImageName = "", string mChangeBtnSound = "") =>
        ButtonSetting_ImageAndSound(1, mChangeBtnImageName, mChangeBtnSound);

    public void SetBtn2_Yes_Image(string mChangeBtnImageName = "", string mChangeBtnSound = "") =>
        ButtonSetting_ImageAndSound(2, mChangeBtnImageName, mChangeBtnSound);

    public void SetBtn3_No_Image(string mChangeBtnImageName = "", string mChangeBtnSound = "") =>
        ButtonSetting_ImageAndSound(3, mChangeBtnImageName, mChangeBtnSound);

    /// <summary>
    /// The default is false here, the reverse of the default in SetBtn0_Close, so a call without
    /// arguments locks the button.
    /// </summary>
    public void SetBtn0_Close_LockGray(bool minteractable = false) => ButtonSetting_LockGray(0, minteractable);

    public void SetBtn1_Yes_LockGray(bool minteractable = false) => ButtonSetting_LockGray(1, minteractable);

    public void SetBtn2_Yes_LockGray(bool minteractable = false) => ButtonSetting_LockGray(2, minteractable);

    public void SetBtn3_No_LockGray(bool minteractable = false) => ButtonSetting_LockGray(3, minteractable);

    public UIText SetBtn1_Yes_LockGray_WithText(string text, bool minteractable = false) => ButtonSetting_LockGray(1, text, minteractable);

    /// <summary>
    /// Switches visibility only. The outside tap keeps its state until
    /// BackgroundCloseButton_EnableCheck or the next ButtonSetting runs.
    /// </summary>
    public void SetBtn0_Enable(bool mEnable) => ButtonAt(0).Object.IsActive = mEnable;

    public void SetBtn1_Enable(bool mEnable) => ButtonAt(1).Object.IsActive = mEnable;
}
