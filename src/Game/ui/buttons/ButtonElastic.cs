/*
 * Turns pointer events into a scale animation and hands the accepted ones to the base Button as an
 * action to run. With ScaleA or None the action runs at once; with EffectA it waits until the
 * sequence completes, and taps stay locked meanwhile. A press that locked taps is closed by
 * EndPress, on release or on disabling, which unlocks them unless a click follows. That click
 * plays the effect again, and its action has to unlock taps. While a tween is bound to the object,
 * presses and clicks are ignored.
 */
namespace Morvane.Game;

/// <summary>A button with a press animation.</summary>
public class ButtonElastic : Button
{
    public enum enumButtonAnimation
    {
        None,

        /// <summary>Shrinks while pressed.</summary>
        ScaleA,

        /// <summary>Locks taps, dips with a flash and only then acts. The action must unlock taps again.</summary>
        EffectA,
    }

    /// <summary>
    /// The scale found at the first animation. Factors multiply this value and not the current
    /// scale, so repeated presses do not add up: from 1, a press aims at 0.98 each time.
    /// </summary>
    private Vec2? DefaultlocalScale;
    private Tween? press;
    private bool pressHoldsGate;

    public enumButtonAnimation enButtonAnimation { get; set; } = enumButtonAnimation.ScaleA;
    public float _ScaleButtonDown { get; set; } = 0.98f;
    public float _ScaleButtonUp { get; set; } = 1;
    public float _Time { get; set; } = 0.1f;

    /// <summary>Other code keeps a button from reacting by binding a tween to its object.</summary>
    protected bool IsBusy => Tweens.IsPlayingBoundTo(Object);

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsBusy || !IsInteractable)
        {
            return;
        }
        pressHoldsGate = pointer.SurvivesInputLock = enButtonAnimation == enumButtonAnimation.EffectA;
        PlayButtonAnimationDown(() => base.OnPointerDown(pointer));
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // Runs before the busy check, so that a lock taken by the press is released even when the
        // button has become busy. TakesClick is virtual, so the lock is also released when a
        // subclass refuses the click.
        EndPress(becomesClick: pointer.WillClick && TakesClick(pointer));
        if (!IsBusy)
        {
            PlayButtonAnimationUp(() => base.OnPointerUp(pointer));
        }
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        // A mouse, unlike a finger, also leaves buttons that it never pressed; their scale may belong to another animation.
        if (IsBusy || DefaultlocalScale is null)
        {
            base.OnPointerExit(pointer);
        }
        else
        {
            PlayButtonAnimationUp(() => base.OnPointerExit(pointer));
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (TakesClick(pointer))
        {
            PlayButtonAnimationDown(() => base.OnPointerClick(pointer));
        }
    }

    public virtual void PlayButtonAnimationDown(Action action)
    {
        if (enButtonAnimation == enumButtonAnimation.EffectA)
        {
            // A non-null value tells OnPointerExit that this button has been animated, so it is
            // stored here too, although the effect scales to fixed values.
            DefaultlocalScale ??= Object.LocalScale;
            MainEventSystem.InstanceOrNull?.TapEnabled = false;
            AmCreate_EffectA().OnComplete(action).Play();
            return;
        }
        ScaleBy(_ScaleButtonDown);
        action();
    }

    public virtual void PlayButtonAnimationUp(Action action)
    {
        ScaleBy(_ScaleButtonUp);
        action();
    }

    public Sequence AmCreate_EffectA()
    {
        var seconds = MyExTween.DODuration(0.17f);
        var flash = Object.Find("img_Fade")?.Get<Image>();
        var effect = MyExTween.MySequence(true);
        Move(scale: 0.98f, flashAlpha: 0.07f, pause: 0.07f);
        Move(scale: 1, flashAlpha: 0, pause: 0.05f);
        return effect;

        void Move(float scale, float flashAlpha, float pause)
        {
            effect.Append(Object.ScaleTo(scale, seconds, Ease.OutCubic));
            if (flash is not null)
            {
                effect.Join(flash.FadeTo(flashAlpha, seconds, Ease.Linear));
            }
            effect.AppendPause(pause);
        }
    }

    protected virtual bool TakesClick(PointerEvent pointer) => !IsBusy && IsInteractable;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without this, a button disabled in the middle of an EffectA press would leave taps
        // locked.
        EndPress(becomesClick: false);
        Tweens.KillBoundTo(Object);
        press?.Kill();
        Object.LocalScale = Vec2.One;
    }

    private void ScaleBy(float factor)
    {
        DefaultlocalScale ??= Object.LocalScale;
        if (enButtonAnimation == enumButtonAnimation.ScaleA)
        {
            press?.Kill();
            press = Object.ScaleTo(DefaultlocalScale.Value * factor, _Time).Unscaled();
        }
    }

    private void EndPress(bool becomesClick)
    {
        if (pressHoldsGate && !becomesClick)
        {
            MainEventSystem.InstanceOrNull?.TapEnabled = true;
        }
        pressHoldsGate = false;
    }
}
