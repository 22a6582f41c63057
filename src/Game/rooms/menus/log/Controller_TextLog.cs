/*
 * Opens the log of spoken lines and replays their voices. ButtonTextLog_Click copies the main
 * controller's log into LogTextList, which the scroll view reads through itemCountFunc_LogText and
 * updateFunc_LogTextd. An entry's voice button leads to PlayLogVoice, which marks the entry as
 * playing and waits for the voice to end before StopLogVoice clears the mark. Close ends that wait
 * and the voice before the popup fades and is destroyed.
 */
namespace Morvane.Game;

/// <summary>The list of every line shown so far in the scene, with their voices to hear again.</summary>
public sealed class Controller_TextLog : GameBase
{
    private static readonly Vec2 EntrySize = (1680, 166);

    /// <summary>
    /// The entry object last marked as playing. It is not cleared when the popup is destroyed, so
    /// StopLogVoice tests whether it is alive.
    /// </summary>
    private SceneObject? rtfBeforeVoice;

    public ScrollView? ItemsScrollView { get; private set; }

    /// <summary>Oldest first. An entry is the speaker, the line and perhaps a voice, separated by line feeds.</summary>
    public List<string> LogTextList { get; private set; } = [];

    public void ButtonTextLog_Click()
    {
        if (MainController.LogText is not { Count: > 0 } log)
        {
            return;
        }
        var popup = GC_PopupController.ShowCustomPopup("StoryUI/Popup_TextLog");
        var group = popup.Require<CanvasGroup>();
        group.Interactable = false;
        Log.Info($"MainController.LogText => {log}");
        // The source runs newest first: C, B, A becomes A, B, C. Being a copy, the list does not
        // change under the open popup.
        LogTextList = [.. log.Reverse()];

        ItemsScrollView = popup.Part<ScrollView>("ScrollText");
        ItemsScrollView.SetPadding(0, 0);
        ItemsScrollView.ResetContentsItem();
        ItemsScrollView.SetUpdateFunc(updateFunc_LogTextd);
        ItemsScrollView.SetItemCountFunc(itemCountFunc_LogText);
        ItemsScrollView.UpdateData(true);
        // Gets the count, one past the last index, to open at the newest lines. LogTextList has to
        // be filled by now.
        ItemsScrollView.ScrollTo(itemCountFunc_LogText());

        popup.Part<Button>("btn_back").Clicked.Add(() => Close(popup));
        popup.DOFade(0.01f, 1, 0.3f, () => group.Interactable = true);
    }

    public int itemCountFunc_LogText() => LogTextList.Count;

    public void updateFunc_LogTextd(int index, SceneObject item)
    {
        // "Name\nLine" gives two parts and hides the voice button; a third part is the voice. A
        // break within the line must be "@", because a line feed there would make the rest pass
        // for a voice.
        var parts = LogTextList[index].Split('\n');
        item.SetText("text_name", parts[0]);
        item.SetText("text_serif", parts.ElementAtOrDefault(1) ?? "");
        item.Part("btn_Voice").IsActive = parts.Length > 2;
        if (parts is not [_, _, var voice, ..])
        {
            return;
        }
        var isPlaying = AudioManager.instance.returnPlayingVoiceName(voice);
        ShowPlaying(item, isPlaying);
        // Replaces the listener instead of adding one, so an object filled again for another index
        // does not also play its earlier voice.
        item.Part<Button>("btn_Voice").Clicked.SetListener(() => PlayLogVoice(item, voice));
    }

    public void PlayLogVoice(SceneObject item, string voiceName)
    {
        // Drops the wait for the previous voice. If a 5-second voice is interrupted after 2, its
        // wait would otherwise mark the new entry silent 3 seconds in.
        StopAllRoutines();
        StopLogVoice();
        if (voiceName.HasValue())
        {
            AudioManager.instance._PlayVoice(voiceName, true);
            rtfBeforeVoice = item;
            ShowPlaying(item, true);
        }
        // Read after the new voice has started, so that the wait covers that one.
        var seconds = AudioManager.instance.returnUntilEndVoice();
        Log.Info($"{GetType().FullName} returnUntilEndVoice => {seconds}");
        Wait(seconds, StopLogVoice);
    }

    /// <summary>Shows the entry that was replayed last as silent again.</summary>
    public void StopLogVoice()
    {
        if (rtfBeforeVoice.IsAlive())
        {
            ShowPlaying(rtfBeforeVoice, false);
        }
    }

    private static void ShowPlaying(SceneObject item, bool playing) =>
        (item.Part("btn_Voice/ON").IsActive, item.Part("btn_Voice/OFF").IsActive) = (playing, !playing);

    [Template("StoryUI/Popup_TextLog")]
    private static SceneObject Build()
    {
        var content = new SceneObject("Content");
        var viewport = Kit.Group("Viewport", (EntrySize.X, 0), content).At(Anchor.LeftEdge)
            .With(new RectMask())
            .With(new InvisibleGraphic());
        var scrollbar = Kit.VerticalScrollbar("Scrollbar", out var bar);
        // The list is 5 * 166 = 830 high, room for five entries.
        return MenuKit.Screen("Popup_TextLog",
            MenuKit.Board(),
            MenuKit.Text("text_title", Theme.Heading, 1000, 80).At(0, 478).With(new SceneText { Key = "log_title" }),
            Kit.Group("ScrollText", (EntrySize.X + Theme.GapLarge, 5 * EntrySize.Y), viewport, scrollbar)
                .At(0, -60)
                .With(new ScrollView
                {
                    Content = content,
                    Viewport = viewport,
                    VerticalBar = bar,
                    defaultItemSize = EntrySize,
                    itemTemplate = new Template("Entry", Entry),
                }),
            MenuKit.BackButton());
    }

    /// <summary>
    /// The name ends at 250 from the left, since its right inset is 1680 - 250. The line runs from
    /// 290 to 1550, and the last 130 are left to the voice button.
    /// </summary>
    private static SceneObject Entry() =>
        Kit.Group("Entry", EntrySize,
            Kit.Label("text_name", Theme.Control.In(Theme.Gold).Right.Fitted)
                .Inset(0, Theme.GapTiny, EntrySize.X - 250, Theme.GapTiny),
            Kit.Label("text_serif", Theme.Control.Left.Fitted).Inset(290, Theme.GapTiny, 130, Theme.GapTiny),
            MenuKit.Silent(Kit.Plate("btn_Voice", Theme.RoundButton, (96, 96),
                Kit.Icon("OFF", "voice", 52),
                Kit.Group("ON", Vec2.Zero,
                    Kit.Decor("Glow", Theme.Glow, Theme.Vermilion, (150, 150)),
                    Kit.Icon("Icon", "voice_on", 52)))
                .With(new UIButton())).At(Anchor.Right, -Theme.Gap),
            Kit.Decor("Rule", Theme.Rule, Color.White.WithAlpha(0.3f), (0, 8)).At(Anchor.BottomEdge));

    private void Close(SceneObject popup)
    {
        // Taps stay off until the fade's end calls TapOK. Stopping the routines keeps a pending
        // StopLogVoice from running during the fade.
        TapNG();
        StopAllRoutines();
        AudioManager.instance._StopVOICE(0.3f);
        UIPlaySound.Play("list_out");
        CloseMenu(popup, () =>
        {
            TapOK();
            uGUITools.Destroy(popup);
            GC_GameManager.StoryPopupCommonButton_Enable(false, null, 0.2f);
        });
    }
}
