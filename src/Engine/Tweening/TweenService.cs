namespace Morvane.Engine;

/// <summary>Advances the world's outermost tweens once a frame, in the order in which they were started.</summary>
internal sealed class TweenService : WorldService
{
    private readonly List<Tween> tweens = [];

    protected internal override FramePhase Phase => FramePhase.Animation;

    public void Remember(Tween tween)
    {
        if (!tweens.Contains(tween))
        {
            tweens.Add(tween);
        }
    }

    public void Forget(Tween tween) => tweens.Remove(tween);

    public List<Tween> FindAll(Predicate<Tween> match) => tweens.FindAll(match);

    protected internal override void Update()
    {
        foreach (var tween in tweens.ToArray())
        {
            if (!Log.Guard(static self => self.Step(Time.Delta, Time.UnscaledDelta), tween, tween.Subject))
            {
                tween.Kill();
            }
        }

        // An idle tween that cannot be looked up by its target lives only as long as somebody holds it.
        tweens.RemoveAll(tween => !tween.IsPlaying && tween.Subject == null);
    }
}
