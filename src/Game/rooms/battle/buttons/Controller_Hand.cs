namespace Morvane.Game;

/// <summary>The god's paper hand, which closes as it comes.</summary>
public sealed class Controller_Hand : BossHand
{
    public Image img_Hand1 { get; set; } = null!;
    public Image img_Hand2 { get; set; } = null!;

    public override Sequence AmCreate_Hand(float duration) => Grasp(duration, strikeSeconds: 0.2f);

    /// <summary>The slower strike that the story shows.</summary>
    public Sequence AmCreate_Hand_still(float duration) => Grasp(duration, strikeSeconds: 0.5f);

    private Sequence Grasp(float duration, float strikeSeconds)
    {
        (img_Hand1.Alpha, img_Hand2.Alpha) = (1, 0);
        return Reach(duration, strikeSeconds)
            .Insert(0, img_Hand1.FadeTo(0, duration * 0.5f, Ease.Linear))
            .Insert(0, img_Hand2.FadeTo(1, duration * 0.4f, Ease.Linear));
    }
}
