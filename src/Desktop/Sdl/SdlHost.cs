using System.Diagnostics;
using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>The real machine: runs a world in a window until it is told to stop.</summary>
/// <param name="usesProxy">Whether requests go through the system's proxy, which cannot reach this machine.</param>
internal sealed class SdlHost(AppInfo app, bool usesProxy) : IHost, IDisposable
{
    private readonly SdlWindow window = new();
    private readonly SdlSound? sound = SdlSound.TryOpen();
    private volatile bool isQuitting;

    public AppInfo App => app;
    public DateTime Now => DateTime.Now;
    public int RandomSeed { get; } = Random.Shared.Next();
    public IWindow Window => window;
    public ISoundDevice? Sound => sound;
    public HttpMessageHandler Http { get; } = new SocketsHttpHandler { UseProxy = usesProxy };
    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();
    public bool WantsRestart { get; private set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
            {
                Log.Error($"The clipboard did not take the text: {SDL_GetError()}");
            }
        }
    }

    public void OpenLink(string url)
    {
        // Banners and news bring their links from the server, and the system's handler would just as well run a local file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Error($"\"{url}\" is not a web or mail address, so it was not opened.");
        }
        else if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Error($"No program could open a \"{link.Scheme}\" link: {SDL_GetError()}");
        }
    }

    /// <summary>May be called from any thread.</summary>
    public void Quit() => isQuitting = true;

    public void Restart()
    {
        WantsRestart = true;
        Quit();
    }

    public void Run(World world)
    {
        var clock = Stopwatch.StartNew();
        TimeSpan lastFrame = default, nextFrame = default;
        while (!isQuitting)
        {
            TakeEvents(world);
            window.VerticalSyncCount = world.VerticalSyncCount;
            var now = clock.Elapsed;
            world.RunFrame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;

            nextFrame += TimeSpan.FromSeconds(1.0 / world.FramesPerSecond);
            if (nextFrame - clock.Elapsed is { Ticks: > 0 } rest)
            {
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
            }
            else
            {
                // A late frame is not made up for with a burst of quick ones.
                nextFrame = clock.Elapsed;
            }
        }
    }

    public void Dispose()
    {
        Http.Dispose();
        sound?.Dispose();
        window.Dispose();
    }

    private unsafe void TakeEvents(World world)
    {
        if (window.WantsFrame)
        {
            world.Redraw();
        }

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // The close button. SDL adds a quit to it only when it counts this as the last window shown, which it may not.
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                Quit();
            }
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
            {
                window.Measure();
                world.Redraw();
            }
            else if (SdlInput.Translate(e, window) is { } input)
            {
                world.Input.Post(input);
            }
        }
    }
}
