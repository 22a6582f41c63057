namespace Morvane.Game;

/// <summary>The two pop-ups of a download, which the loading scene and the download button share.</summary>
internal static class DownloadPopups
{
    public static void ShowDownloadError(this SceneMainManager scene, string message, Action onClosed) =>
        scene.GC_PopupController.ShowPopupText(PopupType.S, "ERROR", "ERROR: \n" + message, "btn_close", _ => onClosed());

    /// <summary>Asks whether to download that much, and ends when the player has answered.</summary>
    public static IEnumerator ConfirmDownload(this SceneMainManager scene, int megabytes, Action<bool> onAnswer)
    {
        PopupCallback? answer = null;
        scene.HideLoadingView();
        scene.GC_PopupController.ShowPopupText(
            PopupType.S,
            GlobalText.Get_Common("Header_ConfirmABDL"),
            GlobalText.Get_Common("Body_ConfirmABDL").Replace("%s", $"{megabytes} MB"),
            "btn_no",
            "btn_yes",
            button => answer = button);
        yield return WaitFor.Condition(() => answer is not null);
        onAnswer(answer == PopupCallback.Button1);
    }
}
