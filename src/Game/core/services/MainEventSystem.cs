namespace Morvane.Game;

/// <summary>The one gate that all input passes. It has no counter: the last write wins, unless a state is forced.</summary>
public sealed class MainEventSystem : SingletonMB<MainEventSystem>
{
    /// <summary>While true, writes to <see cref="TapEnabled"/> are ignored. It lasts across scenes.</summary>
    public bool ForcedTyoe { get; private set; }

    public bool TapEnabled
    {
        get => Input.Enabled;
        set
        {
            if (!ForcedTyoe)
            {
                Input.Enabled = value;
            }

            Log.Info($"TapEnabled => {value}");
        }
    }

    /// <summary>
    /// Sets the gate whatever was forced before, and holds it so until a call with <paramref name="mForcedTyoe"/> false.
    /// </summary>
    public void TapEnabled_ForcedStop(bool mForcedTyoe, bool EvEnabled)
    {
        ForcedTyoe = mForcedTyoe;
        Input.Enabled = EvEnabled;
    }

    /// <summary>Opens the gate, even a forced one, and gives the object the keyboard.</summary>
    public void EventSystem_SetSelectedGameObject(SceneObject? target)
    {
        Input.Enabled = true;
        Input.System.Selected = target;
    }
}
