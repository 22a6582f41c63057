/*
 * Plays a movie in two steps: ScVideoClipSet picks the source and begins preparing it, then
 * ScVideoPlay stores the end action, switches cameras and starts the IE_VideoPlay routine. That
 * routine polls the player until it is prepared, has failed or has run out of time, and then
 * plays, gives up or asks the player. A natural end and a skip both go through VideoEnd, which
 * fades out before VideoEndAction gives the screen back. The pop-ups lead back into the same path
 * by resuming, reloading or skipping.
 */
namespace Morvane.Game;

/// <summary>Plays one full-screen movie in place of the scene, with a skip button and a closing fade.</summary>
public class VideoPlayManager : ExtendedBehaviour
{
    private const float PrepareTimeLimit = 30;
    private const float FadeSeconds = 0.5f;
    private const float MusicShare = 0.4f;

    /// <summary>
    /// Lets one IE_VideoPlay run at a time. It is cleared only when that routine ends by offering a
    /// reload, so once a movie has started or been given up, further runs on this instance do
    /// nothing.
    /// </summary>
    private bool isCalled;

    public enum enumPlayMode
    {
        Play,
        Pause,
        End,
    }

    public Camera VideoPlayerCamera { get; init; } = null!;

    public VideoPlayer MainVideoPlayer { get; init; } = null!;

    public CanvasGroup cgVideoCanvas { get; init; } = null!;

    public UIButton Btn_Skip { get; init; } = null!;

    /// <summary>Whether skipping asks for confirmation.</summary>
    public bool isSkipCheck { get; private set; } = true;

    /// <summary>
    /// The earliest position, in seconds, from which Play may show the movie.
    /// </summary>
    public float StartPlayTime { get; private set; }

    public Action? VideoEndAction { get; private set; }

    private SceneMainManager SceneManager => field ??= SceneMainManager.Find<SceneMainManager>()!;

    private Camera MainCamera => field ??= Scenes.Find("CameraS/CameraMain")!.Require<Camera>();

    private Camera UICamera => field ??= Scenes.Find("CameraS/CameraUI")!.Require<Camera>();

    /// <summary>Starts preparing a shipped movie by its name, or one on the web by its address.</summary>
    public void ScVideoClipSet(string path)
    {
        cgVideoCanvas.Object.IsActive = true;
        // Taps pass through while the movie prepares; the canvas catches them from the first Play
        // until VideoEnd begins its fade.
        cgVideoCanvas.BlocksTaps = false;
        MainVideoPlayer.Pause();
        if (path.StartsWith("http", StringComparison.Ordinal))
        {
            MainVideoPlayer.Url = path;
        }
        else if (MainVideoPlayer.Clip is not null)
        {
            // A clip that is already assigned wins: the path is not looked up at all.
            Log.Info("VideoLoad Assetbundle");
        }
        else if ((MainVideoPlayer.Clip = Resources.Load<VideoClip>("movie/" + path)) is not null)
        {
            Log.Info("VideoLoad Resources");
        }
        else
        {
            Log.Error("DOn't VideoLoad Path :: " + path);
        }

        // The movie stays mute until Play sets the volume from the player's setting.
        VideoAudioSetting();
        MainVideoPlayer.Prepared += PrepareCompleted;
        MainVideoPlayer.Prepare();
    }

    /// <summary>Shows the movie of <see cref="ScVideoClipSet"/>. The end action runs even if it cannot be shown.</summary>
    public void ScVideoPlay(bool canSkip, bool isSkipCheck, float startTime, Action? endAction)
    {
        Btn_Skip.IsInteractable_SetButtonColor(canSkip);
        StartPlayTime = startTime;
        this.isSkipCheck = isSkipCheck;
        EnableVideoCamera(true);
        // The cameras go back to the scene before the caller's action runs, and that action comes
        // last because it may destroy this player, as SceneMainManager.PlayVideo does.
        VideoEndAction = () =>
        {
            cgVideoCanvas.BlocksTaps = false;
            EnableVideoCamera(false);
            endAction?.Invoke();
        };
        // Covers the movie running to its end; VideoEnd takes the handler off again.
        MainVideoPlayer.Ended += VideoEnd;
        Run(IE_VideoPlay());
    }

    /// <summary>False only when asked to pause a movie that is not playing.</summary>
    public bool VideoPlayMode(enumPlayMode mode)
    {
        switch (mode)
        {
            case enumPlayMode.Play:
                PlayVideoVolume();
                MainVideoPlayer.Enabled = true;
                // Seeks only forward to the start time. With a start of 11, a fresh movie at 0
                // jumps to 11, while one paused at 20 resumes at 20.
                if (MainVideoPlayer.Position < StartPlayTime)
                {
                    MainVideoPlayer.Seek(StartPlayTime);
                }

                MainVideoPlayer.Play();
                cgVideoCanvas.BlocksTaps = true;
                TapOK();
                break;
            // The false result tells btn_VideoSkip_click not to open its pop-up.
            case enumPlayMode.Pause when !MainVideoPlayer.IsPlaying:
                return false;
            case enumPlayMode.Pause:
                MainVideoPlayer.Pause();
                break;
            case enumPlayMode.End:
                MainVideoPlayer.Enabled = false;
                MainVideoPlayer.Clip = null;
                break;
        }

        Log.Info("VideoPlayMode " + mode);
        return true;
    }

    /// <summary>Fades the movie out and then runs the end action.</summary>
    public void VideoEnd()
    {
        // Unsubscribing first keeps a movie that reaches its end during the fade from starting a
        // second fade and running the end action twice.
        MainVideoPlayer.Ended -= VideoEnd;
        cgVideoCanvas.BlocksTaps = false;
        var fade = MyExTween.MySequence(AutoKill: true).Append(MainVideoPlayer.FadeTo(0, FadeSeconds, Ease.InSine));
        // The sound needs a fade only if the movie is still running. When skipping asks for
        // confirmation, the movie was already paused for the pop-up.
        if (!isSkipCheck && MainVideoPlayer.IsPlaying)
        {
            fade.Join(Tweens.Value(() => MainVideoPlayer.Volume, volume => MainVideoPlayer.Volume = volume, 0, FadeSeconds,
                Ease.InSine));
        }

        // The player is switched off and its clip dropped only after the fade, since the picture
        // must last until then.
        fade.OnComplete(() =>
        {
            VideoPlayMode(enumPlayMode.End);
            VideoEndAction?.Invoke();
        }).Play();
    }

    /// <summary>
    /// A tap while the movie is not playing has no effect: the first condition fails and the pause
    /// returns false.
    /// </summary>
    public void btn_VideoSkip_click()
    {
        if (!isSkipCheck && MainVideoPlayer.IsPlaying)
        {
            // It plays on through the fade, so that the sound fades with the picture.
            VideoEnd();
        }
        else if (VideoPlayMode(enumPlayMode.Pause))
        {
            ShowPopUp_Skip();
        }
    }

    /// <summary>
    /// Both pop-ups that offer this leave isCalled false, so the new routine gets past its guard.
    /// Preparing again is needed because the time-out branch stopped the player.
    /// </summary>
    public void ReloadVideoPlay() => SceneManager.GC_PopupController.PopupClose(true, true, true, () =>
    {
        TapOK();
        MainVideoPlayer.Prepare();
        Run(IE_VideoPlay());
    });

    public void SkipVideoPlay() => SceneManager.GC_PopupController.PopupClose(true, false, true, VideoEnd);

    /// <summary>Switches between the movie's camera and the scene's two.</summary>
    public void EnableVideoCamera(bool enabled)
    {
        VideoPlayerCamera.Enabled = enabled;
        MainCamera.Enabled = UICamera.Enabled = !enabled;
    }

    protected override void OnCreate() => Btn_Skip.Clicked.Add(btn_VideoSkip_click);

    protected virtual void ShowPopUp_Skip() =>
        Ask("Popup_MovieSkip", (GlobalText.Text_btn_no, ResumeVideoPlay), (GlobalText.Text_btn_yes, SkipVideoPlay));

    protected virtual void ShowPopUp_TimeOut() =>
        Ask("Info_ReloadInternet", (GlobalText.Text_btn_close, SkipVideoPlay), (GlobalText.Text_btn_ok, ReloadVideoPlay));

    /// <summary>
    /// The buttons are the reverse of those in ShowPopUp_TimeOut: here the close button tries again
    /// and the other one skips.
    /// </summary>
    protected virtual void ShowPopUp_NotReachable() =>
        Ask("NotReachableText", (GlobalText.Text_btn_no, ReloadVideoPlay), (GlobalText.Text_btn_yes, SkipVideoPlay));

    /// <summary>
    /// Any answer but ButtonClose counts as the other button.
    /// </summary>
    private void Ask(string bodyKey, (string Text, Action Act) close, (string Text, Action Act) other)
    {
        SceneManager.TapOK();
        SceneManager.GC_PopupController.ShowPopupText(PopupType.S, GlobalText.Text_Info_Title, GlobalText.Get_Common(bodyKey),
            close.Text, other.Text, answer => (answer == PopupCallback.ButtonClose ? close : other).Act());
    }

    private void ResumeVideoPlay()
    {
        SceneManager.GC_PopupController.PopupClose(true);
        Run(Resume());

        IEnumerator Resume()
        {
            yield return WaitFor.UnscaledSeconds(0.5f);
            VideoPlayMode(enumPlayMode.Play);
        }
    }

    private IEnumerator IE_VideoPlay()
    {
        if (isCalled)
        {
            yield break;
        }

        // Only a movie from the web needs the network. This check returns before isCalled is set,
        // so that a reload can enter again.
        bool isRemote = MainVideoPlayer.Url is not null;
        if (isRemote && NTPTimeManager.instance.Check_NotNetworkReachability)
        {
            ShowPopUp_NotReachable();
            yield break;
        }

        isCalled = true;
        if (MainVideoPlayer.Error is null)
        {
            SceneManager.ShowLoadingView(ShowBackground: false, ShowConnecting: true, ShowNowLoad: false);
            yield return WaitFor.Seconds(0.5f);
            // The limit starts after the half-second wait above, so the loading view can stay for
            // about 30.5 seconds. An error ends the wait early.
            double deadline = Time.UnscaledElapsed + PrepareTimeLimit;
            yield return WaitFor.Condition(() =>
                MainVideoPlayer.IsPrepared || MainVideoPlayer.Error is not null || Time.UnscaledElapsed > deadline);
            SceneManager.HideLoadingView();
        }

        // Being prepared is tested first. An error that a retry cannot cure ends without a fade,
        // as no picture was shown; a time-out, or a web error on a machine with a decoder, offers
        // a reload.
        if (MainVideoPlayer.IsPrepared)
        {
            VideoPlayMode(enumPlayMode.Play);
        }
        else if (MainVideoPlayer.Error is not null && (!isRemote || !VideoPlayer.DecoderIsInstalled))
        {
            // The clip is missing or this machine cannot play it; trying again would change nothing.
            Log.Info("Skip Move");
            TapOK();
            VideoEndAction?.Invoke();
        }
        else
        {
            isCalled = false;
            MainVideoPlayer.Stop();
            ShowPopUp_TimeOut();
        }
    }

    private void VideoAudioSetting() => MainVideoPlayer.Volume = 0;

    /// <summary>
    /// A music setting of 0.5 gives the movie a volume of 0.5 * 0.4 = 0.2.
    /// </summary>
    private void PlayVideoVolume() => MainVideoPlayer.Volume = PPManager.GetFloat(PPKey.float_Setting_VolumeBGM) * MusicShare;

    private void PrepareCompleted()
    {
        Log.Info("Video PrepareCompleted");
        MainVideoPlayer.Prepared -= PrepareCompleted;
    }
}
