namespace Morvane.Game;

/// <summary>Keeps at most one of its <see cref="ToggleC"/>s on.</summary>
public sealed class ToggleGroupC : Component
{
    /// <summary>The toggle that was last turned on.</summary>
    public ToggleC? currToggle { get; private set; }

    public List<ToggleC> togglez { get; } = [];
    public bool allowToggleOff { get; set; }

    public void AddToggle(ToggleC toggle)
    {
        if (!togglez.Contains(toggle))
        {
            togglez.Add(toggle);
        }
    }

    public void SetSelected(ToggleC? toggle)
    {
        currToggle = toggle;
        togglez.FindAll(other => other != toggle).ForEach(other => other.SetIsOn(false));
    }

    public void DeselectAll() => SetSelected(null);
}
