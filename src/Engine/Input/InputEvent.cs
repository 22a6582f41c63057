namespace Morvane.Engine;

/// <summary>What the host reports. Positions are window pixels from the bottom left.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vec2 Position) : InputEvent;

    public sealed record PointerPressed(Vec2 Position) : InputEvent;

    public sealed record PointerReleased(Vec2 Position) : InputEvent;

    /// <param name="Notches">Positive y is away from the player, positive x to the right.</param>
    public sealed record WheelTurned(Vec2 Notches) : InputEvent;

    /// <param name="Command">The platform's shortcut key (Control, or Command on a Mac) is held.</param>
    public sealed record KeyPressed(Key Key, bool Shift = false, bool Command = false, bool IsRepeat = false) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The input method's unfinished text; empty when there is none any more.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
