namespace Morvane.Game;

/// <summary>The overlay that covers a scene while it connects, loads or downloads.</summary>
public sealed class LoadingView : Component
{
    public Image Background = null!;
    public SceneObject Connecting = null!;
    public SceneObject NowLoad = null!;
    public SceneObject Download = null!;
    public SceneObject[] obj_NowLoadPoint = [];
    public Slider Slider_Download = null!;
    public Label Text_GaugeValue = null!;

    public void InitALLUIHide()
    {
        ShowConnecting(false);
        ShowNowLoad(false);
        ShowDownload(false);
    }

    /// <summary>A background that is not shown still covers the screen and catches taps.</summary>
    public void ShowBackground(bool Enable) => Background.Color = Color.White.WithAlpha(Enable ? 1 : 1 / 255f);

    public void ShowConnecting(bool show)
    {
        Connecting.IsActive = show;
        if (show)
        {
            Connecting.GetInChildren<LoadingIndicator>()?.StartAnimation();
        }
    }

    public void ShowNowLoad(bool show)
    {
        NowLoad.IsActive = show;
        StopRoutine(nameof(IEAnimation_NowLoad));
        if (show)
        {
            StartAnimation_NowLoad();
        }
    }

    public void ShowDownload(bool show) => Download.IsActive = show;

    public void StartAnimation_NowLoad()
    {
        StopRoutine(nameof(IEAnimation_NowLoad));
        Run(IEAnimation_NowLoad(), nameof(IEAnimation_NowLoad));
    }

    /// <summary>Downloads the bundles, behind the gauge or, when silent, behind the now-loading sign.</summary>
    public void ShowDownloadAssetbundle(string[] listABs, bool DownloadInSilent, Action? OnCompleted, Action<string>? OnError)
    {
        // The scene may have been showing another part, and the parts share their place on screen.
        ShowConnecting(false);
        ShowNowLoad(DownloadInSilent);
        ShowDownload(!DownloadInSilent);
        DownloadGageAdd(0);
        BundleDownload.Start(listABs, DownloadGageAdd, OnCompleted, OnError);
    }

    internal void DownloadGageAdd(float progress)
    {
        Slider_Download.Value = MathF.Min(progress, 1);
        Text_GaugeValue.Text = $"{(int)(Slider_Download.Value * 100)}";
    }

    private IEnumerator IEAnimation_NowLoad()
    {
        while (true)
        {
            Array.ForEach(obj_NowLoadPoint, dot => dot.IsActive = false);
            yield return WaitFor.Seconds(1);
            foreach (var dot in obj_NowLoadPoint)
            {
                dot.IsActive = true;
                yield return WaitFor.Seconds(1);
            }
        }
    }
}
