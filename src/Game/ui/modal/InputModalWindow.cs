namespace Morvane.Game;

/// <summary>A modal window that asks for one line of text.</summary>
public sealed class InputModalWindow : ModalWindow<InputModalWindow>
{
    public InputField inputField = null!;

    private Action<string>? onInputFieldDone;

    public InputModalWindow SetInputField(Action<string> onDone, string initialValue = "", string placeholderValue = "")
    {
        inputField.Text = initialValue;
        inputField.Placeholder?.Text = placeholderValue;
        onInputFieldDone = onDone;
        return this;
    }

    /// <summary>Hands the text over once, however often it is called.</summary>
    public void SubmitInput()
    {
        (var onDone, onInputFieldDone) = (onInputFieldDone, null);
        onDone?.Invoke(inputField.Text);
        Close();
    }

    public void UI_InputFieldOKButton() => SubmitInput();

    protected override void OnBeforeShow() => inputField.Focus();

    protected override void OnCreate()
    {
        base.OnCreate();

        // Not the raw key: the Enter that settles an input method's word must not send the text off.
        inputField.Submitted += text =>
        {
            if (text == "")
            {
                inputField.Focus();
            }
            else
            {
                SubmitInput();
            }
        };
    }
}
