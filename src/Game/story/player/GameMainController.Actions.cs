/*
 * Carries out the commands written in a story row. _DoTalkAction walks the row's actions in order
 * and pauses for a wait or a cut scene; the rest go to RunInstantAction. EndTalk later calls
 * RunBlockEndActions for the "endtalk" entries. Commands are plain text split at ':', ',' or '-',
 * and a malformed one is, in several cases, reported against its row while the story goes on.
 */
namespace Morvane.Game;

// Row actions: those that run before a row's text, and the "endtalk" ones that run when its block ends.
public sealed partial class GameMainController
{
    /// <summary>
    /// A counter and not a flag, so that if the routines of two rows overlap, the first to finish
    /// does not release the story early.
    /// </summary>
    private int rowsRunningStartActions;

    /// <summary>True while a row waits in its start actions. The story cannot be moved meanwhile.</summary>
    public bool IsRunningStartActions => rowsRunningStartActions > 0;

    private static IEnumerable<string> BlockEndActionsOf(GameCSVData row) =>
        row.Dict_Actions.Where(action => action.Key == "endtalk").Select(action => action.Value);

    private static void ReportAction(GameCSVData row, string key, string value) =>
        row.Report($"The action \"{key}#{value}\" cannot be read.");

    private static void Notify(string[] nameAndArgument) =>
        NotificationCenter.Instance.PostNotification(nameAndArgument[0], nameAndArgument.ElementAtOrDefault(1));

    private IEnumerator _DoTalkAction(GameCSVData row)
    {
        rowsRunningStartActions++;
        try
        {
            foreach (var (key, value) in row.Dict_Actions)
            {
                Log.Info("--- item.Key ::: " + key);
                // An unreadable wait fails this test and falls through to RunInstantAction, which
                // reports it.
                if (key == "wait" && CellText.TryReadSeconds(value, out var seconds))
                {
                    yield return WaitFor.Seconds(seconds);
                }
                else if (key == "auto_spine")
                {
                    // The waiting steps stay in this method because a yield needs an iterator, and
                    // the lambda given to Log.Guard cannot be one.
                    yield return Run(PlayCutSceneInRow(value.Split(',')));
                }
                else
                {
                    Log.Guard(() => RunInstantAction(row, key, value), this);
                }
            }
        }
        finally
        {
            rowsRunningStartActions--;
        }
    }

    private void RunInstantAction(GameCSVData row, string key, string value)
    {
        // Order matters where a key appears twice: the guarded cases take values of the right
        // shape, and the last case reports what is left. "tap_set" with "door:open" sets the flag
        // door to open; with "door" alone it is reported. An "endtalk" key matches nothing here
        // and is left for the block's end.
        switch (key)
        {
            case "talkmenu_chara_hide":
                Backgrounds.ActiveBackgroundCharacter(false);
                break;
            case "delete_item":
                Items.RemoveItemInfo(value);
                break;
            case "tap_set" when value.Split(':') is [var flag, var text, ..]:
                Flags.SetFlag(flag, text);
                break;
            case "tap_anothertag_set" when value.Split(':') is [var flag, var source, ..]:
                Flags.SetFlag(flag, Flags.GetFlag(source));
                break;
            case "tap_action" when value.BeginsWith("closezoom"):
                Backgrounds.CloseZoom();
                break;
            case "tap_action":
                ShowOrHideLayer(value);
                break;
            case "tap_call":
                Notify(value.Split(','));
                break;
            case "refreshmap":
                Map.InitButtonMaps();
                break;
            case "delete_key":
                Flags.DeleteFlag(value);
                break;
            case "preload_asset" when value.Split('-') is ["audio", var bundle, var path, ..]:
                AssetBundleLoader.Load<SoundClip>(bundle, path);
                break;
            case "preload_asset" when value.Split('-')[0] is not "audio" and var kind:
                Log.Warning($"Preloading \"{kind}\" is not supported yet.");
                break;
            case "wait" or "tap_set" or "tap_anothertag_set" or "preload_asset":
                ReportAction(row, key, value);
                break;
        }
    }

    private IEnumerator PlayCutSceneInRow(string[] nameAndAnimation)
    {
        ChangeUIMode(GameUIMode.StillUI);
        TapNG();
        try
        {
            var ended = false;
            // A value without an animation name passes an empty string. The callback sets the
            // local that the wait below watches.
            Stills.InitSpine(nameAndAnimation[0], nameAndAnimation.ElementAtOrDefault(1) ?? "", () => ended = true);
            yield return WaitFor.Condition(() => ended);
        }
        finally
        {
            // Disposing the iterator early also runs this block, and a controller that is no
            // longer active must not have its UI switched back.
            if (IsActiveAndEnabled)
            {
                ChangeUIMode(GameUIMode.TalkUI);
                TapOK();
            }
        }
    }

    private void ShowOrHideLayer(string action)
    {
        if (action.BeginsWith("show-"))
        {
            Backgrounds.BackgroundOption(action.AfterPrefix("show-"));
        }
        else if (action.BeginsWith("hide-"))
        {
            // "hide-fog" becomes the option "off-fog", while "show-fog" becomes plain "fog".
            Backgrounds.BackgroundOption("off-" + action.AfterPrefix("hide-"));
        }
    }

    private void RunBlockEndActions(GameCSVData row)
    {
        foreach (var action in BlockEndActionsOf(row))
        {
            // Guarded one by one, so that a failing action does not keep the next from running.
            Log.Guard(() => RunBlockEndAction(row, action), this);
        }
    }

    private void RunBlockEndAction(GameCSVData row, string action)
    {
        // "call-door-open" sends open to door, if the background has it; "send" takes a name and
        // an optional argument; "se-bell-0.5" plays bell after half a second. A "call" without a
        // message, or a delay that cannot be read, drops to the reporting case, which therefore
        // must stay below the ones it backs up.
        switch (action.Split('-'))
        {
            case ["show" or "hide", _, ..]:
                ShowOrHideLayer(action);
                break;
            case ["call", var target, var message, ..]:
                Backgrounds.FindInBackground(target)?.Send(message);
                break;
            case ["send", .. { Length: > 0 } notification]:
                Notify(notification);
                break;
            case ["se", var sound]:
                UIPlaySound.Play(sound);
                break;
            case ["se", var sound, var delay, ..] when CellText.TryReadSeconds(delay, out var seconds):
                Wait(seconds, () => UIPlaySound.Play(sound));
                break;
            case ["call" or "se", _, ..]:
                ReportAction(row, "endtalk", action);
                break;
            case var _ when ClosesAll(action):
                CloseAllMenus();
                break;
        }
    }

    private static bool ClosesAll(string action) => action.BeginsWith("close_all");

    private void CloseAllMenus()
    {
        Backgrounds.CloseZoom();
        LeaveStoryMenu();
        LeaveTalkMenu();
    }

    private void LeaveStoryMenu()
    {
        StoryMenu.ClosePopup();
        // Otherwise the callback set for this opening could run again the next time the menu
        // closes.
        StoryMenu.OnClose = null;
        _ButtonMenu.IsActive = true;
    }
}
