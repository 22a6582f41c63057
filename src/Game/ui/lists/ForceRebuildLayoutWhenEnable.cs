namespace Morvane.Game;

/// <summary>Lays its subtree out again shortly after each time it is shown.</summary>
public sealed class ForceRebuildLayoutWhenEnable : WaitBehaviour
{
    protected override void OnEnable() => Wait(0.05f, () => Layout.Rebuild(Object));
}
