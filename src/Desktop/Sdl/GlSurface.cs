using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>Draws through Skia's OpenGL back end.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const int StencilBits = 8;

    /// <summary>
    /// Room for the textures of a busy scene in the largest window, with its filters. Beyond it the least recently drawn go
    /// first; with software OpenGL every texture lies in the process's own memory.
    /// </summary>
    private const long TextureCacheBytes = 160L << 20;

    /// <summary>
    /// Textures that nothing has used for this long are freed after each frame drawn, such as those of a scene that has ended,
    /// or of pictures freed or decoded again larger since. What that frame used is kept, so that layers and filter passes
    /// drawn frame after frame are not made again; a picture drawn again is uploaded again from its pixels, which takes far
    /// less time than a frame. Kept for a second, the textures of pictures let go piled up by 15 to 20 MB while a stage
    /// showed one background after another, and with software OpenGL they lie in the game's own memory.
    /// </summary>
    private const long UnusedTextureMilliseconds = 100;

    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private int? swapInterval;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : base(window)
    {
        this.gl = gl;
        this.context = context;
        context.SetResourceCacheLimit(TextureCacheBytes);
    }

    public static GlSurface? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
        {
            return null;
        }

        var gl = SDL_GL_CreateContext(window);
        if (gl != null)
        {
            if (GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } context)
            {
                return new GlSurface(window, gl, context);
            }

            SDL_GL_DestroyContext(gl);
        }

        SDL_DestroyWindow(window);
        return null;
    }

    public override SKSurface BeginFrame(int width, int height)
    {
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseTarget();
            var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, screen);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }

    public override void Present(int verticalSyncCount)
    {
        if (swapInterval != verticalSyncCount)
        {
            swapInterval = verticalSyncCount;
            SDL_GL_SetSwapInterval(verticalSyncCount);
        }

        context.Flush();
        context.PurgeUnusedResources(UnusedTextureMilliseconds);
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        ReleaseTarget();
        // Textures that the garbage collector frees later must not call into a context that is gone.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
        base.Dispose();
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
