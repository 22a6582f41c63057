namespace Morvane.Game;

/// <summary>Draws the eye to its object with a ring that opens, brightens and grows, over and over.</summary>
[Script]
public sealed class AttentionPoint : Component
{
    protected override void OnStart()
    {
        var ring = Get<Ring>() ?? Object.Add(new Ring { CatchesTaps = false });
        (ring.InnerRadius, ring.Color) = (0, new Color(1, 0.33f, 0, 0));
        Tweens.Sequence()
            .Append(Tweens.Value(() => ring.InnerRadius, radius => ring.InnerRadius = radius, 0.5f, seconds: 1))
            .Join(Tweens.Value(() => ring.Alpha, alpha => ring.Color = Color.White.WithAlpha(alpha), 0.8f, seconds: 1))
            .Join(Object.ScaleTo(1.3f, seconds: 1))
            .Looping()
            .Delayed(1)
            .BoundTo(this);
    }
}
