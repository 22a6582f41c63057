using FFMpegCore;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Plays a movie, with its sound, as large as fits its rectangle. It runs on the unscaled clock.</summary>
public sealed class VideoPlayer : Graphic
{
    /// <summary>When slow frames have left the picture this many seconds from its sound, it jumps there.</summary>
    private const float LargestDrift = 0.25f;

    /// <summary>How long the window must keep a new size before the movie is decoded afresh at it.</summary>
    private const float SteadySeconds = 0.2f;

    private MoviePreparation? preparation;
    private MovieFile? movie;
    private FrameDecoder? frames;
    private SKImage? picture;
    private Sound? sound;
    private ((int Width, int Height) Size, double Since)? resizing;

    public event Action? Prepared;

    public event Action? Ended;

    public VideoClip? Clip { get; set; }

    /// <summary>When set, the movie is downloaded from here in place of <see cref="Clip"/>.</summary>
    public string? Url { get; set; }

    public bool IsPrepared => movie is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>Why the last preparation failed: no movie, no connection, a damaged file or no ffmpeg.</summary>
    public string? Error { get; private set; }

    /// <summary>Whether ffmpeg is where it is started from: the folder set for it, or else the host's search path.</summary>
    public static bool DecoderIsInstalled
    {
        get
        {
            string folder = GlobalFFOptions.Current.BinaryFolder;
            string[] places = folder != "" ? [folder] : World.Current.Host.App.SearchPath.Split(Path.PathSeparator);
            string[] programs = OperatingSystem.IsWindows() ? ["ffmpeg.exe", "ffprobe.exe"] : ["ffmpeg", "ffprobe"];
            return programs.All(program => places.Any(place => place != "" && File.Exists(Path.Combine(place, program))));
        }
    }

    /// <summary>Seconds into the movie.</summary>
    public float Position { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            sound?.Volume = value;
        }
    } = 1;

    /// <summary>Gets the movie ready afresh; <see cref="IsPrepared"/> or <see cref="Error"/> tells the outcome.</summary>
    public void Prepare()
    {
        Stop();
        if (!DecoderIsInstalled)
        {
            // A machine may do without movies, so this is said once and is no error.
            Error = "ffmpeg was not found.";
            Log.Notice("ffmpeg was not found, so the movies are skipped.");
            return;
        }

        preparation = Url is not null ? new MoviePreparation(Url) : Clip is not null ? new MoviePreparation(Clip) : null;
        Error = preparation is null ? "There is no clip." : null;
    }

    /// <summary>Plays on from <see cref="Position"/>. The movie must be prepared.</summary>
    public void Play()
    {
        if (movie is null || IsPlaying)
        {
            return;
        }

        IsPlaying = true;
        if (movie.Sound is { } clip)
        {
            sound = Audio.Mixer.Play(new SoundItem(clip.Name, clip, null) { Volume = Volume }, Position);
        }
    }

    public void Pause()
    {
        IsPlaying = false;
        sound?.Stop();
        sound = null;
    }

    public void Seek(float seconds)
    {
        if (movie is null)
        {
            return;
        }

        bool wasPlaying = IsPlaying;
        Pause();
        Position = Math.Clamp(seconds, 0, movie.Length);
        Decode(movie);
        if (wasPlaying)
        {
            Play();
        }
    }

    /// <summary>Lets go of the picture and the decoder. The movie must be prepared again before it can play.</summary>
    public void Stop()
    {
        Pause();
        frames?.Dispose();
        preparation?.Dispose();
        (frames, preparation, movie, Position) = (null, null, null, 0);
        Show(null);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        if (picture is not null)
        {
            using var paint = new SKPaint { Color = Color.ToSkia(opacity) };
            var place = box.AspectFit(new SKSize(picture.Width, picture.Height));
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    protected override void OnUpdate()
    {
        if (movie is not null)
        {
            Advance(movie);
        }
        else if (preparation is not null)
        {
            FollowPreparation(preparation);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnQuit() => Stop();

    private void FollowPreparation(MoviePreparation running)
    {
        movie = running.Poll();
        if (movie is not null)
        {
            Seek(0);
            Prepared?.Invoke();
        }
        else if (running.Error is { } error)
        {
            Stop();
            Error = error;
            Report(error);
        }
    }

    private void Advance(MovieFile playing)
    {
        if (!IsPlaying)
        {
            return;
        }

        Position += Time.UnscaledDelta;
        if (sound is { IsPlaying: true } && Math.Abs(sound.Time - Position) > LargestDrift)
        {
            Position = sound.Time;
        }

        FollowWindow(playing);
        if (frames?.Take(Position) is { } next)
        {
            Show(next);
        }

        if (frames?.Failure is { } failure)
        {
            Report(failure.Message);
            Position = playing.Length;
        }

        if (Position >= playing.Length)
        {
            Pause();
            Ended?.Invoke();
        }
    }

    private void Decode(MovieFile playing)
    {
        frames?.Dispose();
        frames = new FrameDecoder(playing, Position, ShownSize(playing));
        resizing = null;
    }

    /// <summary>Each frame crosses a pipe and is held whole, so it is decoded no larger than it shows in the window.</summary>
    private (int Width, int Height) ShownSize(MovieFile playing)
    {
        var camera = Camera.For(Object);
        var corner = Camera.WorldToScreen(camera, Object.ToWorld(Object.Rect.Min));
        var opposite = Camera.WorldToScreen(camera, Object.ToWorld(Object.Rect.Max));
        var (width, height) = (MathF.Abs(opposite.X - corner.X), MathF.Abs(opposite.Y - corner.Y));
        float scale = Math.Min(width / playing.Width, height / playing.Height);
        if (!(scale is > 0 and < 1))
        {
            return (playing.Width, playing.Height);
        }

        // Even, since the movie's own pixel format halves its colour planes.
        return (Even(playing.Width * scale), Even(playing.Height * scale));

        static int Even(float length) => Math.Max(2, (int)MathF.Round(length / 2) * 2);
    }

    /// <summary>Decodes afresh, from where the movie is, once the window has settled at a size that shows it otherwise.</summary>
    private void FollowWindow(MovieFile playing)
    {
        var wanted = ShownSize(playing);
        if (frames is null || wanted == frames.Size)
        {
            resizing = null;
        }
        else if (resizing is not { } settling || settling.Size != wanted)
        {
            resizing = (wanted, Time.UnscaledElapsed);
        }
        else if (Time.UnscaledElapsed - settling.Since >= SteadySeconds)
        {
            Decode(playing);
        }
    }

    private void Show(SKImage? next)
    {
        picture?.Dispose();
        picture = next;
        Redraw();
    }

    private void Report(string problem) => Log.Error($"The movie \"{Url ?? Clip?.Name}\" cannot be played: {problem}");
}
