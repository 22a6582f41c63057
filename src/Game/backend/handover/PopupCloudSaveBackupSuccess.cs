/*
 * Fills the pop-up shown after a backup with the ID, the code and the date. SetLabels sets the
 * captions and SetCSVData the values, while OnCreate connects the two buttons to callbacks that
 * the opener may supply.
 */
namespace Morvane.Game;

/// <summary>Shows what a restore will need, straight after a backup.</summary>
public sealed class PopupCloudSaveBackupSuccess : Component
{
    public UIText mSaveComp = null!;
    public UIText mLabel_ID_Title = null!;
    public UIText mLabel_ID = null!;
    public UIText mLabel_ID_Caution = null!;
    public UIText mLabel_Date_Title = null!;
    public UIText mLabel_Date = null!;
    public UIText mLabel_PassTitle = null!;
    public UIText mLabel_Pass = null!;
    public SceneObject mButtonCopy = null!;
    public SceneObject mButtonMail = null!;

    /// <summary>
    /// Read at the press, so it may be set after OnCreate; while it is null the button does
    /// nothing.
    /// </summary>
    public Action? OnButtonCopyClicked { get; set; }
    public Action? OnButtonMailClicked { get; set; }

    /// <summary>
    /// Takes the lookup from the caller, so this component needs no text sheet of its own.
    /// </summary>
    public void SetLabels(Func<string, string> textOf)
    {
        mSaveComp.Text = textOf("Save_Comp");
        mLabel_ID_Title.Text = textOf("Label_ID_Tilte");
        mLabel_ID_Caution.Text = textOf("Label_ID_Caution");
        mLabel_Date_Title.Text = textOf("Label_Date_Title");
        mLabel_PassTitle.Text = textOf("Label_Pass_Title");
        ExtendedBehaviour.TextData_SetLabel(mButtonCopy, "Text", textOf("Label_CopyBtn"));
        ExtendedBehaviour.TextData_SetLabel(mButtonMail, "Text", textOf("Label_MailBtn"));
    }

    /// <summary>
    /// The ID is not passed in but read from AwsConstants at the call.
    /// </summary>
    public void SetCSVData(string code, DateTime date) =>
        (mLabel_ID.Text, mLabel_Pass.Text, mLabel_Date.Text) = (AwsConstants.UserID, code, BackupManagerAws.DateText(date));

    protected override void OnCreate()
    {
        mButtonCopy.Require<Button>().Clicked.Add(() => OnButtonCopyClicked?.Invoke());
        mButtonMail.Require<Button>().Clicked.Add(() => OnButtonMailClicked?.Invoke());
    }
}
