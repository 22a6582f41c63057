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

        // Without a display SDL settles for a driver that shows nothing, which only someone who named it can want.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            SDL_Quit();
            throw new LaunchException("There is no display to open the window on: start the game from a desktop session.");
        }
    }

    public void Dispose() => SDL_Quit();
}
