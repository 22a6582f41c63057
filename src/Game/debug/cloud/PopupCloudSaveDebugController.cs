namespace Morvane.Game;

/// <summary>
/// Behind the cloud-save menu's debug button: the choice between reading another account's backup and copying it.
/// </summary>
public sealed class PopupCloudSaveDebugController : Component
{
    private PanelPopupController Popups => field ??= SceneMainManager.Find<SceneMainManager>()!.GC_PopupController;

    public void Button_Clone_CLicked() => Show("Popup_CloudSave_Debug_Clone");

    public void Button_Restore_CLicked() => Show("Popup_CloudSave_Debug_Restore");

    private void Show(string body) =>
        Popups.ShowPopupPrefab(PopupType.M, "debug", Resources.Require<Template>(body), "btn_close", ActionCallBack: null);
}
