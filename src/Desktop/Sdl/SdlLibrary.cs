using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>SDL's connection to the display, for as long as the game runs.</summary>
internal sealed class SdlLibrary : IDisposable
{
    public SdlLibrary()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Installation.ProductName);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With XInput 2, a very short click arrives twice under window managers that intercept clicks and pass them on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            // Wayland cannot work then, and merely trying it prints an error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL settles for a driver that shows nothing, which only someone who named it can want.
        var isDriverNamed = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && !isDriverNamed))
        {
            SDL_Quit();
            throw new LaunchException("There is no display to open the window on: start the game from a desktop session.");
        }
    }

    public void Dispose() => SDL_Quit();

    /// <summary>
    /// Shows why the game stopped in a box of its own, for a player who started it from a desktop and has no terminal to read.
    /// It returns when the box is closed, or at once where there is no display or no SDL.
    /// </summary>
    public static unsafe void ShowStop(string message)
    {
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Installation.ProductName, message, null);
        }
        catch (DllNotFoundException)
        {
        }
    }
}
