/*
 * Turns one SDL event at a time into an engine input event and keeps no state between calls. The
 * host's event loop first deals with quit, close, expose and size events itself, then passes the
 * rest to Translate and posts what is not null to the world's input. Pointer positions go through
 * the window's ToScreenPoint, so they depend on the size and density it last measured. An event
 * whose guard fails, such as a right click, falls through to null.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Morvane.Desktop;

/// <summary>Turns SDL's mouse and keyboard events into the engine's.</summary>
internal static class SdlInput
{
    /// <summary>
    /// Both Enter keys give Key.Enter, so releasing one reports a release even while the other is
    /// held. A key missing here yields neither press nor release, though its text still arrives
    /// through the text events.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
    };

    /// <summary>
    /// Each mask covers the left and right key, so the test against zero accepts either.
    /// </summary>
    private static readonly SDL_Keymod CommandKey =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Points inside the window map to positive coordinates, so this one lies outside it.
    /// </summary>
    private static readonly Vec2 OutsideTheWindow = new(-1, -1);

    /// <summary>Null for an event that is no input to the game.</summary>
    public static InputEvent? Translate(in SDL_Event e, SdlWindow window) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(window.ToScreenPoint(e.motion.x, e.motion.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.IsDown => new InputEvent.PointerMoved(OutsideTheWindow),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT =>
            new InputEvent.PointerPressed(window.ToScreenPoint(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
            new InputEvent.PointerReleased(window.ToScreenPoint(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned((e.wheel.x, e.wheel.y)),
        SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.key, out var key) => new InputEvent.KeyPressed(
            key, Shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, Command: (e.key.mod & CommandKey) != 0, e.key.repeat),
        SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.key, out var key) => new InputEvent.KeyReleased(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(e.edit.GetText() ?? ""),
        _ => null,
    };
}
