namespace Morvane.Game;

/// <summary>Marks an object that only helps while a template is being laid out: it never survives into play.</summary>
[Script]
public sealed class DebugObj : Component
{
    protected override void OnCreate() => Object.Destroy();
}
