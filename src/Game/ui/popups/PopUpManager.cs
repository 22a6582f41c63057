/*
 * Drives a pop-up's life with one tween sequence that runs forward to open and backward to close.
 * AnimationPlay_OPEN and AnimationPlay_CLOSE go through Request, which blocks taps, records the
 * wanted direction and starts the tween after a wait. The tween's ends come back through Reached
 * to AnimationFinished, which allows taps again or calls DestroyPopup. A pop-up closed with
 * _DestroyPopup false keeps its object and can open again.
 */
namespace Morvane.Game;

/// <summary>The root of a pop-up: it opens and closes with a tween, ignores taps meanwhile, and destroys itself once closed.</summary>
public partial class PopUpManager : ExtendedBehaviour
{
    public enum enumAnimationType
    {
        OPEN,
        CLOSE,
    }

    private Sequence? seqPopupOPEN;
    private Routine? pendingAnimation;

    /// <summary>False while it is only covered by another pop-up.</summary>
    public bool _DestroyPopup { get; set; } = true;

    public bool Setbool_DestroyPopup
    {
        set => _DestroyPopup = value;
    }

    /// <summary>Runs once, when it is destroyed. The stack replaces this on the last pop-up to close.</summary>
    public Action? DestroyPopupCallback { get; set; }

    /// <summary>Runs once, at the next end of either tween.</summary>
    public Action? AddEventAnimationFinished { get; set; }

    public enumAnimationType _AnimationType { get; private set; }

    private CanvasGroup Group => Object.Require<CanvasGroup>();

    public virtual void InitPopup()
    {
        SetText_Header("");
        BodyField_AllHide();
        ButtonAll_Hide();
        AnimationInit();
    }

    public virtual void DestroyPopup()
    {
        if (!_DestroyPopup)
        {
            return;
        }
        seqPopupOPEN?.Kill();
        PrefabGameObject_Destroy();
        (var callback, DestroyPopupCallback) = (DestroyPopupCallback, null);
        // The callback has already been taken out of its property, so a second call cannot run it
        // again, and the object is destroyed only after this.
        Log.Guard(callback, this);
        Object.Destroy();
    }

    public virtual void AnimationInit(Ease mEase = Ease.Linear)
    {
        // Built once and reused for both directions; later calls change only the ease. It lasts
        // 0.03 + 0.15 = 0.18 seconds, equal to PanelPopupController.POPUP_ANIMATION_WAIT, so a
        // pop-up that waits that long opens as the other finishes closing.
        seqPopupOPEN ??= MyExTween.MySequence()
            .Append(Object.ScaleTo(1, 0.15f).Delayed(0.03f))
            .Join(Group.FadeTo(1, 0.15f).Delayed(0.03f))
            .OnStart(() =>
            {
                AnimationStartEvent_OPEN();
                (Object.LocalScale, Group.Alpha) = ((0.5f, 0), 0.5f);
            })
            .OnComplete(() => Reached(enumAnimationType.OPEN))
            .OnRewound(() => Reached(enumAnimationType.CLOSE));
        seqPopupOPEN.Eased(mEase);
    }

    public virtual void AnimationPlay_OPEN(bool mSkip = false, float mWait = 0)
    {
        Request(enumAnimationType.OPEN, Ease.OutSine, mWait, tween =>
        {
            // A tween already at its end has nothing left to play, for instance when an opening
            // replaces a closing that had not started. The alpha set to 0 for the wait is then
            // restored by hand.
            if (tween.IsComplete)
            {
                Group.Alpha = 1;
                AnimationFinished();
            }
            else if (mSkip)
            {
                tween.Complete();
            }
            else
            {
                tween.Play();
            }
        });
        // Keeps the pop-up invisible during the wait, until the tween's start sets its own first
        // values.
        Group.Alpha = mSkip ? 1 : 0;
    }

    public virtual void AnimationPlay_CLOSE(bool mSkip = false, float mWait = 0)
    {
        Request(enumAnimationType.CLOSE, Ease.InSine, mWait, tween =>
        {
            AnimationFinishedEvent_CLOSE();
            // At position 0 there is nothing to play back, as when a pop-up is closed before its
            // opening began.
            if (mSkip || tween.Position <= 0)
            {
                tween.Rewind();
                AnimationFinished();
            }
            else
            {
                tween.PlayBackward();
            }
        });
    }

    public void TapReaction(bool mEnable) => Group.Interactable = mEnable;

    /// <summary>The tween starts for the first time.</summary>
    protected virtual void AnimationStartEvent_OPEN()
    {
    }

    /// <summary>An opening has ended.</summary>
    protected virtual void AnimationFinishedEvent_OPEN()
    {
    }

    /// <summary>A closing is about to play.</summary>
    protected virtual void AnimationFinishedEvent_CLOSE()
    {
    }

    /// <summary>
    /// Covers destruction that bypasses DestroyPopup, such as PanelPopupController.PopupDestroy.
    /// </summary>
    protected override void OnDestroy() => seqPopupOPEN?.Kill();

    /// <summary>The latest request replaces one that is still waiting.</summary>
    private void Request(enumAnimationType type, Ease ease, float wait, Action<Sequence> play)
    {
        AnimationInit(ease);
        TapReaction(false);
        _AnimationType = type;
        pendingAnimation?.Stop();
        pendingAnimation = Wait(wait, () => play(seqPopupOPEN!));
    }

    private void Reached(enumAnimationType end)
    {
        // An end that does not match the latest request is ignored. If an opening completes while
        // a closing still waits, OPEN differs from CLOSE and taps stay blocked.
        if (end == _AnimationType)
        {
            AnimationFinished();
        }
    }

    private void AnimationFinished()
    {
        if (_AnimationType == enumAnimationType.CLOSE)
        {
            DestroyPopup();
        }
        else
        {
            TapReaction(true);
            AnimationFinishedEvent_OPEN();
        }
        (var callback, AddEventAnimationFinished) = (AddEventAnimationFinished, null);
        callback?.Invoke();
    }
}
