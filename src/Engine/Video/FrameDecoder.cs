using System.Threading.Channels;
using FFMpegCore;
using FFMpegCore.Pipes;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>One run of ffmpeg that decodes a movie's pictures from some time on, at one size, staying a few frames ahead.</summary>
internal sealed class FrameDecoder : IDisposable
{
    private const int Rate = 30;

    /// <summary>ffmpeg decodes many times faster than the movie plays, so two frames in hand cover any hitch of the game's.</summary>
    private const int FramesAhead = 2;
    private static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(2);

    private readonly Channel<SKImage> frames = System.Threading.Channels.Channel.CreateBounded<SKImage>(FramesAhead);
    private readonly CancellationTokenSource cancel = new();
    private readonly MovieFile movie;
    private readonly float startTime;
    private readonly Task decoding;
    private Task nextFrame = Task.CompletedTask;
    private int taken;

    public FrameDecoder(MovieFile movie, float startTime, (int Width, int Height) size)
    {
        (this.movie, this.startTime, Size) = (movie, startTime, size);
        decoding = Task.Run(DecodeAsync);
        AwaitNextFrame();
    }

    public (int Width, int Height) Size { get; }

    public Exception? Failure => decoding.Exception?.InnerException;

    /// <summary>The newest picture that is due and decoded, or null. The caller disposes it.</summary>
    public SKImage? Take(float time)
    {
        SKImage? newest = null;
        while (taken <= ((time - startTime) * Rate) + 0.5f && frames.Reader.TryRead(out var frame))
        {
            newest?.Dispose();
            newest = frame;
            taken++;
        }

        AwaitNextFrame();
        return newest;
    }

    public void Dispose()
    {
        cancel.Cancel();
        Task.WaitAny([decoding], ExitPatience);
        while (frames.Reader.TryRead(out var frame))
        {
            frame.Dispose();
        }
    }

    private void AwaitNextFrame()
    {
        if (nextFrame.IsCompleted && frames.Reader.Count == 0)
        {
            World.Current.Track(nextFrame = frames.Reader.WaitToReadAsync().AsTask());
        }
    }

    private async Task DecodeAsync()
    {
        try
        {
            string seek = FormattableString.Invariant($"-ss {startTime:0.###} {MovieFile.OneThread} -filter_threads 1");
            await FFMpegArguments.FromFileInput(movie.Path, true, input => input.WithCustomArgument(seek))
                .OutputToPipe(new StreamPipeSink((pipe, _) => ReadFramesAsync(pipe)), output => output
                    .WithCustomArgument(
                        $"-an -vf fps={Rate},scale={Size.Width}:{Size.Height} -pix_fmt rgba {MovieFile.OneThread}")
                    .ForceFormat("rawvideo"))
                .CancellableThrough(cancel.Token)
                .ProcessAsynchronously();
        }
        finally
        {
            frames.Writer.Complete();
        }
    }

    private async Task ReadFramesAsync(Stream pipe)
    {
        var layout = new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[layout.BytesSize];

        // A picture is made only once there is room for it, so that no more than the frames ahead are ever held.
        while (await frames.Writer.WaitToWriteAsync(cancel.Token)
            && await pipe.ReadAtLeastAsync(pixels, pixels.Length, throwOnEndOfStream: false, cancel.Token) == pixels.Length)
        {
            var frame = SKImage.FromPixelCopy(layout, pixels);
            if (!frames.Writer.TryWrite(frame))
            {
                frame.Dispose();
            }
        }
    }
}
