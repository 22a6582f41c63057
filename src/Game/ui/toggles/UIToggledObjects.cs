namespace Morvane.Game;

/// <summary>Makes the toggle on its object a tab: it shows and hides objects, and cannot be pressed while it is on.</summary>
public sealed class UIToggledObjects : WaitBehaviour
{
    private const float SwitchSeconds = 0.25f;

    private Toggle? toggle;
    private Routine? pendingUnlock;

    public enum ObjectTransition
    {
        None,
        Fade,
    }

    public ObjectTransition _Transition { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public List<SceneObject?> activate { get; set; } = [];

    /// <summary>Shown while the toggle is off.</summary>
    public List<SceneObject?> deactivate { get; set; } = [];

    public bool AutoActiveToggleGroup { get; set; } = true;
    public ToggleGroup? ToggleGroup { get; set; }

    /// <summary>A single object in place of the lists; <see cref="inverse"/> shows it while the toggle is off.</summary>
    public SceneObject? target { get; set; }

    public bool inverse { get; set; }
    public bool isFirstTime { get; private set; } = true;

    /// <summary>Called for each object that begins to fade, with whether it is coming into view.</summary>
    public Action<bool>? OnValueChanged { get; set; }

    private Toggle Tab => toggle ??= Object.Require<Toggle>();

    public void OnToggleValueChanged(bool value)
    {
        Tab.Interactable = !value;
        if (!Enabled)
        {
            return;
        }
        LockTapsBriefly();
        isFirstTime = false;
        activate.ForEach(shown => Set(shown, value));
        deactivate.ForEach(hidden => Set(hidden, !value));
    }

    public void Set(SceneObject? view, bool state)
    {
        if (!view.IsAlive())
        {
            return;
        }
        if (_Transition == ObjectTransition.None)
        {
            view.IsActive = state;
            return;
        }
        view.IsActive |= state;
        OnValueChanged?.Invoke(state);
        var group = view.GetOrAdd<CanvasGroup>();
        Tweens.Kill(group);
        group.FadeTo(state ? 1 : 0, SwitchSeconds).OnComplete(() => view.IsActive &= state);
    }

    public void ActiveToggleGroup() => Tab.Group = ToggleGroup ?? Tab.Group;

    protected override void OnStart()
    {
        if (target is not null && activate.Count == 0 && deactivate.Count == 0)
        {
            (inverse ? deactivate : activate).Add(target);
        }
        target = null;
        OnToggleValueChanged(Tab.IsOn);
        Tab.Changed.Add(OnToggleValueChanged);
        if (AutoActiveToggleGroup)
        {
            ActiveToggleGroup();
        }
    }

    protected override void OnDisable()
    {
        if (pendingUnlock is not null)
        {
            pendingUnlock.Stop();
            Unlock();
        }
    }

    private void LockTapsBriefly()
    {
        // A hidden object runs no routine, so nothing would lift its lock.
        if (IsActiveAndEnabled)
        {
            TapNG();
            pendingUnlock?.Stop();
            pendingUnlock = Wait(SwitchSeconds, Unlock);
        }
    }

    private void Unlock()
    {
        pendingUnlock = null;
        TapOK();
    }
}
