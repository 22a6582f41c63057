namespace Morvane.Engine;

/// <summary>Fades a whole subtree, and switches its widgets or its hit-testing off.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => SetVisible(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>When false, widgets below still catch taps but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps pass through everything below.</summary>
    public bool BlocksTaps { get; set; } = true;

    public bool IgnoresParentGroups { get; set => SetVisible(ref field, value); }

    /// <summary>Whether the groups on and above an object let its widgets react.</summary>
    public static bool AllowsInteraction(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true } group && (!group.Interactable || group.IgnoresParentGroups))
            {
                return group.Interactable;
            }
        }
        return true;
    }
}
