namespace Morvane.Game;

/// <summary>An end roll.</summary>
public sealed class Endroll : Component
{
    public void PlayEndrollAnimation(Action onEnd) => throw Pending.Work;
}
