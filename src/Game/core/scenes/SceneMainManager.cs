namespace Morvane.Game;

/// <summary>The base of each scene's one manager: its panels, pop-ups, loading overlay, notices and interface texts.</summary>
public partial class SceneMainManager : ExtendedBehaviour
{
    private static readonly string[] CameraPaths = ["CameraS/CameraUI", "CameraS/CameraMain"];

    private SceneObject? goLodingView;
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

    private LoadingView RaiseLoadingView()
    {
        goLodingView = goLodingView.OrNull() ?? uGUITools.AddChild(C_PosPanel.go_Popup, "LoadingView")!;
        goLodingView.IsActive = true;
        goLodingView.MoveToFront();
        (goLodingView.LocalPosition, goLodingView.SizeDelta) = (Vec2.Zero, Vec2.Zero);
        return goLodingView.Require<LoadingView>();
    }
}
