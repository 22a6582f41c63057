namespace Morvane.Game;

/// <summary>Restores the stacking of the tabs below it: by name, the last one at the back.</summary>
public sealed class AutoOrderByName : Component
{
    public List<UIToggledObjects> _ListToggle { get; private set; } = [];

    /// <summary>A listener for the tabs' toggles; it acts when one goes off.</summary>
    public void TabValueChanged(bool value)
    {
        if (value)
        {
            return;
        }
        foreach (var (index, tab) in _ListToggle.Index())
        {
            tab.Object.SiblingIndex = index;
        }
    }

    protected override void OnCreate() => _ListToggle =
        [.. Object.GetAllInChildren<UIToggledObjects>().OrderByDescending(tab => tab.Object.Name, StringComparer.Ordinal)];
}
