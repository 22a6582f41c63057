/*
 * Turns keyboard and input method events into edits of the field's text buffer. Each event runs
 * inside Edit, which then refreshes the label and raises ValueChanged if the text differs. A key
 * press goes first to caret movement and then to commands; the two react to different keys, so at
 * most one of them acts.
 */
namespace Morvane.Engine;

public sealed partial class InputField
{
    void IKeyboardHandler.OnKeyboard(InputEvent input) => Edit(() =>
    {
        switch (input)
        {
            case InputEvent.TextComposed composed when !ReadOnly:
                // Composed text stays out of the buffer, so Text and ValueChanged do not see it
                // until it arrives as typed text.
                composition = composed.Text;
                break;
            case InputEvent.TextTyped typed when !ReadOnly:
                composition = "";
                buffer.Insert(typed.Text);
                break;
            // While the input method composes, the keys are its own.
            case InputEvent.KeyPressed pressed when composition == "":
                MoveCaret(pressed);
                RunCommand(pressed);
                break;
        }
    });

    private void MoveCaret(InputEvent.KeyPressed pressed)
    {
        if (TextLabel?.Marks is not { } marks)
        {
            return;
        }
        var caret = marks.CaretBox(buffer.Caret);
        switch (pressed.Key)
        {
            case Key.Left:
                buffer.MoveLeft(pressed.Shift);
                break;
            case Key.Right:
                buffer.MoveRight(pressed.Shift);
                break;
            case Key.Up or Key.Down:
                // Y grows upwards here, so Up adds one caret height: from a centre at y = 50 with
                // height 20 it looks for a caret position at y = 70. Beyond the first or last
                // line, IndexAt settles on that line.
                var step = pressed.Key == Key.Up ? caret.Height : -caret.Height;
                buffer.MoveTo(marks.IndexAt(caret.Center + (0, step)), pressed.Shift);
                break;
            case Key.Home:
                buffer.MoveTo(marks.IndexAt((float.MinValue, caret.Center.Y)), pressed.Shift);
                break;
            case Key.End:
                buffer.MoveTo(marks.LineOf(buffer.Caret).EndIndex, pressed.Shift);
                break;
        }
    }

    private void RunCommand(InputEvent.KeyPressed pressed)
    {
        var host = World.Current.Host;
        switch (pressed.Key)
        {
            case Key.A when pressed.Command:
                buffer.SelectAll();
                break;
            case Key.C or Key.X when pressed.Command && buffer.Selection != "":
                host.Clipboard = buffer.Selection;
                if (pressed.Key == Key.X && !ReadOnly)
                {
                    // Inserting an empty text replaces the selection with nothing, which deletes
                    // it.
                    buffer.Insert("");
                }
                break;
            case Key.V when pressed.Command && !ReadOnly:
                buffer.Insert(host.Clipboard);
                break;
            case Key.Backspace or Key.Delete when !ReadOnly:
                buffer.Erase(forwards: pressed.Key == Key.Delete);
                break;
            case Key.Enter when Multiline && !ReadOnly:
                buffer.Insert("\n");
                break;
            case Key.Enter when !Multiline:
                // EditEnded comes before Submitted, whose handlers find the field already without
                // focus.
                Unfocus();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Unfocus();
                break;
        }
    }
}
