using System.Runtime.InteropServices;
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

    private const uint GlRenderer = 0x1F01;

    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private readonly PartialCopy? partial;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private int? swapInterval;

    /// <summary>
    /// A drawable takes a new size only at a swap, so after a new target a frame is swapped whole, and the frame after it is
    /// drawn whole on a new surface before parts are shown again.
    /// </summary>
    private Renewal renewal;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : base(window)
    {
        this.gl = gl;
        this.context = context;
        context.SetResourceCacheLimit(TextureCacheBytes);
        partial = PartialCopy.Find(window);
    }

    public override bool KeepsFrame => partial is not null;

    /// <summary>
    /// The frame swapped whole at a new size went into buffers of the old one, so a still screen would keep it: the frame
    /// after it is drawn whole straight away.
    /// </summary>
    public override bool WantsFrame => renewal == Renewal.Surface;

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
            renewal = partial is null ? Renewal.None : Renewal.Swap;
        }
        else if (renewal == Renewal.Surface)
        {
            surface.Dispose();
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            renewal = Renewal.None;
        }

        return surface;
    }

    public override void Present(int verticalSyncCount, IReadOnlyList<SKRectI> areas)
    {
        if (partial is { } copy && target is { } shown && renewal == Renewal.None)
        {
            context.Flush();
            foreach (var area in areas)
            {
                copy.Show(SKRectI.Intersect(area, SKRectI.Create(shown.Width, shown.Height)), shown.Height);
            }
            context.PurgeUnusedResources(UnusedTextureMilliseconds);
            return;
        }

        if (swapInterval != verticalSyncCount)
        {
            swapInterval = verticalSyncCount;
            SDL_GL_SetSwapInterval(verticalSyncCount);
        }

        context.Flush();
        context.PurgeUnusedResources(UnusedTextureMilliseconds);
        SDL_GL_SwapWindow(Window);
        if (renewal == Renewal.Swap)
        {
            renewal = Renewal.Surface;
        }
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

    private enum Renewal
    {
        None,
        Swap,
        Surface,
    }

    /// <summary>
    /// Shows parts of the back buffer in the window, which leaves the back buffer as it was: a frame is then drawn only where
    /// it changed, and only that much is copied to the screen. With software OpenGL a swap copies the whole back buffer every
    /// frame, which in a large window cost as much again as drawing a breathing figure. Only for software drawing on X11
    /// with GLX, which is where the copy is made by the processor and is the same copy that a swap makes.
    /// </summary>
    private sealed class PartialCopy
    {
        private readonly nint display;
        private readonly nuint drawable;
        private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

        private PartialCopy(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
        {
            this.display = display;
            this.drawable = drawable;
            this.copy = copy;
        }

        public static PartialCopy? Find(SDL_Window* window)
        {
            if (SDL_GetCurrentVideoDriver() != "x11" || SDL_GL_GetProcAddress("glGetString") is not (not 0 and var getString)
                || Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, byte*>)getString)(GlRenderer)) is not { } renderer
                || !(renderer.Contains("llvmpipe", StringComparison.Ordinal) || renderer.Contains("softpipe", StringComparison.Ordinal)))
            {
                return null;
            }

            var properties = SDL_GetWindowProperties(window);
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            var currentDrawable = SDL_GL_GetProcAddress("glXGetCurrentDrawable");
            var query = SDL_GL_GetProcAddress("glXQueryExtensionsString");
            var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
            // SDL may have made the context with EGL instead, whose surface is no GLX drawable.
            if (display == 0 || drawable == 0 || currentDrawable == 0 || query == 0 || copy == 0
                || ((delegate* unmanaged<nuint>)currentDrawable)() != drawable
                || Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<nint, int, byte*>)query)(display, screen)) is not { } extensions
                || !extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
            {
                return null;
            }
            return new PartialCopy(display, drawable, (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy);
        }

        /// <param name="area">In pixels from the top left.</param>
        public void Show(SKRectI area, int height)
        {
            if (!area.IsEmpty)
            {
                copy(display, drawable, area.Left, height - area.Bottom, area.Width, area.Height);
            }
        }
    }
}
