/*
 * Drives an InputField the way a player would, by sending taps, typed text and key presses to a
 * TestWorld. The constructor links the field to a label and taps it, so each test starts with the
 * keyboard already taken. Results are read from the field's text, the label that shows it and the
 * host's clipboard.
 */
using Morvane.Testing;

namespace Morvane.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Label label;
    private readonly InputField input;

    public InputFieldTests()
    {
        label = world.Add(new Label { Alignment = TextAlignment.UpperLeft }, (400, 120));
        input = label.Object.Add(new InputField { TextLabel = label, Placeholder = world.Add(new Label()) });
        world.Tap(input.Object);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TypingSelectingAndTheClipboardEditTheText()
    {
        Assert.True(world.Host.IsTakingText && input.Placeholder!.Enabled);
        // Backspace removes the emoji whole although it is two chars. Then "t" is selected, cut
        // and pasted at the start, and the typed <b> stays visible text instead of becoming a tag.
        Type("<b>cat😀");
        Press(Key.Backspace);
        Press(Key.Left, shift: true);
        Press(Key.X, command: true);
        Press(Key.Home);
        Press(Key.V, command: true);
        Assert.Equal("t<b>ca", label.PlainText);
        Assert.False(input.Placeholder!.Enabled);

        string? submitted = null;
        input.Submitted += text => submitted = text;
        Press(Key.Enter);
        Assert.Equal("t<b>ca", submitted);
        Assert.False(world.Host.IsTakingText);
    }

    [Fact]
    public void APasteLosesItsLineBreaks()
    {
        world.Host.Clipboard = "ab\r\ncd😀";
        Press(Key.V, command: true);
        Assert.Equal("abcd😀", input.Text);
    }

    [Fact]
    public void ComposedTextShowsButCountsOnlyOnceCommitted()
    {
        world.Send(new InputEvent.TextComposed("かみ"));
        // During composition Enter belongs to the input method, so it neither submits nor ends the
        // focus.
        Press(Key.Enter);
        Assert.Equal(("かみ", "", true), (label.Text, input.Text, input.IsFocused));
        Type("神");
        Assert.Equal(("神", "神"), (label.Text, input.Text));
    }

    [Fact]
    public void TheCaretMovesByLineAndByTapAndStaysInView()
    {
        input.Multiline = true;
        Type("11\n22\n33");
        Press(Key.Enter);
        Assert.True(label.Marks!.Scroll.Y > 0);
        // From the empty fourth line the caret goes up to the start of "33", and Delete leaves a
        // single 3 at index 6.
        Press(Key.Up);
        Press(Key.Delete);
        var lastThree = label.GetGlyph(6)!.Value.Box;
        // Tapping 100 units to the right of that 3 puts the caret at the end of its line, before
        // the line break.
        world.Tap(Camera.WorldToScreen(null, lastThree.Center + label.Marks.Scroll + (100, 0)));
        Type("!");
        Assert.Equal("11\n22\n3!\n", input.Text);
    }

    [Fact]
    public void ALockedFieldKeepsItsTextAndAHiddenOneGivesUpTheKeyboard()
    {
        (input.Text, input.ReadOnly) = ("code", true);
        Type("x");
        // Cutting from a read-only field still copies to the clipboard but removes nothing.
        Press(Key.A, command: true);
        Press(Key.X, command: true);
        Assert.Equal(("code", "code"), (input.Text, world.Host.Clipboard));

        input.Object.IsActive = false;
        Assert.False(world.Host.IsTakingText);
        (input.Object.IsActive, input.ReadOnly, input.Interactable) = (true, false, false);
        world.Tap(input.Object);
        Type("x");
        Assert.Equal("code", input.Text);
    }

    private void Type(string text) => world.Send(new InputEvent.TextTyped(text));

    private void Press(Key key, bool shift = false, bool command = false) =>
        world.Send(new InputEvent.KeyPressed(key, shift, command));
}
