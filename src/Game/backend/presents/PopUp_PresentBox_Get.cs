/*
 * Fills the result pop-up after a receive, for one present or for a bulk. The manager opens the
 * pop-up, sets Manager on it and then calls one of the two body methods, which read the manager's
 * state to choose between a result and the notice that nothing came.
 */
namespace Morvane.Game;

/// <summary>The body of the pop-up that shows what has just been received.</summary>
public sealed class PopUp_PresentBox_Get : Component
{
    private const string strRedHex = "#FF746A";
    /// <summary>
    /// Looked up from this object and used without a null check, so it must match the names in the
    /// template.
    /// </summary>
    private const string GrayButtonPath = "FooterField/btnGray";

    /// <summary>The message line.</summary>
    public UIText MainText_1 = null!;

    /// <summary>The amount line.</summary>
    public UIText MainText_3 = null!;

    public SceneObject ItemImage = null!;

    /// <summary>Set by the box that opens this pop-up.</summary>
    public PresentBoxManager Manager { get; set; } = null!;

    /// <summary>
    /// GetPresent sets is_Get before it sends the request. An amount of 5 gives three spaces, a red
    /// 5 and the unit for the kind.
    /// </summary>
    public void SetPopUpBody(int kind, int amount)
    {
        if (Manager.is_Get)
        {
            MainText_1.Text = Manager.GetUIText("Popup_Present_Get");
            MainText_3.Text = $"   <color={strRedHex}>{amount}</color>{PresentBoxManager.GetUnit(kind)}";
        }
        else
        {
            ShowNothingReceived(y: 0);
        }
    }

    public void SetPopUpBodyForAllGet()
    {
        if (Manager.CollectedCount > 0)
        {
            MainText_1.Text = Manager.GetUIText("Popup_Present_AllGet")
                .Replace("{0}", $"<color={strRedHex}>{Manager.CollectedCount}</color>");
            // The message already carries the number, so the separate amount line goes.
            MainText_3.Object.IsActive = false;
        }
        else
        {
            ShowNothingReceived(y: -10);
        }
    }

    public void ALLDefautoObjectHide() => Object.Find(GrayButtonPath)!.IsActive = false;

    /// <summary>Shows the grey button; only an enabled one takes the text.</summary>
    public void SetText_BtnGray(string text, bool enable)
    {
        Object.Find(GrayButtonPath)!.IsActive = true;
        if (enable && text != "")
        {
            ExtendedBehaviour.TextData_SetLabel(Object, GrayButtonPath + "/text", text);
        }
    }

    /// <summary>
    /// Leaves only the message, moved to the given height. Nothing here undoes this, so a later
    /// call for a real result would lack its picture.
    /// </summary>
    private void ShowNothingReceived(float y)
    {
        ItemImage.IsActive = MainText_3.Object.IsActive = false;
        MainText_1.Text = Manager.GetUIText("Popup_Present_noPresent");
        MainText_1.Object.SetLocalPositionY(y);
    }
}
