using System.Globalization;

namespace Morvane.Game;

// Hints, the request for a review, and the watchword.
public sealed partial class SM_Game
{
    /// <summary>What the review preference counts: how far the asking has gone.</summary>
    private enum ReviewState
    {
        NeverAsked,
        DeclinedOnce,
        DeclinedTwice,
        WentToStore,
    }

    // The list stands clear of the buttons at the right edge, the column at the top and the row along the bottom of a room,
    // even on the narrowest screen, and as far in from the left.
    private static readonly float HintListWidth = PanelAspectController.PanleMinWidth
        - (2 * (MathF.Max(StoryHud.ColumnReach, ExplorationInterface.RowReach) + Theme.Gap));

    /// <summary>Whether the warning before the hints has been confirmed in this scene.</summary>
    public bool HintAttentionSkip { get; private set; }

    public void ButtonHint_Click()
    {
        Log.Info("[MethodName] " + nameof(ButtonHint_Click));
        if (HintAttentionSkip)
        {
            ShowHint();
            return;
        }
        // The tables come first: where nothing needs a hint, there is nothing to warn of.
        TapNG();
        TextLoaderCaches(
            () =>
            {
                var (chapter, stage) = StageDataBase.SplitChapterStage(MainController.StageIndex);
                if (Popup_Answer.HintsAt(chapter, stage).Count == 0)
                {
                    ShowHint();
                    return;
                }
                Ask("answer_info", () =>
                {
                    HintAttentionSkip = true;
                    ShowHint();
                });
            },
            new[,] { { "answerdata", "AnswerData_St1" }, { "answerdata", "AnswerData_St2" } },
            autoUnlock: true);
    }

    /// <summary>Asks for a store review after certain endings, twice at most.</summary>
    /// <param name="callback">Gets the player's answer, or "button 1" when nothing is asked. It must reopen the input gate.</param>
    public void GameReviewGuide(string stage, Action<PopupCallback>? callback = null)
    {
        var state = int.TryParse(PPManager.GetString(PPKey.string_Game_Review), CultureInfo.InvariantCulture, out var stored)
            ? (ReviewState)stored
            : ReviewState.NeverAsked;
        ReviewState? ifDeclined = (stage.ToLowerInvariant(), state) switch
        {
            ("ed9" or "2_8", <= ReviewState.NeverAsked) => ReviewState.DeclinedOnce,
            ("ed12", <= ReviewState.DeclinedOnce) => ReviewState.DeclinedTwice,
            _ => null,
        };
        if (ifDeclined is null)
        {
            callback?.Invoke(PopupCallback.Button1);
            return;
        }
        TapNG();
        Tweens.After(callback is null ? 1.7f : 0, () => ShowReviewPrompt(ifDeclined.Value, callback)).BoundTo(this);
    }

    /// <summary>Chooses the watchword from two remembered answers. Returns false when there is one already, which stays.</summary>
    public bool CreateWatchword()
    {
        if (PPManager.GetString(PPKey.string_Game_Watchword).HasValue())
        {
            return false;
        }
        var watchword = (SaveController.GetBoolFlag(StoryFlags.FirstAnswer), SaveController.GetBoolFlag(StoryFlags.SecondAnswer)) switch
        {
            (true, true) => "sakuri",
            (true, false) => "hiyoten",
            (false, true) => "yuzen",
            (false, false) => "meruto",
        };
        PPManager.SetString(PPKey.string_Game_Watchword, watchword);
        return true;
    }

    private void ShowHint()
    {
        var popup = GC_PopupController.ShowPopupPrefab(
            PopupType.L, Get_UIText("answer_list_title"), Resources.Require<Template>("Popup_Answer"), GlobalText.Text_btn_close, null);
        popup.DestroyPopupCallback += Resources.UnloadUnused;
        var window = popup.Object.Find("Fields")!;
        window.SizeDelta = window.SizeDelta.With(Axis.Horizontal, HintListWidth);
        // An ending or a character story has no numbers, and so gets an empty list.
        var (chapter, stage) = StageDataBase.SplitChapterStage(MainController.StageIndex);
        popup.PrefabGameObject!.Require<Popup_Answer>().ShowAnwserAtStage(chapter, stage);
    }

    private void ShowReviewPrompt(ReviewState ifDeclined, Action<PopupCallback>? callback)
    {
        TapOK();
        var texts = TextLoader.LoadToDictionary("gamesetting", "StageClearUI");
        var popup = GC_PopupController.ShowPopupText(
            PopupType.S, texts["Popup_Review_title"], texts["Popup_Review_info"].BreakLineReplacement(),
            GlobalText.Text_btn_close, texts["Popup_Review_btn"], Answer + callback);
        popup.Button_BackgroundCloseinteractable = false;
        UIPlaySound.Play("list_in");
        if (callback is not null)
        {
            popup.DestroyPopupCallback += TapNG;
        }

        void Answer(PopupCallback button)
        {
            var accepted = button == PopupCallback.Button1;
            PPManager.SetString(PPKey.string_Game_Review, (accepted ? ReviewState.WentToStore : ifDeclined).ToString("D"));
            if (accepted)
            {
                SocialManager.Instance.call_ReviewURL();
            }
        }
    }
}
