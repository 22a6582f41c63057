using SkiaSharp;

namespace Morvane.Testing;

/// <summary>A host without window or sound, whose clock moves only when told to, and which records what the game asks of it.</summary>
public sealed class WindowlessHost(string dataFolder, string contentFolder) : IHost, IWindow, IDisposable
{
    public AppInfo App { get; set; } = new("Morvane", "1.0.0", dataFolder, contentFolder);
    public DateTime Now { get; set; } = new(2027, 1, 15, 12, 0, 0);
    public int RandomSeed { get; set; } = 1;
    public IWindow Window => this;
    public ISoundDevice? Sound { get; set; }
    public HttpMessageHandler Http { get; set; } = new SocketsHttpHandler { UseProxy = false };
    public bool IsNetworkReachable { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public (int Width, int Height) PixelSize { get; set; } = (960, 540);

    /// <summary>Whether the game may change <see cref="PixelSize"/>, as it may with a real window.</summary>
    public bool IsResizable { get; set; } = true;

    public bool IsFullScreen { get; private set; }
    public bool IsTakingText { get; private set; }
    public bool QuitRequested { get; private set; }
    public bool RestartRequested { get; private set; }
    public int FramesDrawn { get; private set; }
    public List<string> OpenedLinks { get; } = [];

    public int Vibrations { get; private set; }

    public void Vibrate(float intensity, float sharpness, float seconds) => Vibrations++;

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void Quit() => QuitRequested = true;

    public void Restart() => RestartRequested = true;

    public void Resize(int width, int height, bool fullScreen)
    {
        if (IsResizable)
        {
            (PixelSize, IsFullScreen) = ((width, height), fullScreen);
        }
    }

    /// <summary>Whether frames are drawn, and <see cref="Shown"/> shows them as a window does.</summary>
    public bool ShowsFrames { get; set; }

    /// <summary>
    /// Whether the surface drawn on keeps the last frame, and only the areas that the game says it changed reach the window.
    /// Otherwise the surface loses its pixels once shown, as a graphics card's back buffer may, and is shown whole.
    /// </summary>
    public bool KeepsFrame { get; set; } = true;

    /// <summary>What the window shows: a change drawn but not in the areas presented never reaches it.</summary>
    public SKSurface? Shown { get; private set; }

    private SKSurface? drawnOn;

    public void Present(Func<SKSurface, IReadOnlyList<SKRectI>> draw)
    {
        FramesDrawn++;
        if (!ShowsFrames)
        {
            return;
        }
        var size = new SKSizeI(PixelSize.Width, PixelSize.Height);
        if (drawnOn?.Canvas.DeviceClipBounds.Size != size)
        {
            drawnOn?.Dispose();
            Shown?.Dispose();
            (drawnOn, Shown) = (Fresh(), Fresh());
        }
        var areas = draw(drawnOn!);
        using var frame = drawnOn!.Snapshot();
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var area in KeepsFrame ? areas : [SKRectI.Create(size.Width, size.Height)])
        {
            var saveCount = Shown!.Canvas.Save();
            Shown.Canvas.ClipRect(area);
            Shown.Canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default, copy);
            Shown.Canvas.RestoreToCount(saveCount);
        }
        if (!KeepsFrame)
        {
            drawnOn.Canvas.Clear(SKColors.Magenta);
        }

        SKSurface Fresh()
        {
            var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            surface.Canvas.Clear(SKColors.Magenta);
            return surface;
        }
    }

    public void StartTextInput(Rect area) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;

    public void Dispose()
    {
        Shown?.Dispose();
        drawnOn?.Dispose();
        Http.Dispose();
    }
}
