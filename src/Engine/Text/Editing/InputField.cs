/*
 * Lets the player edit a text with keyboard, pointer and input method. The TextBuffer holds text,
 * caret and selection; changes to them pass through Edit, which runs the change, has Show copy the
 * result to the label and its InputMarks, and then raises ValueChanged if the text differs. Focus
 * begins in OnSelected and ends in EndEditing, while OnUpdate blinks the caret and gives up the
 * focus once input is no longer accepted.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Engine;

/// <summary>
/// A box to type in. It needs a graphic on or below its object that catches taps, and a <see cref="TextLabel"/>, whose text it
/// then owns.
/// </summary>
public sealed partial class InputField : Component, IKeyboardHandler, IPointerDownHandler, IDragHandler
{
    private const double BlinkSeconds = 0.5;

    private readonly TextBuffer buffer = new();
    /// <summary>
    /// What the input method is composing, or empty. Show displays it in place of the selection,
    /// but the buffer does not hold it.
    /// </summary>
    private string composition = "";
    private double blinkStart;

    /// <summary>The text has changed, by typing or from code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>The field has lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed in a one-line field.</summary>
    public event Action<string>? Submitted;

    public Label? TextLabel { get; set => Configure(ref field, value); }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set => Configure(ref field, value); }

    public bool Multiline
    {
        get => buffer.Multiline;
        set
        {
            buffer.Multiline = value;
            Show();
        }
    }

    /// <summary>The text can be selected and copied but not changed.</summary>
    public bool ReadOnly { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused { get; private set; }

    /// <summary>Whether the field and the canvas groups above it let the player use it.</summary>
    private bool AcceptsInput => IsActiveAndEnabled && Interactable && CanvasGroup.AllowsInteraction(Object);

    [AllowNull]
    public string Text
    {
        get => buffer.Text;
        // Goes through the buffer as typing does, so control characters are filtered, the caret
        // ends behind the text, and null gives an empty text. ReadOnly does not block it.
        set => Edit(() =>
        {
            buffer.SelectAll();
            buffer.Insert(value ?? "");
        });
    }

    /// <summary>Takes the keyboard and selects the whole text.</summary>
    public void Focus()
    {
        Input.System.Selected = Object;
        Edit(buffer.SelectAll);
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            // EndEditing clears IsFocused first, so if the next line leads to OnDeselected, that
            // finds nothing left to do and EditEnded is raised only once.
            EndEditing();
            Input.System.Selected = null;
        }
    }

    void IKeyboardHandler.OnSelected()
    {
        if (!AcceptsInput)
        {
            Input.System.Selected = null;
            return;
        }
        IsFocused = true;
        var (camera, bounds) = (Camera.For(Object), Object.WorldBounds);
        World.Current.Host.Window.StartTextInput(
            Rect.Around(Camera.WorldToScreen(camera, bounds.Min), Camera.WorldToScreen(camera, bounds.Max)));
        Show();
    }

    void IKeyboardHandler.OnDeselected() => EndEditing();

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => PlaceCaret(pointer, select: false);

    void IDragHandler.OnDrag(PointerEvent pointer) => PlaceCaret(pointer, select: true);

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Unfocus();

    protected override void OnSizeChanged() => Show();

    protected override void OnUpdate()
    {
        // Interactable and the canvas groups can change without a call to the field, so they are
        // checked at each update.
        if (IsFocused && !AcceptsInput)
        {
            Unfocus();
        }
        // The count of whole half seconds since the last Show decides: 0.3 s gives 0, shown; 0.7 s
        // gives 1, hidden; 1.2 s gives 2, shown.
        var showsCaret = IsFocused && (int)((Time.UnscaledElapsed - blinkStart) / BlinkSeconds) % 2 == 0;
        if (TextLabel?.Marks is { } marks && marks.ShowsCaret != showsCaret)
        {
            marks.ShowsCaret = showsCaret;
            Redraw(TextLabel);
        }
    }

    private void EndEditing()
    {
        if (IsFocused)
        {
            (IsFocused, composition) = (false, "");
            World.Current.Host.Window.StopTextInput();
            Show();
            EditEnded?.Invoke(Text);
        }
    }

    private void PlaceCaret(PointerEvent pointer, bool select)
    {
        if (IsFocused && composition == "" && TextLabel?.Marks is { } marks)
        {
            // IndexAt expects a point of the unscrolled text, so the scroll is taken off first.
            Edit(() => buffer.MoveTo(marks.IndexAt(pointer.PositionIn(TextLabel.Object) - marks.Scroll), select));
        }
    }

    private void Configure(ref Label? storage, Label? value)
    {
        storage = value;
        Show();
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        Show();
        if (Text != before)
        {
            ValueChanged?.Invoke(Text);
        }
    }

    private void Show()
    {
        if (!IsCreated || TextLabel is not { } label)
        {
            return;
        }
        var (start, end) = (buffer.SelectionStart, buffer.SelectionEnd);
        var isComposing = composition != "";
        (label.RichText, label.Wrap, label.BestFit, label.Truncate) = (false, Multiline, false, false);
        // With "abcd", "bc" selected and "xy" composed, the label shows "axyd"; the end below
        // becomes 1 + 2 = 3, so "xy" is highlighted with the caret behind it.
        label.Text = isComposing ? Text[..start] + composition + Text[end..] : Text;
        Placeholder?.Enabled = label.Text == "";

        var marks = label.Marks ??= new InputMarks(label);
        end = isComposing ? start + composition.Length : end;
        marks.Highlight = IsFocused ? (start, end) : default;
        // Without focus the caret goes to 0, which scrolls the text back to its start.
        marks.Caret = !IsFocused ? 0 : isComposing ? end : buffer.Caret;
        marks.ScrollToCaret();
        // Restarting the blink keeps the caret visible right after a change.
        blinkStart = Time.UnscaledElapsed;
        Redraw(label);
    }
}
