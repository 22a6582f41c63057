/*
 * Fetches the version file, weighs the running version against the file's two versions and the one
 * the player last declined, and shows a pop-up if the outcome calls for one. AppVersionCheck
 * drives this: it stores the file's entry, takes the decision, opens the pop-up and only then
 * reports to its caller. The pop-up is answered later, and declining reads the stored entry again.
 * A file that cannot be read stops the start-up just as an update does.
 */
namespace Morvane.Game;

/// <summary>
/// Asks the server whether a newer version exists, and offers or demands the update. The scene caches its texts.
/// </summary>
public sealed class VersionChecker : Component
{
    private TargetOSClass _TargetVer = new(null, null);

    private enum UpdatePopup
    {
        Error = -1,
        None,
        Optional,
        Forced,
    }

    public bool isShowPopup { get; private set; }

    /// <summary>The last decision: true when the player must not go on.</summary>
    public bool isVersionUp { get; private set; }

    private static string AppVersion => World.Current.Host.App.Version;

    private static string _Android_Store => GameSettings.Current.Resolve(GameSettings.Current.StoreUrl);

    private Dictionary<string, string> S_CsvDataUI => field ??= TextLoader.LoadToDictionary("home", "VersionCheck_UIText");

    /// <summary>The game's page in the store. The setting may have "{0}" in place of the game's identifier.</summary>
    public static string GetStoaURL() => _Android_Store.Replace("{0}", World.Current.Host.App.Identifier);

    /// <summary>Reports true when a pop-up is up and the start-up must stop.</summary>
    public IEnumerator AppVersionCheck(Action<bool> callback)
    {
        JsonClass? file = null;
        yield return NoticeFile.getJsonFile<JsonClass>("VersionCheckList.json", content => file = content);
        var decision = UpdatePopup.Error;
        if (file is not null)
        {
            (_TargetVer, isShowPopup) = (file.Android, file.ShowPopup);
            // With the check switched off the versions are not even parsed, so malformed ones in
            // the file do no harm then.
            decision = isShowPopup ? VersionComparative() : UpdatePopup.None;
        }
        // An error and an optional update count as well, not only a forced one: whatever opens a
        // pop-up halts the start-up.
        isVersionUp = decision != UpdatePopup.None;
        ShowUpdatePopup(decision);
        callback(isVersionUp);
    }

    /// <summary>
    /// Until something has been declined this equals the running version, so the skip test then
    /// adds nothing to the comparison.
    /// </summary>
    private static string LoadSkipVersion() => PPManager.GetString(PPKey.string_VERSION_UP_CHECK_KEY, AppVersion);

    /// <summary>
    /// NewVersion cannot be null here: the pop-up that leads to this call opens only after
    /// VersionComparative has parsed it.
    /// </summary>
    private void SaveSkipVersion() => PPManager.SetString(PPKey.string_VERSION_UP_CHECK_KEY, _TargetVer.NewVersion!);

    private UpdatePopup VersionComparative()
    {
        if (!Version.TryParse(AppVersion, out var app) || !Version.TryParse(LoadSkipVersion(), out var skip)
            || !Version.TryParse(_TargetVer.MinimumTargetVersion, out var minimum)
            || !Version.TryParse(_TargetVer.NewVersion, out var newest))
        {
            Log.Error($"Versions cannot be compared: the game's {AppVersion}, the declined {LoadSkipVersion()}, {_TargetVer}.");
            return UpdatePopup.Error;
        }
        // The minimum is tested first, so an earlier refusal cannot put off a forced update. With
        // app 1.2.0, minimum 1.1.0 and newest 1.4.0 the update is optional; once declined, skip is
        // 1.4.0 and the result is None until the file names, say, 1.5.0.
        return app < minimum ? UpdatePopup.Forced : app < newest && skip < newest ? UpdatePopup.Optional : UpdatePopup.None;
    }

    private void ShowUpdatePopup(UpdatePopup type)
    {
        if (type == UpdatePopup.None)
        {
            return;
        }
        var popups = SceneMainManager.Find<SceneMainManager>()!.GC_PopupController;
        if (type == UpdatePopup.Error)
        {
            popups.ShowPopupText(
                    PopupType.S, S_CsvDataUI["Popup_VersionUp_TitleError"],
                    S_CsvDataUI["Popup_VersionUp_BodyTextError"], "btn_close",
                    _ => SceneLoadManager.Instance.RefreshThisScene(), isCloseAll: false)
                .ButtonSetting_Sound(0, "button");
            return;
        }
        var isOptional = type == UpdatePopup.Optional;
        var body = S_CsvDataUI[isOptional ? "Popup_VersionUp_BodyText" : "Popup_VersionUp_BodyTextForced"];
        // A forced update disables the cancel button, which leaves the store button as the answer.
        popups.ShowPopupText(
                PopupType.S, S_CsvDataUI["Popup_VersionUp_Title"], body, "btn_cancel", S_CsvDataUI["Btn_VersionUp_Store"],
                Answer, isCloseAll: isOptional)
            .SetBtn0_Enable(isOptional);
    }

    private void Answer(PopupCallback button)
    {
        if (button == PopupCallback.Button1)
        {
            World.Current.Host.OpenLink(GetStoaURL());
        }
        else
        {
            SaveSkipVersion();
        }
    }
}
