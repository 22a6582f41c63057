namespace Morvane.Game;

// What lies behind the pop-ups: the overlays and the blur. Nothing is counted; the last switch wins.
public sealed partial class PanelPopupController
{
    public const float Default_interpolation = 1;
    public const int Default_Downsample = 1;
    public const int Default_Iterations = 2;

    private const string OverlayPath = "Popup/PopupOverlay";

    private SceneObject? goPopupOverlay;
    private SceneObject? goCustomPopupOverlay;
    private Image? imgInstantiateEfBlack;
    private Sequence? seqPopupEffect;
    private bool isBlackLeaving;

    private static BlurFilter? Blur => Scenes.Find("CameraS/CameraUI")?.Get<BlurFilter>();

    /// <summary>Switches the blur at once.</summary>
    public void PopupEffect(bool mEnable)
    {
        if (Blur is { } blur)
        {
            ResetSequence_PopupEffect();
            (blur.Interpolation, blur.Downsample, blur.Iterations) = (Default_interpolation, Default_Downsample, Default_Iterations);
            blur.Enabled = mEnable;
        }
    }

    /// <summary>A paused sequence that blends the blur in or out; null in a scene without an interface camera.</summary>
    public Sequence? PopupEffect(bool mEnable, float mDuration, bool mBlackOverlay = false, float mBlackOverlayEndValue = 1)
    {
        if (Blur is not { } blur)
        {
            return null;
        }
        ResetSequence_PopupEffect();
        float end = mEnable ? 1 : 0;
        blur.Enabled = true;
        (blur.Interpolation, blur.Downsample, blur.Iterations) = (1 - end, 1, 3);
        seqPopupEffect = MyExTween.MySequence(true).Append(BlendTo(blur, end, mDuration, Ease.Linear));
        if (mBlackOverlay || imgInstantiateEfBlack.IsAlive())
        {
            seqPopupEffect.Join(Instantiate_Effect_Black(mEnable, mDuration, mBlackOverlayEndValue));
        }
        return seqPopupEffect.AppendCall(() =>
        {
            (blur.Enabled, blur.Interpolation) = (mEnable, end);
            Log.Info($"PopupEffect mEndValue => {end}");
        });
    }

    /// <summary>A paused sequence that fades a black overlay in, or out and away.</summary>
    public Sequence Instantiate_Effect_Black(bool mEnable, float mDuration, float mEndValue)
    {
        if (!imgInstantiateEfBlack.IsAlive())
        {
            imgInstantiateEfBlack = AddShipped(OverlayPath).Require<Image>();
            imgInstantiateEfBlack.Object.MoveToBack();
        }
        imgInstantiateEfBlack.Color = Color.Black.WithAlpha(mEnable ? 0 : mEndValue);
        isBlackLeaving = !mEnable;
        var fade = MyExTween.MySequence(true).Append(imgInstantiateEfBlack.FadeTo(mEnable ? mEndValue : 0, mDuration, Ease.InSine));
        return mEnable ? fade : fade.OnComplete(DestroyBlackOverlay);
    }

    public void ResetSequence_PopupEffect()
    {
        seqPopupEffect?.Kill();
        seqPopupEffect = null;
        // Cut short, its fade would never remove it, and it would take every tap.
        if (isBlackLeaving)
        {
            DestroyBlackOverlay();
        }
    }

    /// <summary>Switches the blur without touching its settings.</summary>
    public void PopupEffectForGame(bool mEnable) => Blur?.Enabled = mEnable;

    public void PopupOverlayEnable(bool mEnable = true)
    {
        if (mEnable)
        {
            goPopupOverlay = goPopupOverlay.OrNull() ?? AddShipped(OverlayPath);
            return;
        }
        Discard(ref goPopupOverlay);
        DestroyBlackOverlay();
    }

    /// <summary>Clears up after the last pop-up, unless another has opened in the meantime.</summary>
    public void PopupOverlay_Destroy(bool AutoClosePopupEffect = true)
    {
        if (isHavePopupShowing || !goPopupOverlay.IsAlive())
        {
            return;
        }
        Discard(ref goPopupOverlay);
        if (AutoClosePopupEffect && !goCustomPopupOverlay.IsAlive())
        {
            PopupEffect(false);
        }
        Resources.UnloadUnused();
    }

    /// <summary>Opens a full-screen template that is not on the stack. The caller owns and destroys it.</summary>
    public SceneObject ShowCustomPopup(string mLoadPath, bool mAudioPlay = true)
    {
        if (goCustomPopupOverlay.IsAlive())
        {
            goCustomPopupOverlay.IsActive = true;
            MyExTween.DOFade(goCustomPopupOverlay, 1, 0);
        }
        else
        {
            goCustomPopupOverlay = AddShipped(OverlayPath);
        }
        PopupEffect(true);
        var popup = AddShipped(mLoadPath);
        if (mAudioPlay)
        {
            UIPlaySound.Play("list_in");
        }
        return popup;
    }

    /// <summary>Fades the custom pop-ups' overlay in or out.</summary>
    public void ActiveOverlay(bool active)
    {
        if (!goCustomPopupOverlay.IsAlive())
        {
            goCustomPopupOverlay = AddShipped(OverlayPath);
            goCustomPopupOverlay.MoveToBack();
        }
        var overlay = goCustomPopupOverlay;
        overlay.IsActive |= active;
        MyExTween.DOFade(overlay, active ? 1 : 0, 0.2f, () => overlay.IsActive = active);
        PopupEffect(active);
    }

    /// <summary>Fades the whole panel out, stack included; <paramref name="_Action"/> then destroys the custom pop-up.</summary>
    public void CustomPopup_FadeClose(Action _Action, float _Duration = 0.2f)
    {
        if (Scenes.FindWithTag("CameraUI")?.Get<BlurFilter>() is not { } blur)
        {
            return;
        }
        var blend = blur.Interpolation;
        BlendTo(blur, 0, 0.1f, Easing.Default).OnComplete(() => (blur.Interpolation, blur.Enabled) = (blend, false));
        var panel = Object.GetOrAdd<CanvasGroup>();
        panel.FadeTo(0, _Duration, Ease.InSine).OnComplete(() =>
        {
            Log.Guard(_Action, this);
            CustomPopup_OverlayDestroy();
            panel.Alpha = 1;
        });
    }

    public void CustomPopup_OverlayDestroy()
    {
        Discard(ref goCustomPopupOverlay);
        PopupEffect(false);
        Resources.UnloadUnused();
    }

    protected override void OnDestroy() => ResetSequence_PopupEffect();

    private static Tween BlendTo(BlurFilter blur, float end, float seconds, Ease ease) =>
        Tweens.Value(() => blur.Interpolation, value => blur.Interpolation = value, end, seconds, ease);

    private static void Discard(ref SceneObject? overlay)
    {
        overlay?.Destroy();
        overlay = null;
    }

    private void DestroyBlackOverlay()
    {
        imgInstantiateEfBlack?.Object.Destroy();
        imgInstantiateEfBlack = null;
        isBlackLeaving = false;
    }
}
