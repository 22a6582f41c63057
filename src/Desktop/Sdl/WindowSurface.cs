using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>An SDL window together with the means to draw into it.</summary>
internal abstract unsafe class WindowSurface : IDisposable
{
    private const int InitialWidth = 960;
    private const int InitialHeight = 540;

    protected WindowSurface(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    /// <summary>Opens the window with OpenGL, or with the slower raster drawing where that cannot be had.</summary>
    public static WindowSurface Open()
    {
        if (GlSurface.TryOpen() is { } surface)
        {
            return surface;
        }

        Console.Error.WriteLine("OpenGL is not available: drawing without it, which is slower.");
        return RasterSurface.OpenWindow();
    }

    /// <summary>The surface for the next frame, of the given size in pixels. It is valid until <see cref="Present"/>.</summary>
    public abstract SKSurface BeginFrame(int width, int height);

    /// <summary>Whether the surface keeps the frame last shown, so that only what changed need be drawn on it again.</summary>
    public virtual bool KeepsFrame => false;

    /// <summary>Whether the surface needs another frame drawn whole before what it shows is right, whatever changes.</summary>
    public virtual bool WantsFrame => false;

    /// <param name="areas">What differs from the frame shown before, in pixels from the top left.</param>
    public abstract void Present(int verticalSyncCount, IReadOnlyList<SKRectI> areas);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags) =>
        SDL_CreateWindow(Installation.ProductName, InitialWidth, InitialHeight,
            flags | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
