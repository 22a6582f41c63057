using SkiaSharp;

namespace Morvane.Testing;

/// <summary>A host without window or sound, whose clock moves only when told to, and which records what the game asks of it.</summary>
public sealed class WindowlessHost(string dataFolder, string contentFolder) : IHost, IWindow, IDisposable
{
    public AppInfo App { get; } = new("Morvane", "1.0.0", dataFolder, contentFolder);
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

    /// <summary>Whether frames are drawn on <see cref="Shown"/>, which keeps its pixels from one frame to the next as a window does.</summary>
    public bool ShowsFrames { get; set; }

    public SKSurface? Shown { get; private set; }

    public void Present(Action<SKSurface> draw)
    {
        FramesDrawn++;
        if (ShowsFrames)
        {
            if (Shown?.Canvas.DeviceClipBounds.Size != new SKSizeI(PixelSize.Width, PixelSize.Height))
            {
                Shown?.Dispose();
                Shown = SKSurface.Create(new SKImageInfo(PixelSize.Width, PixelSize.Height));
            }
            draw(Shown!);
        }
    }

    public void StartTextInput(Rect area) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;

    public void Dispose()
    {
        Shown?.Dispose();
        Http.Dispose();
    }
}
