namespace Morvane.Engine;

/// <summary>The raw state of mouse and keys in this frame. It is reported even while <see cref="Enabled"/> is off.</summary>
public static class Input
{
    /// <inheritdoc cref="InputSystem.Enabled"/>
    public static bool Enabled
    {
        get => System.Enabled;
        set => System.Enabled = value;
    }

    public static InputSystem System => World.Current.Input;

    /// <summary>Window pixels from the bottom left.</summary>
    public static Vec2 Position => System.Position;

    public static bool IsDown => System.IsDown;
    public static bool WentDown => System.WentDown;

    public static bool KeyWentDown(Key key) => System.PressedKeys.Contains(key);
}
