namespace Morvane.Game;

/// <summary>What a <see cref="ToggleC"/> changes to show its state.</summary>
public enum ToggleTypeC
{
    Sprite = 1,
    Color = 2,
    Animation = 3,
}

/// <summary>The looks of a <see cref="ToggleC"/>.</summary>
public enum ToggleStateC
{
    Normal = 1,
    Selected = 2,
    Highlighted = 3,
    Down = 4,
    Disabled = 5,
}

/// <summary>A toggle with a picture, a colour or an animation for each state.</summary>
public sealed partial class ToggleC : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    /// <summary>Raised by a click that turns, or keeps, the toggle on.</summary>
    public Signal onSelect { get; } = new();

    /// <summary>Null stands for the nearest group on or above this object, if there is one.</summary>
    public ToggleGroupC? toggleGroup { get; set; }

    /// <summary>The state to begin in; later use <see cref="SetIsOn"/>.</summary>
    public bool isOn { get; set; }

    /// <summary>The state to begin in; later use <see cref="SetDisabled"/>.</summary>
    public bool isDisabled { get; set; }

    public void SetIsOn(bool value)
    {
        if (isDisabled)
        {
            return;
        }
        isOn = value;
        if (value)
        {
            toggleGroup?.SetSelected(this);
        }
        FadeTo(value ? ToggleStateC.Selected : ToggleStateC.Normal);
    }

    public void SetDisabled(bool value)
    {
        isDisabled = value;
        if (value)
        {
            isOn = false;
            SetImageAlpha(TargetGraphic, 0);
        }
        FadeTo(value ? ToggleStateC.Disabled : ToggleStateC.Normal, forceInstant: true);
    }

    public void OnDeselect() => SetIsOn(false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!isDisabled)
        {
            FadeTo(ToggleStateC.Highlighted);
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!isDisabled && !isOn)
        {
            FadeTo(ToggleStateC.Normal);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isOn && toggleGroup is { allowToggleOff: true })
        {
            SetIsOn(false);
        }
        else if (!isDisabled)
        {
            onSelect.Invoke();
            SetIsOn(true);
        }
    }

    protected override void OnCreate()
    {
        toggleGroup ??= Object.GetInParents<ToggleGroupC>();
        toggleGroup?.AddToggle(this);
        currGraphic = Get<Image>();
        animator ??= Get<StateAnimator>();
        if (toggleType == ToggleTypeC.Color)
        {
            TargetGraphic?.Color = Color.Clear;
        }
        FadeTo(isDisabled ? ToggleStateC.Disabled : isOn ? ToggleStateC.Selected : ToggleStateC.Normal, forceInstant: true);
    }
}
