namespace Morvane.Game;

/// <summary>Reports that its object was enabled or disabled.</summary>
public sealed class ObjEnableEvent : Component
{
    public Signal<bool> EnableEvent { get; } = new();

    public Signal<bool> DisableEvent { get; } = new();

    protected override void OnEnable() => EnableEvent.Invoke(true);

    protected override void OnDisable() => DisableEvent.Invoke(false);
}
