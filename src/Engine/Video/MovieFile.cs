using FFMpegCore;
using FFMpegCore.Pipes;

namespace Morvane.Engine;

/// <summary>A movie on disk that ffmpeg has looked at: its size, its length and its whole sound.</summary>
internal sealed record MovieFile(string Path, int Width, int Height, float Length, SoundClip? Sound)
{
    /// <summary>Larger pictures are scaled down, since every frame crosses a pipe uncompressed.</summary>
    private const int LargestHeight = 1080;

    /// <summary>
    /// Left to itself, ffmpeg starts a decoder, a filter and an encoder thread for each core, each holding frames of its own,
    /// which triples its memory; one thread decodes a movie many times faster than it plays.
    /// </summary>
    internal const string OneThread = "-threads 1";

    public static async Task<MovieFile> OpenAsync(string path, CancellationToken cancel)
    {
        var media = await FFProbe.AnalyseAsync(path, cancellationToken: cancel);
        if (media.PrimaryVideoStream is not { Width: > 0 and int fullWidth, Height: > 0 and int fullHeight })
        {
            throw new InvalidDataException("The file holds no picture.");
        }

        int height = Math.Min(fullHeight, LargestHeight);
        var sound = media.PrimaryAudioStream is null ? null : await ReadSoundAsync(path, cancel);
        return new MovieFile(path, fullWidth * height / fullHeight, height, (float)media.Duration.TotalSeconds, sound);
    }

    private static async Task<SoundClip> ReadSoundAsync(string path, CancellationToken cancel)
    {
        using var wav = new MemoryStream();
        await FFMpegArguments.FromFileInput(path, true, input => input.WithCustomArgument(OneThread))
            .OutputToPipe(new StreamPipeSink(wav), options => options
                .WithCustomArgument($"-vn -ac 2 {OneThread}").ForceFormat("wav"))
            .CancellableThrough(cancel)
            .ProcessAsynchronously();
        return new SoundClip(System.IO.Path.GetFileName(path), wav.ToArray());
    }
}
