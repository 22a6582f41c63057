/*
 * Drives a banner with three kept sequences: one opens it, one closes it and one moves its two
 * lines. AnimationInit puts the banner in its closed state, builds the sequences that are missing
 * and attaches the finish handlers. AnimationPlay then shows and opens it, after which a tap runs
 * AnimationPlayReverse. When the closing completes, the root is hidden and the init flag cleared,
 * so the next play sets everything up afresh. The line and sound options should be set before the
 * first init, because the opening sequence is built once and reused.
 */
namespace Morvane.Game;

/// <summary>A banner that unfolds between two lines and closes at a tap anywhere.</summary>
public sealed class TweenItemGet : Component
{
    private const string OpenSound = "list_in";
    private const string CloseSound = "list_out";
    private const float SoundVolume = 0.8f;
    private const float SweepReach = 1200;

    /// <summary>The banner's root, shown while it is open.</summary>
    public SceneObject goAnimationObjs = null!;
    public SceneObject rtfBackground = null!;
    public SceneObject rtfUI = null!;
    public SceneObject rtfLineTop = null!;
    public SceneObject rtfLineBottom = null!;
    public float PosY_LineTop;
    public float PosY_LineBottom;
    public Button btn_TapScreen = null!;
    public SceneObject goTapScreen = null!;

    private Sequence? mySeqOpen;
    private Sequence? mySeqClose;
    private Sequence? _LineAmSeq;
    private bool _LineAnimationOutPlay = true;
    private bool _LineSoundPlay_Open = true;
    private bool _LineSoundPlay_Close = true;
    /// <summary>
    /// True from AnimationInit_Custom until the closing completes; while it is false, Prepare runs
    /// AnimationInit before playing.
    /// </summary>
    private bool AnimationInitFlg;
    private bool DontPlayLineAnimationFlg;

    public bool SetLineAnimationOutPlay { set => _LineAnimationOutPlay = value; }

    public bool SetLineSoundPlay_Open { set => _LineSoundPlay_Open = value; }

    public bool SetLineSoundPlay_Close { set => _LineSoundPlay_Close = value; }

    /// <summary>When true the lines part vertically with the banner instead of sweeping across it.</summary>
    public bool SetDontPlayLineAnimationFlg { set => DontPlayLineAnimationFlg = value; }

    private Image Background => rtfBackground.Require<Image>();

    private CanvasGroup Content => rtfUI.Require<CanvasGroup>();

    /// <summary>
    /// Side is the end from which a line sweeps: the top one starts at +1200 and the bottom one at
    /// -1200, so they cross in opposite directions.
    /// </summary>
    private (SceneObject Line, float OpenY, float Side)[] Lines =>
        [(rtfLineTop, PosY_LineTop, 1), (rtfLineBottom, PosY_LineBottom, -1)];

    /// <summary>Stops what the slot held, which would otherwise go on moving the same objects.</summary>
    public static Sequence Init_SequenceSetting(ref Sequence? slot, bool AutoKill = true)
    {
        slot?.Kill();
        return slot = MyExTween.MySequence(AutoKill);
    }

    [Callable]
    public void btn_AnimationStart()
    {
        AnimationInit(() => Log.Info("Animation AnimationPlay"), () => Log.Info("Animation AnimationPlayReverse"));
        AnimationPlay();
    }

    /// <summary>
    /// With mAnimationAutoSetting false, AnimationInit_Custom must have run already: the handlers
    /// below are attached only to sequences that exist. With mAutoButtonEvent false, the caller has
    /// to enable the tap area and close the banner.
    /// </summary>
    public void AnimationInit(
        Action? mPlayFinishAction = null,
        Action? mReverseFinishAction = null,
        bool mAutoButtonEvent = true,
        bool mAnimationAutoSetting = true)
    {
        TapScreenButtonEnable(false, false);
        if (mAnimationAutoSetting)
        {
            AnimationInit_Custom();
        }

        mySeqOpen?.OnComplete(() =>
        {
            if (mAutoButtonEvent)
            {
                // The opening completes once per showing, so the handler is removed before it is
                // added; otherwise one tap would start the closing several times.
                btn_TapScreen.Clicked.Remove(AnimationPlayReverse);
                btn_TapScreen.Clicked.Add(AnimationPlayReverse);
                TapScreenButtonEnable(true, true);
            }

            mPlayFinishAction?.Invoke();
        });
        mySeqClose?.OnComplete(() =>
        {
            // The sweep restarts itself without end, so it has to be paused here or it would go on
            // behind the hidden banner.
            _LineAmSeq?.Pause();
            goAnimationObjs.IsActive = false;
            AnimationInitFlg = false;
            mReverseFinishAction?.Invoke();
        });
        goAnimationObjs.IsActive = false;
    }

    /// <summary>
    /// ObjectScale and ObjectAlpha take effect at every call, but BaseTime reaches the opening and
    /// closing only when they are built. To change their timing later, call DestroySequence first.
    /// </summary>
    public void AnimationInit_Custom(float ObjectScale = 0.8f, byte ObjectAlpha = 50, float BaseTime = 0.3f)
    {
        AudioManager.AudioManagerInstance._SetData_SE(OpenSound, SoundVolume);
        AudioManager.AudioManagerInstance._SetData_SE(CloseSound, SoundVolume);
        AnimationInitFlg = true;

        // Rewinding writes the open state back, so it must come before the closed state is set.
        mySeqClose?.Rewind();
        rtfBackground.LocalScale = rtfBackground.LocalScale with { Y = ObjectScale };
        Background.Color = Color.FromBytes(255, 255, 255, ObjectAlpha);
        Content.Alpha = 0;
        // The closing squeezes the content to 0.4 and the opening has no step that stretches it
        // again, so its height is restored here.
        rtfUI.LocalScale = rtfUI.LocalScale with { Y = 1 };
        if (DontPlayLineAnimationFlg)
        {
            SetUIAnimationLine_Y(BaseTime);
        }
        else
        {
            SetUIAnimationLine_X();
        }

        mySeqOpen ??= BuildOpening(BaseTime);
        mySeqClose ??= BuildClosing(BaseTime);
    }

    [Callable]
    public void AnimationPlay()
    {
        Prepare(nameof(AnimationPlay));
        goAnimationObjs.IsActive = true;
        mySeqClose?.Rewind();
        // The sequence is kept after it ends, so it must be restarted from the beginning to serve
        // a second showing.
        mySeqOpen?.Restart();
        if (DontPlayLineAnimationFlg)
        {
            // Parting lines run alongside the opening. Sweeping lines are started by the last step
            // of the opening instead.
            _LineAmSeq?.Restart();
        }

        PlaySoundIf(_LineSoundPlay_Open, OpenSound);
    }

    [Callable]
    public void AnimationPlayReverse()
    {
        Prepare(nameof(AnimationPlayReverse));
        // The tap area goes off at once, so a second tap cannot call this again while the banner
        // closes.
        TapScreenButtonEnable(false, false);
        mySeqClose?.Play();
        if (DontPlayLineAnimationFlg)
        {
            _LineAmSeq?.PlayBackward();
        }

        PlaySoundIf(_LineSoundPlay_Close, CloseSound);
    }

    [Callable]
    public void SkipAmOpen() => mySeqOpen?.Complete();

    [Callable]
    public void SkipAmClose() => mySeqClose?.Complete();

    public void PlayLineAnimation() => _LineAmSeq?.Play();

    public void SetUIAnimationLine_X()
    {
        var sweep = Init_SequenceSetting(ref _LineAmSeq, AutoKill: false);
        foreach (var (line, openY, side) in Lines)
        {
            line.LocalPosition = (side * SweepReach, openY);
            sweep.Join(line.MoveXTo(-side * SweepReach, 0.4f, Ease.Linear));
        }

        // One round is a 0.4 second sweep and a 2 second pause, and its completion starts the
        // next. This needs a sequence that is kept, hence AutoKill false above.
        sweep.AppendPause(2).OnComplete(sweep.Restart).BoundTo(this);
    }

    /// <summary>
    /// Both lines start at the centre and part to their open heights; AnimationPlayReverse plays
    /// the same sequence backward. The move is 0.1 shorter than the fade, 0.2 against 0.3 seconds
    /// by default, so BaseTime must be above 0.1.
    /// </summary>
    public void SetUIAnimationLine_Y(float BaseTime)
    {
        var parting = Init_SequenceSetting(ref _LineAmSeq, AutoKill: false);
        foreach (var (line, openY, _) in Lines)
        {
            line.LocalPosition = Vec2.Zero;
            parting.Join(line.MoveYTo(openY, BaseTime - 0.1f, Ease.Linear))
                .Join(line.Require<Image>().FadeTo(1, BaseTime, Ease.Linear).From(0));
        }
    }

    public void TapScreenButtonEnable(bool minteractable, bool mEnable)
    {
        btn_TapScreen.Interactable = minteractable;
        goTapScreen.IsActive = mEnable;
    }

    public void ResetAnimationInitFlg() => AnimationInitFlg = false;

    /// <summary>
    /// Clearing the fields matters as much as killing: AnimationInit_Custom builds a sequence only
    /// where it finds null. The line sequence goes together with the closing one.
    /// </summary>
    public void DestroySequence(bool KillSeqOpen = true, bool KillSeqClose = true)
    {
        if (KillSeqOpen)
        {
            mySeqOpen?.Kill();
            mySeqOpen = null;
        }

        if (KillSeqClose)
        {
            mySeqClose?.Kill();
            _LineAmSeq?.Kill();
            mySeqClose = _LineAmSeq = null;
        }
    }

    protected override void OnDestroy() => DestroySequence();

    private static void PlaySoundIf(bool wanted, string sound)
    {
        if (wanted)
        {
            AudioManager.AudioManagerInstance._Play(sound, SoundVolume);
        }
    }

    private void Prepare(string operation)
    {
        if (!AnimationInitFlg)
        {
            AnimationInit();
        }

        Log.Info($"[MethodName] {operation}");
    }

    private Sequence BuildOpening(float baseTime)
    {
        // At a base time of 0.3 the content is the last to finish, at 0.3 + 0.3 = 0.6 seconds.
        // With sweeping lines the pause moves the end, and so the enabling of the tap area, to
        // 0.9.
        var opening = MyExTween.MySequence()
            .Join(rtfBackground.ScaleYTo(1, baseTime, Ease.Linear))
            .Join(Background.FadeTo(1, baseTime + 0.1f, Ease.Linear))
            .Join(Content.FadeTo(1, baseTime, Ease.Linear).Delayed(0.3f));
        return !DontPlayLineAnimationFlg && _LineAnimationOutPlay
            ? opening.AppendPause(0.3f).AppendCall(PlayLineAnimation)
            : opening;
    }

    /// <summary>
    /// The longest step lasts 0.4 seconds at the default base time, which triple speed cuts to
    /// about 0.13.
    /// </summary>
    private Sequence BuildClosing(float baseTime) => MyExTween.MySequence().AtSpeed(3)
        .Join(rtfBackground.ScaleYTo(0.4f, baseTime, Ease.Linear))
        .Join(Background.FadeTo(0, baseTime + 0.1f, Ease.Linear))
        .Join(rtfLineTop.Require<Image>().FadeTo(0, 0.1f, Ease.Linear))
        .Join(rtfLineBottom.Require<Image>().FadeTo(0, 0.1f, Ease.Linear))
        .Join(rtfUI.ScaleYTo(0.4f, baseTime, Ease.Linear))
        .Join(Content.FadeTo(0, baseTime, Ease.Linear));
}
