namespace Morvane.Game;

/// <summary>Makes the image on its object breathe, at a pace of its own.</summary>
[Script]
public sealed class FadeInOutLoop : Component
{
    protected override void OnStart() =>
        Get<Image>()?.FadeTo(Rng.Range(0, 0.2f), seconds: Rng.Range(1f, 3f)).Looping(style: LoopStyle.BackAndForth);
}
