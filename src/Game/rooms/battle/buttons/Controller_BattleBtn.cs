/*
 * Runs one battle button from set-up to its single report. SetBattleBtn stores the rules and
 * builds the sequences; GoLive, at once or after the delay, sets UpdateEnable and starts them.
 * From then on OnUpdate adds time and Btn_TapEvent_Click adds taps. Whichever reaches its limit
 * first calls Stop, which clears UpdateEnable and so keeps the other from ending the button a
 * second time. The closing animation leads to Report, which passes on the result and destroys the
 * object.
 */
namespace Morvane.Game;

/// <summary>A target that must be tapped, once or many times, before the boss's hand reaches it. It reports once and goes.</summary>
public sealed class Controller_BattleBtn : Component
{
    public enum enumBattleTapMode
    {
        /// <summary>The ring shows the time that is left.</summary>
        OneTap,

        /// <summary>The ring shows the taps made.</summary>
        Mash,
    }

    private Action<bool>? TapCompleteAction;
    /// <summary>
    /// Stays null for a one-tap button.
    /// </summary>
    private Sequence? seqRepear;
    private Sequence? seqHand;
    private Sequence? seqHandClose;
    /// <summary>
    /// Comes from the caller, but this button ends it: a success plays it within seqHandClose, a
    /// failure kills it.
    /// </summary>
    private Sequence? aeqDamage;

    public BossHand Hand { get; set; } = null!;
    public UIButton Button { get; set; } = null!;
    public CanvasGroup cgBtn_Battle_Time { get; set; } = null!;
    public Image Waku_Tap { get; set; } = null!;
    public Image imgEffect { get; set; } = null!;
    public Image imgEf_Repear { get; set; } = null!;
    public Image imgTapcircle { get; set; } = null!;
    public Image imgTextTap { get; set; } = null!;

    /// <summary>The captions, by <see cref="enumBattleTapMode"/>.</summary>
    public Sprite?[] spTextTap { get; set; } = [];

    public Sprite? spEffect_Success { get; set; }
    public Label? Text_TimeLimit { get; set; }

    public enumBattleTapMode TapMode { get; private set; }
    public int TapCount { get; private set; }
    public int MaxTapCount { get; private set; }
    public float TimeLimit { get; private set; }
    public float Countup { get; private set; }

    /// <summary>Whether it counts time and takes taps.</summary>
    public bool UpdateEnable { get; private set; }

    /// <param name="hitReaction">Paused; played if the button is completed.</param>
    public void SetBattleBtn(int taps, float timeLimit, Action<bool> onEnd, Sequence hitReaction, float delay)
    {
        (MaxTapCount, TimeLimit, TapCompleteAction, aeqDamage) = (taps, timeLimit, onEnd, hitReaction);
        (TapCount, Countup, imgEf_Repear.Alpha) = (0, 0, 0);
        Button.MultiTap = true;
        Button.Clicked.SetListener(Btn_TapEvent_Click);
        TapMode = taps == 1 ? enumBattleTapMode.OneTap : enumBattleTapMode.Mash;
        // The ring starts full when it shows time running out, and empty when it shows taps adding
        // up.
        Waku_Tap.FillAmount = TapMode == enumBattleTapMode.OneTap ? 1 : 0;
        imgTextTap.Sprite = spTextTap[(int)TapMode];
        imgTextTap.SetNativeSize();
        if (TapMode == enumBattleTapMode.Mash)
        {
            Waku_Tap.Color = GlobalColor.Cyan;
            seqRepear = AmCreate_Repear();
        }

        var seqEffect = AmCreate_Effect(timeLimit);
        // Building this sequence also hides the hand, as Reach does at once, so the hand stays out
        // of sight during a delay and appears when the sequence plays.
        seqHand = Hand.AmCreate_Hand(timeLimit).BoundTo(this);
        seqHandClose = Hand.AmCreate_Hand_Close(0.5f).BoundTo(this);
        // The cords are turned round for a button right of its parent's centre; at exactly 0 they
        // stay as they are.
        if (Hand is Controller_TagataHand && Object.LocalPosition.X > 0)
        {
            Hand.Object.SetLocalEulerAnglesY(180);
        }

        if (delay > 0)
        {
            Show(false);
            Tweens.After(delay, GoLive).BoundTo(this);
        }
        else
        {
            GoLive();
        }

        void Show(bool shown) => (cgBtn_Battle_Time.Alpha, cgBtn_Battle_Time.BlocksTaps) = (shown ? 1 : 0, shown);

        void GoLive()
        {
            Show(true);
            UpdateEnable = true;
            seqEffect.Play();
            seqHand.Play();
        }
    }

    public void Btn_TapEvent_Click()
    {
        if (!UpdateEnable)
        {
            return;
        }
        // With a MaxTapCount of 3, the first two taps fill the ring to 1/3 and 2/3, and the third
        // goes to success, which fills it itself.
        if (++TapCount < MaxTapCount)
        {
            UIPlaySound.Play("button");
            Waku_Tap.FillAmount = (float)TapCount / MaxTapCount;
        }
        else
        {
            TapButtonComplete_Success();
        }
        Log.Info($"TapCount/MaxTapCount => {TapCount}/{MaxTapCount} ");
    }

    public void ViewTimeLimit() => Text_TimeLimit?.Text = BattleMainController.Countdown(TimeLimit - Countup);

    protected override void OnUpdate()
    {
        if (!UpdateEnable)
        {
            return;
        }
        Countup += Time.Delta;
        if (TapMode == enumBattleTapMode.OneTap)
        {
            // At 0.5 of a limit of 2 the ring shows 0.75. The comparison keeps the last frame from
            // going below 0 and a limit of 0 from being a divisor.
            Waku_Tap.FillAmount = Countup < TimeLimit ? 1 - Countup / TimeLimit : 0;
        }
        if (Countup >= TimeLimit)
        {
            TapButtonComplete_Failure();
        }
    }

    private void TapButtonComplete_Success()
    {
        Stop(GlobalColor.Cyan);
        (Waku_Tap.FillAmount, imgEffect.Sprite) = (1, spEffect_Success);
        // The reach must end before the recoil plays, since both change the hand's scale and the
        // alpha of cgHand.
        seqHand!.Kill();
        UIPlaySound.Play("effect_battle_hit");
        // What is inserted at 0 runs alongside the recoil, so the report waits for the longest of
        // them, the hit reaction included.
        seqHandClose!
            .Insert(0, Object.ScaleTo(1.4f, 0.2f, Ease.Linear))
            .Insert(0, cgBtn_Battle_Time.FadeTo(0, 0.2f))
            .Insert(0, aeqDamage!)
            .OnComplete(() => Report(true))
            .Play();
    }

    private void TapButtonComplete_Failure()
    {
        Stop(GlobalColor.Red2);
        aeqDamage!.Kill();
        if (GlobalData.isVAIVEMode)
        {
            World.Current.Host.Vibrate(intensity: 0.68f, sharpness: 0.53f, seconds: 0.41f);
        }
        // seqHand is left running, since its strike begins when the time limit is over. The delay
        // and the fade make 0.4 seconds before the object goes, which leaves room for a strike of
        // 0.2 and its fade of 0.3.
        cgBtn_Battle_Time.FadeTo(0, 0.2f).Delayed(0.2f).OnComplete(() => Report(false));
    }

    private void Stop(Color color)
    {
        UpdateEnable = false;
        // The tweens are killed before the alphas are set, or they would go on overwriting them.
        seqRepear?.Kill();
        Tweens.Kill(imgEffect);
        (imgEf_Repear.Alpha, imgEffect.Alpha) = (0, 1);
        WakuColorChange(color);
    }

    private void WakuColorChange(Color color) => Waku_Tap.Color = imgTextTap.Color = imgTapcircle.Color = color;

    private void Report(bool success)
    {
        // The callback runs while the button still exists; it is destroyed only afterwards.
        TapCompleteAction?.Invoke(success);
        Object.Destroy();
    }

    /// <summary>
    /// Not paused like the others, so it loops from set-up on; during a delay the group's alpha of
    /// 0 hides it.
    /// </summary>
    private Sequence AmCreate_Repear() =>
        Tweens.Sequence()
            .Append(imgEf_Repear.FadeTo(0.8f, 0.2f).From(0))
            .Join(imgEf_Repear.Object.ScaleTo(1.5f, 0.2f, Ease.InCirc).From(Vec2.One))
            .Join(imgTextTap.Object.ScaleTo(0.9f, 0.2f, Ease.OutCubic).From(Vec2.One))
            .Looping()
            .BoundTo(this);

    private Tween AmCreate_Effect(float duration) => imgEffect.FadeTo(1, duration, Ease.Linear).From(0).Paused();
}
