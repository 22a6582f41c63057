namespace Morvane.Game;

// The end of a stage: unlocks, the fade to black, the save, and the card or scene that follows.
public sealed partial class GameMainController
{
    /// <summary>The stage after which the player is given the watchword.</summary>
    private const string WatchwordStage = "1_7";

    private const float ClosingStillSeconds = 3;

    public enum EndGameType
    {
        Normal,
        BadEnding,
    }

    /// <summary>An ending or a character story: talk only, and over when the talk is.</summary>
    private bool IsSideStory => StageNames.IsEnding(StageIndex) || StageNames.IsCharacterStory(StageIndex);

    /// <summary>The seconds of the fade to black at a stage's end.</summary>
    public static float chkFadeTime(string stage) =>
        StageNames.IsEnding(stage) || StageNames.IsCharacterStory(stage) || stage is "2_7" or "2_8" or StageNames.Sample ? 6 : 3;

    /// <summary>Ends the stage. The current row's next-tag says which stage or ending that opens.</summary>
    public void EndGame()
    {
        TapNG();
        _SceneManager.StartTrackingAutoSave = false;
        PPManager.SetString(GameAutoSaveController.AutoSaveKey, "");
        Run(_EndGame(GetCurrentRow() ?? new GameCSVData()));
    }

    /// <summary>Shows the clear or ending card and answers its buttons.</summary>
    public void EndGameAnimation(EndGameType type, string playingStage, string nextStage, bool skip = false)
    {
        ChangeUIMode(GameUIMode.FullScreenUI);
        Log.Info("EndGameAnimation _PlayingStage => " + playingStage);
        Log.Info("EndGameAnimation _NextSatge => " + nextStage);
        _SceneManager.CreateGameClearAnimation(playingStage, skip, code => AnswerResultButton(code, nextStage));
    }

    private static void LeaveFor(SceneName scene) => SceneLoadManager.Instance.LoadScene(scene);

    private static IEnumerator Fade(Action<float, Action?> fade, float seconds)
    {
        var ended = false;
        fade(seconds, () => ended = true);
        return WaitFor.Condition(() => ended);
    }

    private IEnumerator _EndGame(GameCSVData row)
    {
        // An effect that ends now would reopen the input gate, and a skip would then cut the fade short of its end.
        using var shield = _SceneManager.BlockTaps(nameof(EndGame));
        AudioManager.instance._StopBGM(1.5f);
        Sounds.Play_SE("no");
        UnlockGalleryOf(GlobalGameSetting.Current_Stage);
        var isFirstClear = GlobalGameSetting.Current_Stage == WatchwordStage
            && StageDataManager.Instance.GetStatusOf_NormalStor(1, 7) != enumStageStatus.Clear;

        if (row.NextTagType == enumTextNextType.BadEnd)
        {
            Flags.SaveStageStatus(row.Index_NextTag);
            yield return Fade(Effects.FadeUI_ToBlack, 0.25f);
            _SceneManager.StageLoader.PlayStory(row.Index_NextTag);
            yield break;
        }

        NotificationCenter.Instance.PostNotification("GameEnd");
        var hasClosingStills = row.Index_CustomTag.Contains("still-") || row.Index_CustomTag.Contains("spine-");
        // A routine of its own, so that a picture that fails cannot cost the player the save.
        yield return Run(hasClosingStills ? ShowClosingStills(row) : FadeStageOut());
        GoOnAfterStage(Flags.SaveStageStatus(row.Index_NextTag), row.Index_NextTag, isFirstClear);
    }

    /// <summary>Corrects the gallery's unlocks where what a stage builds differs from what the player saw of it.</summary>
    private void UnlockGalleryOf(string stage)
    {
        switch (stage)
        {
            case WatchwordStage:
                Stills.AddUnlockStill("still_7_3");
                break;
            case "1_11":
                Backgrounds.AddUnlockBackground("bg_honden1");
                Backgrounds.AddUnlockBackground("bg_honden2");
                break;
            case "1_14":
                Backgrounds.AddUnlockBackground("bg_higannoniwa_d");
                break;
            case "1_15" when Flags.GetBoolFlag("tagata_win"):
                Backgrounds.AddUnlockBackground("bg_higannoniwa1_kusa");
                break;
        }
        if (stage is "1_11" or "1_12" && !Flags.GetBoolFlag("flag_ana_resloved"))
        {
            Backgrounds.RemoveUnlockBackground("bg_higannoniwa");
        }
    }

    private IEnumerator ShowClosingStills(GameCSVData row)
    {
        ChangeUIMode(GameUIMode.FullScreenUI);
        foreach (var action in BlockEndActionsOf(row).Where(action => action.BeginsWith("still-") || action.BeginsWith("spine-")))
        {
            Background_bg_black();
            if (action.BeginsWith("still-"))
            {
                Stills.InitStill(action.AfterPrefix("still-"));
            }
            yield return Fade(Effects.FadeUI_OutBlack, ClosingStillSeconds);
            yield return WaitFor.Seconds(ClosingStillSeconds);
            yield return Fade(Effects.FadeUI_ToBlack, ClosingStillSeconds);
            Stills.InitStill("");
        }
    }

    private IEnumerator FadeStageOut()
    {
        yield return Fade(Effects.FadeUI_ToBlack, chkFadeTime(StageIndex));
        _SceneManager.C_PosPanel.go_Bg.RemoveAllChild();
        Stills.InitStill("");
    }

    private void GoOnAfterStage(string playingStage, string nextStage, bool isFirstClear)
    {
        if (StageNames.IsEnding(StageIndex))
        {
            TapOK();
            Items.AddArchiveByEnding(StageIndex.ToLowerInvariant(), () => ShowCard(skip: false));
        }
        else if (StageNames.IsCharacterStory(StageIndex))
        {
            TapOK();
            GlobalData.TargetChapterNo = enumChapterNo.Special;
            LeaveFor(SceneName.StageSelect);
        }
        else if (playingStage == WatchwordStage)
        {
            TapNG();
            RevealEmptyScreen();
            Tweens.After(1.5f, GiveWatchword).BoundTo(this);
        }
        else if (playingStage == StageNames.Sample)
        {
            RevealEmptyScreen();
            LeaveFor(SceneName.Home);
        }
        else
        {
            ShowCard(skip: false);
        }

        void ShowCard(bool skip) => EndGameAnimation(EndGameType.Normal, playingStage, nextStage, skip);

        void RevealEmptyScreen()
        {
            ChangeUIMode(GameUIMode.FullScreenUI);
            Effects.FadeUI_OutBlack(1, null);
        }

        void GiveWatchword()
        {
            if (isFirstClear)
            {
                _SceneManager.PlayVideo(SceneMainManager.enumPlayVideoName.Notice, () => ShowCard(skip: true));
                return;
            }
            _SceneManager.CreateWatchword();
            ShowCard(skip: false);
        }
    }

    private void AnswerResultButton(int code, string nextStage)
    {
        _SceneManager.Events.ResultButtonEvent(code);
        switch (code)
        {
            case CardResult.NextStage:
                _SceneManager.StageLoader.PlayStory(nextStage);
                break;
            case CardResult.StageSelect or CardResult.StageSelectAfterEnding:
                LeaveFor(SceneName.StageSelect);
                break;
            case CardResult.Home or CardResult.HomeAfterWatchword:
                LeaveFor(SceneName.Home);
                break;
            case CardResult.EndRollOfEnding6:
                PlayEndRoll("Endroll_ed6");
                break;
            case CardResult.EndRollOfEnding9:
                PlayEndRoll("Endroll_ed9");
                break;
            case CardResult.EndRollOfEnding12:
                PlayEndRoll("Endroll_ed12");
                break;
            case CardResult.Watchword:
                _SceneManager.CreateWatchword();
                break;
            case CardResult.WatchwordGuide:
                TapOK();
                _SceneManager.ShowPopup_Watchword();
                break;
            case CardResult.EarlierGame:
                TapOK();
                _SceneManager.ShowPopup_PreviousGame();
                break;
        }
    }

    private void PlayEndRoll(string name)
    {
        if (uGUITools.AddChildFromAssetbundle(_SceneManager.C_PosCanvas.go_CanvasMain, "ga_endroll", "ga_endroll/" + name) is { } roll)
        {
            roll.Require<Endroll>().PlayEndrollAnimation(() => LeaveFor(SceneName.Home));
        }
        else
        {
            LeaveFor(SceneName.Home);
        }
    }
}
