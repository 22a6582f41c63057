namespace Morvane.Game;

/// <summary>Shows the user ID and the hand-over code, either before a backup or with the date of the last one.</summary>
public sealed class PopupCloudSaveUserInfo : Component
{
    public const string NoticePath = "ViewLayoutBottom/Label_Notice";

    public InputField mTextUser = null!;
    public InputField mTextPassword = null!;
    public InputField mTextDate = null!;
    public SceneObject mButtonRandom = null!;
    public SceneObject mButtonCopy = null!;
    public SceneObject mButtonEmail = null!;

    /// <summary>Without a date, the notice that nothing is saved yet stands in for its row.</summary>
    public void SetupView(string userID, string code, string date)
    {
        (mTextUser.Text, mTextPassword.Text, mTextDate.Text) = (userID, code, date);
        mTextDate.Object.Parent!.IsActive = date != "";
        Object.Find(NoticePath)!.IsActive = date == "";
    }

    /// <summary>A button without an action is hidden.</summary>
    public void SetupButton(Action? newCode, Action? copy, Action? mail)
    {
        foreach (var (button, action) in new[] { (mButtonRandom, newCode), (mButtonCopy, copy), (mButtonEmail, mail) })
        {
            button.IsActive = action is not null;
            if (action is not null)
            {
                button.Require<Button>().Clicked.SetListener(action);
            }
        }
    }
}
