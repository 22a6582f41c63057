using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>Draws on the processor and copies each frame to the window.</summary>
internal sealed unsafe class RasterSurface : WindowSurface
{
    private SKSurface? surface;
    private SKSizeI size;

    private RasterSurface(SDL_Window* window) : base(window)
    {
    }

    public static RasterSurface OpenWindow()
    {
        var window = CreateWindow(0);
        return window != null
            ? new RasterSurface(window)
            : throw new LaunchException($"No window can be opened: {SDL_GetError()}");
    }

    public override SKSurface BeginFrame(int width, int height)
    {
        if (surface is null || size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            size = new SKSizeI(width, height);
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        }

        return surface;
    }

    public override bool KeepsFrame => true;

    public override void Present(int verticalSyncCount, IReadOnlyList<SKRectI> areas)
    {
        var screen = SDL_GetWindowSurface(Window);
        if (surface is null || screen == null || areas.Count == 0)
        {
            return;
        }

        // The two sizes differ for a frame while the window is being resized.
        using var pixels = surface.PeekPixels();
        var shown = SKRectI.Create(Math.Min(size.Width, screen->w), Math.Min(size.Height, screen->h));
        var rectangles = new List<SDL_Rect>();
        foreach (var area in areas)
        {
            var part = SKRectI.Intersect(area, shown);
            if (part.IsEmpty)
            {
                continue;
            }
            var bytes = screen->pitch * part.Top + part.Left * SDL_BYTESPERPIXEL(screen->format);
            SDL_ConvertPixels(part.Width, part.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                pixels.GetPixels(part.Left, part.Top), pixels.RowBytes,
                screen->format, screen->pixels + bytes, screen->pitch);
            rectangles.Add(new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height });
        }
        var list = rectangles.ToArray();
        fixed (SDL_Rect* first = list)
        {
            SDL_UpdateWindowSurfaceRects(Window, first, list.Length);
        }
    }

    public override void Dispose()
    {
        surface?.Dispose();
        base.Dispose();
    }
}
