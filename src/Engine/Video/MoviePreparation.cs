/*
 * Turns a clip or a download into an opened MovieFile in the background while its owner polls for
 * the result. A clip starts opening at once, a download in the first Poll that finds it complete.
 * Bytes without a disk path go through a temporary file that lasts until Dispose, so whatever
 * decodes from it must be disposed first.
 */
namespace Morvane.Engine;

/// <summary>Gets a clip or a web address ready to play. What is not a file on disk becomes one until this is disposed.</summary>
internal sealed class MoviePreparation : IDisposable
{
    private const long LargestMovie = 1L << 30;

    private static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource cancel = new();
    private readonly WebRequest? download;
    private Task<MovieFile>? opening;
    private string? temporaryFile;

    public MoviePreparation(VideoClip clip) => Open(clip.DiskPath, clip.Bytes);

    public MoviePreparation(string url)
    {
        download = WebRequest.Get(url);
        download.MaxBytes = LargestMovie;
        download.Send();
    }

    public string? Error { get; private set; }

    /// <summary>Call it every frame; it gives the movie once that is ready.</summary>
    public MovieFile? Poll()
    {
        // Open sets the task, so a finished download is opened only once.
        if (opening is null && download is { IsDone: true })
        {
            if (!download.Succeeded)
            {
                Error = download.Error;
                return null;
            }

            Open(null, download.Bytes);
        }

        // A cancelled task carries no exception and so sets no error.
        if (opening?.Exception?.InnerException is { } failure)
        {
            Error = $"ffmpeg cannot read it ({failure.Message.ReplaceLineEndings(" ")})";
        }

        return opening is { IsCompletedSuccessfully: true } ? opening.Result : null;
    }

    public void Dispose()
    {
        download?.Dispose();
        cancel.Cancel();
        if (opening is not null)
        {
            // WaitAny, unlike Wait, does not rethrow the task's failure, so the deletion below is
            // still reached.
            Task.WaitAny([opening], ExitPatience);
        }

        if (temporaryFile is not null)
        {
            File.Delete(temporaryFile);
        }
    }

    private void Open(string? diskPath, byte[] bytes)
    {
        World.Current.Track(opening = Task.Run(async () =>
        {
            if (diskPath is null)
            {
                // Stored before the write, so that Dispose can delete even a half-written file.
                diskPath = temporaryFile = Path.GetTempFileName();
                await File.WriteAllBytesAsync(diskPath, bytes, cancel.Token);
            }

            return await MovieFile.OpenAsync(diskPath, cancel.Token);
        }));
    }
}
