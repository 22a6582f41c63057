using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>Draws on the processor, on a surface that keeps the last frame, and copies each frame to the window.</summary>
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

        // The frame is copied whole: copying only the rows that changed saved nothing measurable beside drawing them. Nor can
        // each changed area be copied on its own: where the two pitches agree, SDL copies a block of rows as one run of its
        // height times the pitch, which goes on past the block's last row by as many bytes as lie left of the block, and so
        // past the end of the window's pixels for a block that takes the bottom row.
        // The two sizes differ for a frame while the window is being resized.
        using var pixels = surface.PeekPixels();
        SDL_ConvertPixels(Math.Min(size.Width, screen->w), Math.Min(size.Height, screen->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes,
            screen->format, screen->pixels, screen->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        surface?.Dispose();
        base.Dispose();
    }
}
