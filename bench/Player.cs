namespace Morvane.Benchmark;

/// <summary>Gets about in the game by tapping.</summary>
internal sealed class Player(Session session)
{
    private static readonly Vec2[] Spots = [(0.5f, 0.5f), (0.1f, 0.1f), (0.1f, 0.9f), (0.9f, 0.1f), (0.9f, 0.9f)];

    /// <summary>Choices of the options screen.</summary>
    public enum WindowSize
    {
        Wide1218 = 1,
        Large1920 = 2,
    }

    public static SM_Game? Story => SceneMainManager.Find<SM_Game>();

    public static bool IsOnALine => IsIdle && Story!.MainController._TalkUI.Object.IsActiveInWorld;

    public static bool IsSearching => IsIdle && !IsOnALine && Story!.MainController._SearchUI.IsActiveInWorld;

    public static bool IsBetweenTwoFigures => IsOnALine && Scenes.FindComponents<SkeletonView>()
        .Count(view => view.Alpha >= 1 && view.Data.Name.Contains("Chara_", StringComparison.Ordinal)) >= 2;

    private static bool IsIdle => Input.Enabled && Story is
    {
        OverlayView_UI.Children.Count: 0,
        MainController: { IEnum_CheckingNextTalk: null, IsRunningStartActions: false, BlockingKeyboard: false },
    };

    public static SceneObject? Named(string name) => Scenes.ActiveObjects().LastOrDefault(part => part.Name == name);

    /// <summary>Goes through the movie, the title, the consent and the news.</summary>
    /// <param name="watchMovie">Whether the movie plays to its end at its own pace, in place of being skipped.</param>
    public void ReachHomeMenu(WindowSize size, bool watchMovie = false)
    {
        session.StepUntil(() => AppManager.AppManagerInitOK);
        AppManager.instance.AppSetting_ScreenResolutio((int)size, isFullScreen: false);
        if (watchMovie)
        {
            session.StepUntil(() => Scenes.FindComponent<Controller_VideoPlay>() is { MainVideoPlayer.IsPlaying: true });
            session.Record(() => session.StepUntil(() => Scenes.FindComponent<Controller_VideoPlay>() is null));
        }
        session.StepUntil(
            () => Input.Enabled && SceneMainManager.Find<SM_Home>() is { Menu.Alpha: 1, GC_PopupController.Top: null },
            () =>
            {
                if (!AgreeToPopup() && !Tap(Scenes.FindComponent<Controller_VideoPlay>()?.Btn_Skip?.Object)
                    && SceneMainManager.Find<SM_Home>() is { GC_GA_Title_Mng: not null, GC_PopupController.Top: null })
                {
                    TapAt(new Vec2(Screen.Width, Screen.Height) / 2);
                }
            });
    }

    public void ChangeScene(SceneName scene)
    {
        SceneLoadManager.Instance.LoadScene(scene);
        session.StepUntil(() => Scenes.ActiveName == nameof(SceneName.Load));
        session.StepUntil(() => Scenes.ActiveName == scene.ToString(), () => AgreeToPopup());
    }

    /// <summary>Starts a stage as its cell of the stage select does, open or not.</summary>
    public void StartStage(string stage)
    {
        GlobalGameSetting.Current_Stage = stage;
        ChangeScene(SceneName.Game);
    }

    public void ReadUntil(Func<bool> done) => session.StepUntil(done, ReadOn);

    /// <summary>Taps whatever a reader would tap away: a notice, a guide, a gift, a card or the line.</summary>
    public void ReadOn()
    {
        if (Story is not { } story || AgreeToPopup())
        {
            return;
        }
        var prompt = Scenes.FindComponent<StartCard>()?.goTap_Ok ?? Scenes.FindComponent<GA_End_Manager>()?.goTap_Ok;
        _ = Tap(Scenes.FindComponent<TutorialNavi_2>()?.btnMask.Object)
            || Tap(Scenes.FindComponent<TweenStoryItemGet>()?.uibScreenTap.Object)
            || Tap(prompt?.GetInChildren<Button>()?.Object)
            || Tap(story.MainController._QuestionMenuUI.GetInChildren<Button>()?.Object)
            || (IsOnALine && Tap(story.MainController._TalkUI.Object.Find("TapArea")));
    }

    /// <summary>Reads on until a thing of the room or zoom view can be tapped, and taps it.</summary>
    public void Search(string thing)
    {
        ReadUntil(() => IsSearching && Tap(Named("tap_" + thing)?.Find("col")));
        session.Wait(1);
    }

    /// <returns>False if the object is absent, covered or locked.</returns>
    public bool Tap(SceneObject? target)
    {
        if (!Input.Enabled || target is not { IsActiveInWorld: true } || target.Get<Button>() is { IsInteractable: false })
        {
            return false;
        }
        foreach (var spot in Spots)
        {
            var point = Camera.WorldToScreen(Camera.For(target), target.ToWorld(target.Rect.Min + target.Size * spot));
            if (Input.System.ObjectsAt(point) is [var front, ..] && target.Subtree().Contains(front))
            {
                TapAt(point);
                return true;
            }
        }
        return false;
    }

    private void TapAt(Vec2 point)
    {
        session.Post(new InputEvent.PointerPressed(point));
        session.Step();
        session.Post(new InputEvent.PointerReleased(point));
    }

    private bool AgreeToPopup() => SceneMainManager.Find<SceneMainManager>()?.GC_PopupController.Top is { } popup
        && (Tap(popup.ButtonAt(1).Object) || Tap(popup.ButtonAt(0).Object));
}
