namespace Morvane.Game;

/// <summary>The looks of a modal window's buttons.</summary>
public enum ModalButtonType
{
    Normal,
    Danger,
    Success,
}

/// <summary>One of a modal window's choices.</summary>
public sealed class ModalWindowButton : Component
{
    public Label text = null!;
    public Button button = null!;

    private Action? action;

    /// <summary>Raised after the button's own action has run.</summary>
    public event Action<ModalWindowButton>? OnButtonPressed;

    public void Init(Action<ModalWindowButton> pressed, string caption, Action? callback)
    {
        (OnButtonPressed, action, text.Text) = (pressed, callback, caption);
        button.Clicked.Add(Click);
    }

    public void Click()
    {
        action?.Invoke();
        OnButtonPressed?.Invoke(this);
    }
}
