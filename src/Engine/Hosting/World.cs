using SkiaSharp;

namespace Morvane.Engine;

/// <summary>One running game: its objects, its services and the order of a frame. A process has one world at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, WorldService> servicesByType = [];
    private readonly List<WorldService> services = [];
    private readonly List<Task> backgroundWork = [];
    private bool needsDraw = true;

    public World(IHost host)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Dispose the running world before making another.");
        }
        Host = host;
        Random = new Random(host.RandomSeed);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The running world, or null outside one, as for a picture decoded by a tool.</summary>
    internal static World? Running => current;

    public IHost Host { get; }
    public Random Random { get; }
    public LogBook Log { get; } = new();
    public Catalog Catalog { get; } = new();
    public InputSystem Input { get; } = new();

    /// <summary>The names of the sorting layers, back to front. An unknown name sorts behind them all.</summary>
    public List<string> SortingLayers { get; } = [Sorting.DefaultLayer];

    /// <summary>What the host should pace itself to.</summary>
    public int FramesPerSecond { get; set; } = 30;

    public int VerticalSyncCount { get; set; } = 1;

    /// <summary>Unfinished work on other threads. A host with a manual clock waits for it so as not to outrun it.</summary>
    public IReadOnlyList<Task> BackgroundWork => backgroundWork;

    internal static World? CurrentOrNull => current;
    internal FrameClock Clock { get; } = new();
    internal Stage Stage { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal Renderer Renderer { get; } = new();

    public T Get<T>() where T : WorldService, new()
    {
        if (!servicesByType.TryGetValue(typeof(T), out var service))
        {
            service = new T();
            servicesByType.Add(typeof(T), service);
            services.Add(service);
        }
        return (T)service;
    }

    /// <summary>Advances everything by one frame and draws it if anything visible has changed.</summary>
    public void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        backgroundWork.RemoveAll(task => task.IsCompleted);
        Renderer.FollowWindow();
        Stage.LoadPendingScene();
        RunServices(FramePhase.Early);
        Stage.StartComponents();
        Input.Update();
        Stage.StartComponents();
        Stage.Update();
        Routines.Update();
        RunServices(FramePhase.Animation);
        Stage.StartComponents();
        Stage.LateUpdate();
        Stage.FinishDestruction();
        RunServices(FramePhase.Layout);
        if (needsDraw)
        {
            DrawingFrame?.Invoke();
            needsDraw = false;
            Host.Window.Present(Renderer.DrawChanges);
        }
        Routines.EndFrame();
        Stage.FinishDestruction();
        RunServices(FramePhase.Late);
    }

    /// <summary>
    /// Raised when a frame is about to be drawn, for what may bring itself up to date in a frame that is drawn anyway, though
    /// it would not have a frame drawn for that alone.
    /// </summary>
    internal event Action? DrawingFrame;

    /// <summary>Has the next frame drawn whole. The host calls this when the window was covered or lost its picture.</summary>
    public void Redraw()
    {
        needsDraw = true;
        Renderer.ForgetFrame();
    }

    /// <summary>Has the next frame drawn where something has changed; the objects that changed say so themselves.</summary>
    internal void DrawChanges() => needsDraw = true;

    /// <summary>Draws the world as it stands into a new picture of the window's size.</summary>
    public SKImage Capture()
    {
        var (width, height) = Host.Window.PixelSize;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Renderer.Draw(surface);
        return surface.Snapshot();
    }

    /// <summary>Announces work on another thread whose result the game is waiting for.</summary>
    public void Track(Task work) => backgroundWork.Add(work);

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }
        Stage.Shutdown();
        Routines.StopAll();
        for (var i = services.Count - 1; i >= 0; i--)
        {
            Engine.Log.Guard(services[i].Shutdown, services[i]);
        }
        current = null;
    }

    private void RunServices(FramePhase phase)
    {
        for (var i = 0; i < services.Count; i++)
        {
            if (services[i].Phase == phase)
            {
                Engine.Log.Guard(static service => service.Update(), services[i]);
            }
        }
    }
}
