/*
 * Runs one alpha fade on the object's CanvasGroup, closing the tap gate at the start when that
 * option is on. A fade that completes invokes the callback and then Finish, which drops the
 * sequence, hides the object after a fade to 0 and reopens the gate. A fade that is interrupted,
 * for instance by disabling the object, ends in SequenceKill instead.
 */
namespace Morvane.Game;

/// <summary>Fades its object in or out, with the tap gate closed meanwhile.</summary>
public sealed class TweenObjectFade : WaitBehaviour
{
    private const float DefaultFadeTime = 0.5f;

    private EventCallback? Evcallbacks;
    private Sequence? seq;
    private bool TapBlockAutoChange = true;
    /// <summary>
    /// Records the option as it stood when the fade began, so that SequenceKill goes by what that
    /// fade did.
    /// </summary>
    private bool fadeClosedGate;

    public delegate void EventCallback();

    public bool SetTapBlockAutoChange
    {
        set => TapBlockAutoChange = value;
    }

    public void AlphaFadeIn(EventCallback? callback, float mDelay = 0, float mFadeTime = DefaultFadeTime)
    {
        Evcallbacks = callback;
        AlphaFade(mDelay, 0, 1, mFadeTime, mCallEventFlg: true, mSequenceKillFlg: true);
    }

    public void AlphaFadeOut(EventCallback? callback, float mDelay = 0, float mFadeTime = DefaultFadeTime)
    {
        Evcallbacks = callback;
        AlphaFade(mDelay, 1, 0, mFadeTime, mCallEventFlg: true, mSequenceKillFlg: true);
    }

    /// <param name="mSequenceKillFlg">When false, reopening the gate and hiding the object are left to the caller.</param>
    public void AlphaFade(
        float mDelay, float mStartvalue, float mEndvalue, float mFadeTime, bool mCallEventFlg, bool mSequenceKillFlg)
    {
        fadeClosedGate = TapBlockAutoChange;
        if (TapBlockAutoChange)
        {
            TapNG();
        }

        seq = Tweens.Sequence().BoundTo(this).Eased(Ease.OutQuad)
            .Append(Object.GetOrAdd<CanvasGroup>().FadeTo(mEndvalue, mFadeTime).From(mStartvalue).Delayed(mDelay))
            .OnComplete(() =>
            {
                // The callback comes before Finish, so it runs while the object is still active.
                if (mCallEventFlg)
                {
                    Evcallbacks?.Invoke();
                }

                if (mSequenceKillFlg)
                {
                    Finish(hide: mEndvalue == 0);
                }
            });
        Object.IsActive = true;
    }

    /// <summary>A fade that is cut short reopens the gate that it closed, since nobody else would.</summary>
    public void SequenceKill()
    {
        if (seq is { IsPlaying: true } && fadeClosedGate)
        {
            TapOK();
        }

        seq?.Kill();
        seq = null;
    }

    protected override void OnDisable() => SequenceKill();

    private void Finish(bool hide)
    {
        // This clears the sequence before the object is hidden; the OnDisable that hiding sets off
        // then finds no fade to cut short.
        SequenceKill();
        if (hide)
        {
            Object.IsActive = false;
        }

        if (TapBlockAutoChange)
        {
            TapOK();
        }
    }
}
