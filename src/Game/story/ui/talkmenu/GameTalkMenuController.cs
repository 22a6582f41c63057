/*
 * Opens a pop-up of topics, animates it in and reports what the player picks. InitTalkMenu
 * replaces any earlier pop-up, and ListTopics has UpdateAvailability set each topic's Anim_Type,
 * which decides whether and how late its entry appears. Two flags are kept for a topic: TalkIndex
 * once it has been chosen, and the same with the prefix talkmenu_isShow_ for whether it was on
 * offer. A topic, the item button and the back button each end in their own callback, called after
 * the pop-up has been removed.
 */
using static Morvane.Game.TalkMenuDictionary;

namespace Morvane.Game;

/// <summary>The pop-up that lists what a character can be asked about.</summary>
public sealed class GameTalkMenuController : WaitBehaviour
{
    private const string ShownFlag = "talkmenu_isShow_";
    private const string PictureBundle = "story_talkchara";
    private const float EntrySeconds = 0.3f;
    private const float EntryStep = 15;

    private SceneObject? _goPopup_Talk;

    public Action<TalkMenuDictionary>? OnTalkItemClicked { get; set; }

    public Action? OnClose { get; set; }

    /// <summary>The player wants to present an item.</summary>
    public Action? OnTeiji { get; set; }

    private SM_Game _SceneManager => field ??= Object.Require<SM_Game>();

    private GameAutoSaveController Flags => _SceneManager.SaveController;

    public void InitTalkMenu(GameTalkMenuData data)
    {
        ResetView();
        var popup = _goPopup_Talk = _SceneManager.GC_PopupController.ShowCustomPopup(TalkMenuTemplates.PopupPath, false);
        // Taps stay blocked until the opening has played; each entry has a second lock of its own,
        // which lifts when it has arrived.
        var group = popup.Require<CanvasGroup>();
        (group.Alpha, group.BlocksTaps) = (1, false);
        ShowPortrait(popup.Part<Image>("Character/Image"), data.CharacterID);
        ListTopics(popup.Part("TalkList"), [.. data.Values]);
        popup.Part<Button>("btn_back").Clicked.Add(ClosePopup);
        popup.Part<Button>("btn_teiji").Clicked.Add(Present);
        AmCreate_Method(popup).OnComplete(() => group.BlocksTaps = true).Play();
    }

    public void ClosePopup() => FadeClosed(0.2f, () => OnClose?.Invoke());

    public void ResetView()
    {
        _goPopup_Talk?.Destroy();
        _goPopup_Talk = null;
    }

    /// <summary>The opening, paused: two rules part, and the list, the character and the buttons appear between them.</summary>
    public static Sequence AmCreate_Method(SceneObject popup)
    {
        // In units of step, the rules and the sheet move from 1 to 3, the title fades in from 2 to
        // 4, and the character and the buttons arrive from 3 to 5.
        var step = MyExTween.DODuration(0.1f);
        var (sheet, top, bottom) = (popup.Part("img_base"), popup.Part("LineTop"), popup.Part("LineButtom"));
        top.LocalPosition = bottom.LocalPosition = Vec2.Zero;
        var opening = MyExTween.MySequence(AutoKill: true).BoundTo(popup)
            .Insert(step, top.MoveYTo(TalkMenuTemplates.HalfHeight, 2 * step, Ease.InQuad))
            .Insert(step, bottom.MoveYTo(-TalkMenuTemplates.HalfHeight, 2 * step, Ease.InQuad))
            .Insert(step, sheet.ScaleYTo(1, 2 * step, Ease.InQuad).From(0))
            .Insert(step, FadeIn(sheet, 2 * step))
            .Insert(2 * step, FadeIn(top.Part("img_title"), 2 * step));
        foreach (var part in Array.ConvertAll(["Character", "btn_back", "btn_teiji"], name => popup.Part(name)))
        {
            // The place given by the layout has to be read before From shifts the part 10 to the
            // left.
            var x = part.AnchoredPosition.X;
            opening.Insert(3 * step, part.AnchoredXTo(x, 2 * step, Ease.InSine).From(x - 10)).Join(FadeIn(part, 2 * step));
        }
        return opening;
    }

    private static Tween FadeIn(SceneObject part, float seconds) =>
        part.GetOrAdd<CanvasGroup>().FadeTo(1, seconds, Ease.Linear).From(0);

    private static void ShowPortrait(Image portrait, string character)
    {
        var path = $"{PictureBundle}/{PictureBundle}_{character}";
        portrait.Sprite = GlobalGameSetting.GetImage(PictureBundle, path);
        // A missing picture leaves the image switched off; the error window appears in the
        // PC_Resources region alone.
        portrait.Enabled = portrait.Sprite is not null;
        if (portrait.Enabled)
        {
            portrait.SetNativeSize();
        }
        else if (GlobalGameSetting.LoadingRegion == ResourcesRegion.PC_Resources)
        {
            SimpleModalWindow.ShowDebugError(path + "\nファイルが入ってない");
        }
    }

    /// <summary>Adds a row and returns its entry, which is not to be seen or tapped yet.</summary>
    private static SceneObject AddEntry(SceneObject parent, string caption)
    {
        // The returned entry is the "Button" inside the row, so callers reach the row itself
        // through Parent.
        var entry = uGUITools.AddChild(parent, Resources.Require<Template>(TalkMenuTemplates.EntryPath)).Part("Button");
        entry.Part<Label>("Text").Text = caption;
        entry.Add(new CanvasGroup { Alpha = 0, BlocksTaps = false });
        return entry;
    }

    private static Sequence Arrival(SceneObject entry, int number, float lateness, Action? onStart = null)
    {
        // Numbers start at 1, and each entry stands one pitch further along than the one before.
        // Number 3 waits 3 * 0.07 + 0.5 = 0.71 seconds plus its lateness, then slides in from 15
        // further right.
        var x = number * TalkMenuTemplates.EntryPitch;
        return Tweens.Sequence().BoundTo(entry)
            .AppendPause(number * 0.07f + 0.5f + lateness)
            .AppendCall(onStart)
            .Append(entry.MoveXTo(x, EntrySeconds).From(x + EntryStep))
            .Join(FadeIn(entry, EntrySeconds));
    }

    private static void ShowReplacedTopic(SceneObject row, TalkMenuDictionary gone, int number)
    {
        var entry = AddEntry(row, gone.Text);
        // For number 2 the old text arrives from 0.64 to 0.94 seconds, stays until 1.44 and is
        // gone at 1.74; its replacement starts at 0.64 + 1.4 = 2.04. Lengthening this means
        // raising that lateness too. The row destroyed at the end is the inner one that AddEntry
        // has just made, not the new topic's.
        Arrival(entry, number, lateness: 0)
            .AppendPause(0.5f)
            .Append(entry.MoveXTo(number * TalkMenuTemplates.EntryPitch - EntryStep, EntrySeconds))
            .Join(entry.Require<CanvasGroup>().FadeTo(0, EntrySeconds, Ease.Linear))
            .OnComplete(entry.Parent!.Destroy);
    }

    private void ListTopics(SceneObject list, List<TalkMenuDictionary> topics)
    {
        // Must come first: the searches below read the Anim_Type that it sets.
        topics.ForEach(UpdateAvailability);
        var gone = topics.FindLast(topic => topic.Anim_Type == AnimationType.Out);
        var listed = topics.FindAll(topic => topic.Anim_Type is AnimationType.In_Normal or AnimationType.In_Delay);
        // Shrinks the list once it outgrows its space: were EntriesThatFit 7, nine topics would
        // give 8 / 10 = 0.8, while seven or fewer would stay at 1.
        list.LocalScale = Vec2.One * Math.Min(1, (TalkMenuTemplates.EntriesThatFit + 1f) / (listed.Count + 1));
        foreach (var (index, topic) in listed.Index())
        {
            var entry = AddEntry(list, topic.Text);
            var lateness = topic.Anim_Type == AnimationType.In_Delay ? 0.4f : 0;
            Action? announce = null;
            if (topic.Anim_Type == AnimationType.In_Delay && gone is not null)
            {
                (topic.Anim_Type, lateness, announce) = (AnimationType.In_Replace, 1.4f, () => UIPlaySound.Play("list_in"));
                ShowReplacedTopic(entry.Parent!, gone, index + 1);
            }

            entry.Part("img_check").IsActive = Flags.ContainsFlag(topic.TalkIndex);
            entry.Require<Button>().Clicked.Add(() => Choose(topic, entry.Part("BtnEf_on")));
            Arrival(entry, index + 1, lateness, announce).OnComplete(() => entry.Require<CanvasGroup>().BlocksTaps = true);
        }
    }

    /// <summary>Compares whether the topic is on offer with how it was at the last opening.</summary>
    private void UpdateAvailability(TalkMenuDictionary topic)
    {
        var before = Flags.GetFlag(ShownFlag + topic.TalkIndex);
        // A topic without conditions counts as available, since All is true for an empty
        // collection. One stored as "no" that becomes available gets In_Delay and is stored as
        // "yes", so the next opening gives In_Normal. An unavailable one gets Out whether "yes" or
        // "no" was stored.
        var isAvailable = topic.TalkCondition.All(condition => Flags.GetBoolFlag(condition.Key) == condition.Value);
        topic.Anim_Type = (before, isAvailable) switch
        {
            ("" or "yes", true) => AnimationType.In_Normal,
            ("", false) => topic.Anim_Type,
            (_, true) => AnimationType.In_Delay,
            (_, false) => AnimationType.Out,
        };
        var now = isAvailable ? "yes" : "no";
        if (now != before)
        {
            Flags.SetFlag(ShownFlag + topic.TalkIndex, now);
        }
    }

    private void Choose(TalkMenuDictionary topic, SceneObject highlight)
    {
        // Comes before the glow, so that no second topic can be chosen while it plays.
        StopTakingTaps();
        highlight.IsActive = true;
        var glow = highlight.Require<TweenPlayer>();
        glow.Completed += () => FadeClosed(0.3f, () =>
        {
            // Marked as chosen before the callback runs, so that whatever it starts already finds
            // the flag set.
            Flags.SetFlag(topic.TalkIndex, "yes");
            OnTalkItemClicked?.Invoke(topic);
        });
        glow.Play();
    }

    private void Present()
    {
        StopTakingTaps();
        // Paired with the TapOK in the callback below; keep both or neither.
        TapNG();
        Wait(0.05f, () =>
        {
            TapOK();
            ResetView();
            OnTeiji?.Invoke();
        });
    }

    private void FadeClosed(float seconds, Action then)
    {
        StopTakingTaps();
        _SceneManager.GC_PopupController.CustomPopup_FadeClose(() =>
        {
            // Has to precede the callback: if that opens a new menu, a later ResetView would
            // destroy it.
            ResetView();
            then();
        }, seconds);
    }

    private void StopTakingTaps() => _goPopup_Talk?.Require<CanvasGroup>().BlocksTaps = false;
}
