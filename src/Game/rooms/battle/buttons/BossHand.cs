namespace Morvane.Game;

/// <summary>The hand that reaches for a battle button. Its sequences are paused and end with their first playing.</summary>
public abstract class BossHand : Component
{
    public CanvasGroup cgHand { get; set; } = null!;

    /// <summary>Grows for the button's time limit, then strikes.</summary>
    public abstract Sequence AmCreate_Hand(float duration);

    /// <summary>Recoils from a button that was completed.</summary>
    public virtual Sequence AmCreate_Hand_Close(float duration) =>
        MyExTween.MySequence(true)
            .Append(Object.Shake(duration, 90, 90))
            .Join(Object.ScaleTo(1, duration, Ease.Linear))
            .Join(cgHand.FadeTo(0, duration, Ease.Linear));

    protected Sequence Reach(float duration, float strikeSeconds)
    {
        (cgHand.Alpha, Object.IsActive) = (1, false);
        return MyExTween.MySequence(true)
            .AppendCall(() => Object.IsActive = true)
            .Append(Object.ScaleTo(1.5f, duration, Ease.InSine))
            .Append(Object.ScaleTo(5, strikeSeconds, Ease.OutCirc))
            .Join(cgHand.FadeTo(0, strikeSeconds + 0.1f, Ease.InCirc));
    }
}
