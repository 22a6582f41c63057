using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Morvane.Testing;

/// <summary>A world on the windowless host, with the means to run it, tap it and look at it. A recorded exception fails the test.</summary>
public class TestWorld : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    // How long a frame waits for one piece of background work; work that takes longer is treated as stalled.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder scratch = new();
    private readonly HashSet<Task> awaited = [];
    private readonly List<string> exceptions = [];
    private SceneObject? canvas;
    private bool expectsExceptions;

    /// <summary>Folders that are not given are temporary and empty.</summary>
    public TestWorld(string? dataFolder = null, string? contentFolder = null, Action<WindowlessHost>? configure = null)
    {
        Host = new WindowlessHost(
            dataFolder ?? Directory.CreateDirectory(Path.Combine(scratch.Path, "data")).FullName,
            contentFolder ?? Directory.CreateDirectory(Path.Combine(scratch.Path, "content")).FullName);
        configure?.Invoke(Host);
        World = new World(Host);
        World.Log.Written += Record;
    }

    public WindowlessHost Host { get; }
    public World World { get; }

    /// <summary>Every message delivered so far, of any level.</summary>
    public List<string> Messages { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>The fallbacks that the machine called for, such as movies without ffmpeg.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>Turn this off in a test whose server never answers, so that the clock runs on without waiting for it.</summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>A screen-sized root with a camera of its own, made on first use.</summary>
    public SceneObject Canvas => canvas = canvas.OrNull() ?? NewCanvas();

    /// <summary>Puts a new object with the component on <see cref="Canvas"/>.</summary>
    public T Add<T>(T component, Vec2 size = default, Vec2 at = default) where T : Component
    {
        new SceneObject(typeof(T).Name) { SizeDelta = size, AnchoredPosition = at }.With(component).Spawn(Canvas);
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            foreach (var work in World.BackgroundWork.Where(work => WaitsForBackgroundWork && awaited.Add(work)))
            {
                Task.WaitAny([work], Patience);
            }
            awaited.RemoveWhere(work => work.IsCompleted);
            Host.Now += TimeSpan.FromSeconds(FrameSeconds);
            World.RunFrame(FrameSeconds);
            if (!expectsExceptions)
            {
                ThrowIfFailed();
            }
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > seconds)
            {
                throw new TimeoutException($"Not so after {seconds} s: {what}\n{string.Join('\n', Errors)}");
            }
            Step();
        }
    }

    /// <summary>Runs <paramref name="action"/>, in which exceptions are expected, and returns those that were recorded.</summary>
    public List<string> CatchExceptions(Action action)
    {
        expectsExceptions = true;
        action();
        expectsExceptions = false;
        var caught = exceptions.ToList();
        exceptions.Clear();
        return caught;
    }

    /// <summary>Where the middle of an object is in the window.</summary>
    public static Vec2 ScreenPoint(SceneObject target) => Camera.WorldToScreen(Camera.For(target), target.ToWorld(target.Rect.Center));

    /// <summary>Posts an event and runs one frame.</summary>
    public void Send(InputEvent input)
    {
        World.Input.Post(input);
        Step();
    }

    public void Press(Vec2 screenPoint) => Send(new InputEvent.PointerPressed(screenPoint));

    public void MoveTo(Vec2 screenPoint) => Send(new InputEvent.PointerMoved(screenPoint));

    public void Release(Vec2 screenPoint) => Send(new InputEvent.PointerReleased(screenPoint));

    public void Tap(Vec2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    /// <summary>Taps the middle of an object, and so whatever lies in front there.</summary>
    public void Tap(SceneObject target) => Tap(ScreenPoint(target));

    public void Drag(Vec2 from, Vec2 to, int frames = 6)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vec2.Lerp(from, to, i / (float)frames));
        }
        Release(to);
    }

    /// <summary>Draws the frame. The caller disposes the bitmap, whose y points down.</summary>
    public SKBitmap Picture()
    {
        using var image = World.Capture();
        ThrowIfFailed();
        return SKBitmap.FromImage(image);
    }

    /// <summary>Draws the frame and reads the colour at a world position.</summary>
    public SKColor PixelAt(Vec2 worldPoint)
    {
        using var picture = Picture();
        var point = Camera.WorldToScreen(null, worldPoint);
        return picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screen.CapturePng());
        ThrowIfFailed();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        Host.Dispose();
        scratch.Dispose();
        GC.SuppressFinalize(this);
        ThrowIfFailed();
    }

    private static SceneObject NewCanvas() =>
        new SceneObject("Canvas").With(new Canvas { Camera = new SceneObject("Camera").Spawn().Add<Camera>() }).Spawn();

    private void Record(LogEntry entry)
    {
        Messages.Add(entry.Message);
        if (entry.Level == LogLevel.Notice)
        {
            Notices.Add(entry.Message);
        }
        else if (entry.Level >= LogLevel.Error)
        {
            (entry.Level == LogLevel.Error ? Errors : exceptions).Add(entry.Message);
        }
    }

    private void ThrowIfFailed()
    {
        if (exceptions.Count > 0)
        {
            var report = string.Join("\n\n", exceptions);
            exceptions.Clear();
            throw new InvalidOperationException($"The world recorded an exception.\n{report}");
        }
    }
}
