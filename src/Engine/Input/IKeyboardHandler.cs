namespace Morvane.Engine;

/// <summary>A component that receives the keyboard while its object is <see cref="InputSystem.Selected"/>.</summary>
public interface IKeyboardHandler
{
    void OnSelected();

    /// <summary>Receives key presses, typed text and the input method's unfinished text.</summary>
    void OnKeyboard(InputEvent input);

    void OnDeselected();
}
