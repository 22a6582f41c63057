namespace Morvane.Engine;

/// <summary>A widget that a click switches on or off.</summary>
public class Toggle : Control, IPointerClickHandler
{
    private bool isOn;

    /// <summary>Raised by clicks and by code alike, after the rest of the group has been switched off.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? WhenOn { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetWithoutNotice(value);
                Changed.Invoke(value);
            }
        }
    }

    /// <summary>Joining a group while on switches the other members off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field != value)
            {
                field?.Leave(this);
                field = value;
                value?.Join(this);
            }
        }
    }

    /// <summary>Sets the state without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetWithoutNotice(bool on)
    {
        isOn = on;
        if (on)
        {
            Group?.Choose(this);
        }
        ShowState();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(IsOn && Group is { AllowSwitchOff: false }))
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowState();
    }

    private void ShowState() => WhenOn?.IsActive = isOn;
}
