namespace Morvane.Game;

/// <summary>Builds a room from its map.</summary>
public sealed class TmxRootController : Component
{
    public void Init(GameBackgroundData data) => throw Pending.Work;
}
