namespace Morvane.Engine;

/// <summary>
/// One bundle on its way from the cache or the web. It ends with a <see cref="Bundle"/>, with an <see cref="Error"/>, or with
/// neither when the file was damaged. Disposing it gives up an unfinished download and leaves a finished bundle open.
/// </summary>
public sealed class BundleRequest : IWaitable, IDisposable
{
    // A large bundle on a slow line may take any time, so only silence counts as failure.
    private const int StallSeconds = 30;

    private readonly string path;
    private readonly WebRequest? download;
    private Task<Outcome>? opening;
    private bool isDone;

    internal BundleRequest(string url, string path, long maxBytes)
    {
        this.path = path;
        if (File.Exists(path))
        {
            StartOpening(downloaded: null);
            return;
        }
        download = WebRequest.Get(url);
        download.StallSeconds = StallSeconds;
        download.MaxBytes = maxBytes;
        download.Send();
    }

    public bool IsDone => isDone = isDone || Advance();

    public float Progress => download?.Progress ?? 1;

    public AssetBundle? Bundle { get; private set; }

    public string? Error { get; private set; }

    bool IWaitable.KeepWaiting => !IsDone;

    public void Dispose()
    {
        download?.Dispose();
        if (!isDone)
        {
            isDone = true;
            opening?.ContinueWith(abandoned => abandoned.Result.Store?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    private bool Advance()
    {
        if (opening is null && download is { IsDone: true })
        {
            Error = download.Error;
            if (Error is not null)
            {
                return true;
            }
            StartOpening(download.Bytes);
            return false;
        }
        if (opening is not { IsCompleted: true })
        {
            return false;
        }
        var outcome = opening.GetAwaiter().GetResult();
        if (outcome.Damage is not null)
        {
            Log.Error($"Cannot open the bundle {download?.Url ?? path}: {outcome.Damage}");
        }
        Bundle = outcome.Store is null ? null : new AssetBundle(outcome.Store);
        Error = outcome.Error;
        return true;
    }

    private void StartOpening(byte[]? downloaded)
    {
        opening = Task.Run(() => StoreAndOpen(downloaded));
        World.Current.Track(opening);
    }

    private Outcome StoreAndOpen(byte[]? downloaded)
    {
        try
        {
            if (downloaded is not null)
            {
                ZipStore.Verify(new MemoryStream(downloaded)).Dispose();
                SafeFile.Write(path, downloaded);
            }
            return new Outcome(Store: ZipStore.Open(path));
        }
        catch (Exception error) when (downloaded is not null && SafeFile.IsFileError(error))
        {
            var cache = Path.GetDirectoryName(Path.GetDirectoryName(path))!;
            return new Outcome(Error: $"{BundleCache.CannotWrite}: {SafeFile.Explain(error, cache)}");
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            return new Outcome(Damage: error.Message);
        }
    }

    private sealed record Outcome(ZipStore? Store = null, string? Error = null, string? Damage = null);
}
