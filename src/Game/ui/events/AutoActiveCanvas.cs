namespace Morvane.Game;

/// <summary>Whenever its object is enabled, gives it a place of its own in the drawing order instead of its parent's.</summary>
public sealed class AutoActiveCanvas : Component
{
    protected override void OnEnable() => Object.Sorting = Object.EffectiveSorting;
}
