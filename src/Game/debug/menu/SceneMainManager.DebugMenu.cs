namespace Morvane.Game;

public partial class SceneMainManager
{
    /// <summary>Opens a debug pop-up.</summary>
    /// <param name="CallSendMessage">The method of the pop-up that fills it.</param>
    /// <param name="strObjName">The pop-up's template.</param>
    public void ShowDebugMenu(string CallSendMessage, int OpenTabNo, string strObjName, Action? OnPopupClose)
    {
        var menu = uGUITools.AddChild(C_PosPanel.go_Popup, Resources.Require<Template>(strObjName))!.Require<DebugMenuManager>();
        menu.Evcallbacks_Int = number =>
        {
            if (number == 0)
            {
                OnPopupClose?.Invoke();
            }
        };
        menu.MenuOpen(CallSendMessage, OpenTabNo);
    }
}
