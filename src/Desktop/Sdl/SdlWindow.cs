using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>The game's window. It appears with its first picture, so that it opens at the stored size.</summary>
internal sealed unsafe class SdlWindow : IWindow, IDisposable
{
    private readonly WindowSurface surface = WindowSurface.Open();
    private bool isShown;

    public SdlWindow() => Measure();

    public (int Width, int Height) PixelSize { get; private set; }

    public int VerticalSyncCount { get; set; }

    /// <summary>Pixels per window coordinate: above 1 on a high-density display of macOS or Wayland.</summary>
    private float Density { get; set; }

    public void Resize(int width, int height, bool fullScreen)
    {
        SDL_SetWindowFullscreen(surface.Window, fullScreen);
        SDL_SyncWindow(surface.Window);

        var display = SDL_GetDisplayForWindow(surface.Window);
        SDL_Rect room;
        var isRoomKnown = fullScreen ? SDL_GetDisplayBounds(display, &room) : SDL_GetDisplayUsableBounds(display, &room);
        var size = new Vec2(width, height) * SDL_GetWindowDisplayScale(surface.Window) / Density;
        if (isRoomKnown)
        {
            // Full screen is a request to the window manager; where there is none, a window of the display's size stands in.
            // A window larger than the display would put the way back to a smaller one out of reach.
            size = fullScreen ? new Vec2(room.w, room.h) : size * MathF.Min(1, MathF.Min(room.w / size.X, room.h / size.Y));
        }

        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowSize(surface.Window, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        SDL_SetWindowPosition(surface.Window, centred, centred);
        SDL_SyncWindow(surface.Window);
        Measure();
    }

    public bool KeepsFrame => surface.KeepsFrame;

    /// <inheritdoc cref="WindowSurface.WantsFrame"/>
    public bool WantsFrame => surface.WantsFrame;

    public void Present(Func<SKSurface, IReadOnlyList<SKRectI>> draw)
    {
        if (!isShown)
        {
            isShown = true;
            SDL_ShowWindow(surface.Window);
        }

        var areas = draw(surface.BeginFrame(PixelSize.Width, PixelSize.Height));
        surface.Present(VerticalSyncCount, areas);
    }

    public void StartTextInput(Rect area)
    {
        var place = new SDL_Rect
        {
            x = (int)(area.X / Density),
            y = (int)((PixelSize.Height - area.Max.Y) / Density),
            w = (int)(area.Width / Density),
            h = (int)(area.Height / Density),
        };
        SDL_SetTextInputArea(surface.Window, &place, 0);
        SDL_StartTextInput(surface.Window);
    }

    public void StopTextInput() => SDL_StopTextInput(surface.Window);

    /// <summary>From SDL's window coordinates to pixels from the bottom left.</summary>
    public Vec2 ToScreenPoint(float x, float y) => new((x + 0.5f) * Density, PixelSize.Height - (y + 0.5f) * Density);

    /// <summary>Takes the window's present size. Between two calls the engine sees one size, whatever the window does.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
        PixelSize = (Math.Max(1, width), Math.Max(1, height));
        Density = SDL_GetWindowPixelDensity(surface.Window) is > 0 and var density ? density : 1;
    }

    public void Dispose() => surface.Dispose();
}
