namespace Morvane.Game;

/// <summary>The base of each scene's one manager: its panels, pop-ups, loading overlay, notices and interface texts.</summary>
public partial class SceneMainManager : ExtendedBehaviour
{
    private static readonly string[] CameraPaths = ["CameraS/CameraUI", "CameraS/CameraMain"];

    private SceneObject? goLodingView;
    private int loadingViewShows;
    private Camera[]? _CameraS;

    public PosCanvas C_PosCanvas { get; set; } = null!;
    public PosPanel C_PosPanel { get; set; } = null!;

    public PanelPopupController GC_PopupController => field ??= C_PosPanel.go_Popup.Require<PanelPopupController>();

    /// <summary>The current scene's manager, or a component beside it; null when the scene has no such thing.</summary>
    public static T? Find<T>() where T : class => Scenes.FindWithTag(GlobalData.Tag_SceneManager)?.Get<T>();

    public SceneObject? GetParrentObj(InstPosPanel mInsPos) => mInsPos switch
    {
        InstPosPanel.Effect => C_PosPanel.go_Effect,
        InstPosPanel.Popup => C_PosPanel.go_Popup,
        InstPosPanel.Main => C_PosPanel.go_Main,
        InstPosPanel.UI => C_PosPanel.go_UI,
        InstPosPanel.Bg => C_PosPanel.go_Bg,
        _ => null,
    };

    public LoadingView ShowLoadingView(bool ShowBackground, bool ShowConnecting, bool ShowNowLoad)
    {
        Log.Info("ShowLoadingView");
        var view = RaiseLoadingView();
        view.InitALLUIHide();
        view.ShowBackground(ShowBackground);
        view.ShowConnecting(ShowConnecting);
        view.ShowNowLoad(ShowNowLoad);
        return view;
    }

    public void ShowLoadingView(bool active)
    {
        if (active)
        {
            ShowLoadingView(true, false, true);
        }
        else
        {
            LodingViewDestroy();
        }
    }

    public void ShowConnectingView(bool show, bool BlurOnePlay = false)
    {
        if (show)
        {
            ShowLoadingView(BlurOnePlay, true, false);
        }
        else
        {
            LodingViewDestroy();
        }
    }

    /// <summary>Waits for steps or a routine behind the connecting view, which goes however they end.</summary>
    public IEnumerator WhileConnecting(object steps)
    {
        ShowLoadingView(ShowBackground: true, ShowConnecting: true, ShowNowLoad: false);
        try
        {
            yield return steps;
        }
        finally
        {
            HideLoadingView();
        }
    }

    /// <summary>
    /// Waits for steps or a routine, and once they have taken a second shows the connecting sign until they end, however they
    /// end. A loading view that the scene shows meanwhile for a purpose of its own is left to it.
    /// </summary>
    public IEnumerator WhileWaiting(object steps)
    {
        int? shownAs = null;
        var sign = Run(ShowConnectingLater(() => shownAs = loadingViewShows));
        try
        {
            yield return steps;
        }
        finally
        {
            sign.Stop();
            if (shownAs == loadingViewShows)
            {
                HideLoadingView();
            }
        }
    }

    /// <summary>
    /// Waits, behind <see cref="WhileWaiting"/>, for an operation that reports through a callback, for at most the time limit
    /// when there is one. An operation that ends without its report has met a fault of the game's own: the player is told that
    /// something went wrong, with the way back to the title, and the report stays missing.
    /// </summary>
    /// <param name="what">Names the operation in the log.</param>
    /// <param name="operation">Its routine; null for one that reported before it returned.</param>
    public IEnumerator AwaitReport(
        string what, Routine? operation, Func<bool> hasReported, double? limitSeconds = null, Action? onTimeOut = null)
    {
        bool IsOver() => hasReported() || operation is { IsRunning: false };
        yield return WhileWaiting(limitSeconds is { } limit ? new _WaitUntil(IsOver, onTimeOut, limit) : WaitFor.Condition(IsOver));
        if (!hasReported())
        {
            // A fault was logged with its stack where it was thrown.
            if (operation is not { HasFailed: true })
            {
                Log.Error($"{what} ended without an answer.");
            }
            ShowPopupSomethingWentWrong();
        }
    }

    /// <summary>For a fault of the game's own: the details are in the log, and the player can go back to the title.</summary>
    public void ShowPopupSomethingWentWrong()
    {
        TapOK();
        ShowPopup_UnknownError_BackTittle();
    }

    /// <summary>Hides the overlay and keeps it for the next time.</summary>
    public void HideLoadingView()
    {
        Log.Info("HideLoadingView");
        if (goLodingView.IsAlive())
        {
            goLodingView.Require<LoadingView>().InitALLUIHide();
            goLodingView.IsActive = false;
        }
    }

    public void LodingViewDestroy()
    {
        Log.Info("LodingViewDestroy");
        goLodingView?.Destroy();
        goLodingView = null;
    }

    public LoadingView ShowDownloadAssetbundleView(string[] listABs, bool DownloadInSilent, Action OnCompleted, Action<string> OnError)
    {
        var view = RaiseLoadingView();
        view.ShowBackground(true);
        view.ShowDownloadAssetbundle(listABs, DownloadInSilent, OnCompleted, OnError);
        return view;
    }

    /// <param name="mIndex">0 for the interface camera, 1 for the main camera.</param>
    public void EnableLayerMask_Camera(int mIndex, string TagetLayers, bool Enable)
    {
        _CameraS ??= Array.ConvertAll(CameraPaths, path => Scenes.Find(path)!.Require<Camera>());
        _CameraS[mIndex].ShowLayer(TagetLayers, Enable);
    }

    protected override void OnDestroy() => AudioManager.instance.OrNull()?.UnloadAllAudio();

    private IEnumerator ShowConnectingLater(Action onShown)
    {
        yield return WaitFor.UnscaledSeconds(1);
        if (goLodingView.OrNull() is not { IsActive: true })
        {
            ShowLoadingView(ShowBackground: false, ShowConnecting: true, ShowNowLoad: false);
            onShown();
        }
    }

    private LoadingView RaiseLoadingView()
    {
        loadingViewShows++;
        goLodingView = goLodingView.OrNull() ?? uGUITools.AddChild(C_PosPanel.go_Popup, "LoadingView")!;
        goLodingView.IsActive = true;
        goLodingView.MoveToFront();
        (goLodingView.LocalPosition, goLodingView.SizeDelta) = (Vec2.Zero, Vec2.Zero);
        return goLodingView.Require<LoadingView>();
    }
}
