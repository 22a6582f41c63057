namespace Morvane.Game;

/// <summary>The component of every layer object.</summary>
public sealed partial class TmxUtility : Component
{
    public void show(string? parameter = null) => throw Pending.Work;
    public void hide(string? parameter = null) => throw Pending.Work;
}
