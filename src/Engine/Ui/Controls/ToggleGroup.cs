namespace Morvane.Engine;

/// <summary>Keeps at most one of its toggles on. A toggle joins through <see cref="Toggle.Group"/>.</summary>
public class ToggleGroup : Component
{
    private readonly List<Toggle> members = [];

    /// <summary>Whether a click may switch the chosen toggle off. Code always may.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<Toggle> Toggles
    {
        get
        {
            members.RemoveAll(toggle => toggle.IsDestroyed);
            return members;
        }
    }

    public Toggle? Chosen => Toggles.FirstOrDefault(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        members.Add(toggle);
        if (toggle.IsOn)
        {
            Choose(toggle);
        }
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal virtual void Choose(Toggle chosen)
    {
        foreach (var other in Toggles.Where(toggle => toggle != chosen).ToList())
        {
            other.IsOn = false;
        }
    }
}
