namespace Morvane.Game;

/// <summary>
/// The manager of the scene that is both title and home menu. A process's first visit shows the opening movie, the prayer and the
/// first title, where <see cref="InitHomeSetting"/> takes over; later visits go straight to the menu.
/// </summary>
public sealed partial class SM_Home : SceneMainManager
{
    private static readonly string[,] Tables =
    {
        { "home", "Home_UIText" },
        { "home", "PresentBox_UIText" },
        { "home", "VersionCheck_UIText" },
        { "appmenu", "AppMenu_UIText" },
        { "appmenu", "AppMenu_URL" },
        { "common_text", "Common_CharaNameList" },
        { "common_text", "Common_Option" },
        { "home", "Home_Guide" },
        { "common_help", "Help_Data" },
    };

    // Read once, since a refused device check resets the global flag while this visit is still starting. A chain that was cut
    // short, by a server that went away, leaves the title up for another run.
    private readonly bool isFirstVisit = !GlobalData.FirstTitleView || !InitHomeSetting.HasProvided;

    private Dictionary<string, string> DicText_MainUI = [];
    private Dictionary<string, string> DicText_AppMenuUI = [];

    public NetworkTextManager GC_NetworkTextManager { get; set; } = null!;
    public Home_NewsChecker NewsChecker { get; set; } = null!;
    public TitleTextAnimation C_TitleTextAnimation { get; set; } = null!;
    public SceneObject goFastTitle { get; set; } = null!;
    public SceneObject goRightBtns { get; set; } = null!;
    public SceneObject goButtomBtns { get; set; } = null!;
    public SceneObject goTopLeftBtns { get; set; } = null!;
    public SceneObject goAppDataView { get; set; } = null!;
    public CanvasGroup Menu { get; set; } = null!;

    /// <summary>Null until the scene's tables are cached and the opening movie is over.</summary>
    public GA_Title_Mng? GC_GA_Title_Mng { get; private set; }

    /// <summary>The scene's root that carries the cloud-save components.</summary>
    public static SceneObject CloudSave => Scenes.Find("/CloudSaveManager")!;

    /// <summary>
    /// Asks the cloud whether this device may still play the account, and waits for the answer. A check that meets a fault
    /// calls neither, and the player is told that something went wrong.
    /// </summary>
    public IEnumerator CheckDevice(Action onAllowed, Action<AwsConstants.ErrorCode> onRefused)
    {
        (bool IsAllowed, AwsConstants.ErrorCode Code)? answer = null;
        var check = CloudSave.Require<VersionManagerAws>().CheckVersion((isAllowed, code) => answer = (isAllowed, code), false);
        yield return AwaitReport("The device check", check, () => answer is not null);
        if (answer is { IsAllowed: false, Code: var reason })
        {
            onRefused(reason);
        }
        else if (answer is not null)
        {
            onAllowed();
        }
    }

    /// <summary>A text of "Home_UIText", with its line breaks.</summary>
    public string Text(string key) => DicText_MainUI[key].BreakLineReplacement();

    /// <summary>Shows the title picture that the progress has earned.</summary>
    /// <param name="isScrollPlay">Whether the all-clear picture may begin its rise.</param>
    public void TitleAnimatioView(bool isScrollPlay)
    {
        var pattern = GA_Title_Mng.PatternForProgress();
        GC_GA_Title_Mng!.ChangeTitleView(pattern);
        if (isScrollPlay && pattern == GA_Title_Mng.AllClearPattern)
        {
            GC_GA_Title_Mng.PlayMoveAllClear();
        }
    }

    public void ShowHomeDisplay()
    {
        goFastTitle.DOFade(0, 0.5f, () =>
        {
            goFastTitle.IsActive = false;
            HideLoadingView();
            TapOK();
            Menu.BlocksTaps = true;
            Menu.FadeTo(1, 0.4f, Ease.OutSine);
            InitTexet_UI();
            GetNews();
        });
        TitleAnimatioView(isScrollPlay: true);
    }

    protected override void OnCreate()
    {
        TapNG();
        (Menu.Alpha, Menu.BlocksTaps) = (0, false);
        goFastTitle.IsActive = isFirstVisit;
        if (!isFirstVisit)
        {
            Run(CheckCloudSaveVersion());
        }
    }

    protected override void OnStart() =>
        TextLoaderCaches(() => Run(isFirstVisit ? OpenTitle() : OpenMenu()), Tables, autoUnlock: false);

    private IEnumerator OpenTitle()
    {
        yield return WaitFor.UnscaledSeconds(0.1f);
        TapOK();
        var hasEnded = false;
        PlayVideo(enumPlayVideoName.OP, () => hasEnded = true);
        yield return WaitFor.Condition(() => hasEnded);

        InitHomeEvent();
        TextData_SetLabel(goFastTitle, "Logo/TapText", Text("TapText"));
        TextData_SetLabel(goFastTitle, "Replay/Text", Text("Caption_Replay"));
        TextData_SetLabel(C_TitleTextAnimation.CGroup_Higanbana.Object, "Meaning", Text("Prayer_Meaning"));
        yield return WaitFor.EndOfFrame;
        GlobalData.FirstTitleView = true;
        C_TitleTextAnimation.Create_TitleTextAnimation(AmCreate_TitleLogo);
    }

    private IEnumerator OpenMenu()
    {
        InitHomeEvent();
        TapNG();
        yield return WaitFor.UnscaledSeconds(0.2f);
        ShowHomeDisplay();
    }

    private void InitHomeEvent()
    {
        DicText_MainUI = TextLoader.LoadToDictionary("home", "Home_UIText");
        DicText_AppMenuUI = TextLoader.LoadToDictionary("appmenu", "AppMenu_UIText");
        PresentButton.IsActive = false;
        Run(IEnumerator_ShowPresentBtn());
        TouchEffect.Instance.Enabled = true;

        var title = uGUITools.AddChild(C_PosPanel.go_Bg, GA_Title_Mng.TemplatePath)!;
        title.LocalPosition = (-315, 0);
        GC_GA_Title_Mng = title.Require<GA_Title_Mng>();
        TitleAnimatioView(isScrollPlay: false);
    }

    private void AmCreate_TitleLogo()
    {
        var name = goFastTitle.FindChild<Image>("Logo/title_logo_morvane")!;
        var subtitle = goFastTitle.FindChild<Image>("Logo/title_logo_tovale")!;
        var prompt = goFastTitle.Find("Logo/TapText")!;
        Tweens.Sequence().BoundTo(this)
            .Append(name.FadeTo(1, 1, Ease.Linear))
            .Insert(0.5f, subtitle.FadeTo(1, 1, Ease.Linear))
            .Insert(0.5f, subtitle.Object.MoveYTo(0, 1, Ease.OutSine).AsFromStep())
            .Append(prompt.Require<CanvasGroup>().FadeTo(1, 0.5f, Ease.Linear))
            .AppendCall(prompt.Require<TweenPlayer>().Play);
    }

    private IEnumerator CheckCloudSaveVersion()
    {
        // The scene's later roots, the cloud save's among them, are not there yet.
        yield return null;
        ShowLoadingView(false, true, false);
        yield return CheckDevice(C_TitleTextAnimation.Hide_TitleTextAnimation, code =>
        {
            GlobalData.FirstTitleView = false;
            Run(ShowRefusal(code));
        });
        HideLoadingView();
    }

    private IEnumerator ShowRefusal(AwsConstants.ErrorCode code)
    {
        // The pop-up needs the scene's tables, which a quick refusal overtakes.
        yield return WaitFor.Condition(() => GC_GA_Title_Mng is not null);
        CloudSave.Require<CloudSaveManager>().ShowPopupError(code, SceneLoadManager.Instance.RefreshThisScene);
    }

    private void InitTexet_UI()
    {
        foreach (var button in goRightBtns.Children)
        {
            TextData_SetLabel(button, "Text", Text("Btn_" + button.Name));
        }
        foreach (var button in goButtomBtns.Children)
        {
            TextData_SetLabel(button, "Text", DicText_AppMenuUI["Btn_" + button.Name]);
        }
        uGUITools.SetActive(goTopLeftBtns, "btn_Watchword", false);
        foreach (var button in goTopLeftBtns.Children)
        {
            TextData_SetLabel(button, "Text", Text("Caption_" + button.Name));
        }
        TextData_SetLabel(goAppDataView, "AppVer", "Ver:" + World.Current.Host.App.Version);
        TextData_SetLabel(goAppDataView, "UserID", "ID:" + AWS_APIManager.Instance.GetUserID());
        goAppDataView.FindChild<Label>("Copyright")!.Text = GameSettings.Current.OwnerLine;
    }
}
