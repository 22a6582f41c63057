/*
 * Runs invokeAfterMethod on a tap once the bundles in m_ListAssetBundle are loaded. ForceClicked
 * locks the button and hands over to invokeBeforeMethod or, without one, to isDone, which starts
 * the _isDone coroutine. If the bundles are loaded already, that goes straight to the action;
 * otherwise it compares CRCs, asks about a large download and then downloads. BecomeIdle ends the
 * run by unlocking the button and hiding the loading view.
 */
namespace Morvane.Game;

/// <summary>A button that makes sure that some content bundles are loaded before its action runs.</summary>
public sealed class ButtonAssetBundle
    : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>
    /// The size is rounded up before it is compared, so 19.2 MB counts as 20 and is asked about,
    /// while exactly 19 MB is not.
    /// </summary>
    private const int ConfirmFromMegabytes = 20;

    public List<string> m_ListAssetBundle { get; private set; } = [];

    /// <summary>When set, a tap runs this instead, and it must call <see cref="isDone"/> to go on.</summary>
    public Action? invokeBeforeMethod { get; set; }

    /// <summary>The button's action.</summary>
    public Action? invokeAfterMethod { get; set; }

    /// <summary>Whose loading view and pop-ups are used; the scene's own manager unless another is set.</summary>
    public SceneMainManager mSceneManager
    {
        get => field ??= SceneMainManager.Find<SceneMainManager>()!;
        set;
    }

    /// <summary>False from a tap until all that it started has ended.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>Shows "now loading" instead of the gauge.</summary>
    public bool DownloadInSilent { get; set; }

    /// <summary>When off, the button downloads without checking CRCs or asking.</summary>
    public bool AlwayShowConfirmSize { get; set; } = true;

    /// <summary>Whether the button sounds and shrinks when pressed.</summary>
    public bool Elastic { get; set; }

    public float _ScaleButtonDown { get; set; } = 0.98f;

    public float _ScaleButtonUp { get; set; } = 1;

    public float _Time { get; set; } = 0.1f;

    private static AssetBundleDownloader Downloader => AssetBundleDownloader.Instance;

    private bool GivesFeedback => Elastic && interactable && !Tweens.IsPlayingBoundTo(Object);

    /// <summary>Replaces the list.</summary>
    public void AddListAssetBundle(IEnumerable<string> names) => m_ListAssetBundle = [.. names];

    public void ForceClicked()
    {
        if (interactable)
        {
            // Locked before anything else runs, so a second tap does nothing until BecomeIdle. An
            // invokeBeforeMethod that does not lead to isDone leaves the button locked unless
            // interactable is set from outside.
            interactable = false;
            (invokeBeforeMethod ?? isDone)();
        }
    }

    public void isDone() => Run(_isDone());

    public void ShowLoadingView() => mSceneManager.ShowLoadingView(true, false, true);

    public void OnPointerClick(PointerEvent pointer) => ForceClicked();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (GivesFeedback)
        {
            AudioManager.AudioManagerInstance._Play("button", 0.8f);
            Object.ScaleTo(_ScaleButtonDown, _Time).Unscaled();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (GivesFeedback)
        {
            Object.ScaleTo(_ScaleButtonUp, _Time).Unscaled();
        }
    }

    public void OnPointerExit(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnDisable()
    {
        // A tween cut off halfway would leave the button at a size in between, so the scale is put
        // back to full as well.
        Tweens.Kill(Object);
        Object.LocalScale = Vec2.One;
    }

    private IEnumerator _isDone()
    {
        // A copy, so that the same names are checked, measured and downloaded even if the list
        // changes during the waits.
        string[] names = [.. m_ListAssetBundle];
        if (Downloader.CheckLoadedAssetBundles(names))
        {
            // Goes before the action, so that a loading view which the action opens is not hidden
            // again.
            BecomeIdle();
            invokeAfterMethod?.Invoke();
            yield break;
        }
        mSceneManager.ShowLoadingView(true, true, false);

        // With AlwayShowConfirmSize off, isCurrent is true without a check, so the size question
        // below is skipped too.
        var (isCurrent, message) = AlwayShowConfirmSize ? Downloader.CheckCRCOfAssetBundles(names) : (true, "");
        if (message.HasValue())
        {
            mSceneManager.ShowDownloadError(message, BecomeIdle);
            yield break;
        }
        // Stays true unless the player says no: AskIfLarge calls back only when it asks, so
        // smaller downloads go ahead.
        var isWanted = true;
        if (!isCurrent)
        {
            yield return AskIfLarge(names, answer => isWanted = answer);
        }
        if (isWanted)
        {
            yield return DownloadAndAct(names);
        }
        else
        {
            BecomeIdle();
        }
    }

    private IEnumerator AskIfLarge(string[] names, Action<bool> onAnswer)
    {
        var size = 0;
        yield return Downloader.GetSizeMustDownload(names, megabytes => size = (int)Math.Ceiling(megabytes));
        yield return WaitFor.Seconds(0.2f);
        if (size >= ConfirmFromMegabytes)
        {
            yield return mSceneManager.ConfirmDownload(size, onAnswer);
            yield return WaitFor.Seconds(0.5f);
        }
    }

    private IEnumerator DownloadAndAct(string[] names)
    {
        var status = DownloadingStatus.Waitting;
        mSceneManager.ShowDownloadAssetbundleView(names, DownloadInSilent, () => status = DownloadingStatus.Success, error =>
        {
            mSceneManager.ShowDownloadError(error, () => SceneLoadManager.Instance.LoadScene_PreviousScene());
            status = DownloadingStatus.Fail;
        });
        // A failure ends this wait at once, while its pop-up may still be open; the button then
        // becomes idle, but the action is not run.
        yield return WaitFor.Condition(() => status != DownloadingStatus.Waitting);
        yield return WaitFor.Seconds(0.25f);
        BecomeIdle();
        if (status == DownloadingStatus.Success)
        {
            invokeAfterMethod?.Invoke();
        }
    }

    private void BecomeIdle()
    {
        interactable = true;
        mSceneManager.HideLoadingView();
    }
}
