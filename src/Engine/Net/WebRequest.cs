using System.Text;

namespace Morvane.Engine;

/// <summary>
/// One HTTP request, carried out on another thread. Yield what <see cref="Send"/> returns, or test <see cref="IsDone"/> once a
/// frame; the results are there from then on. It never throws for a failure of the network or the server. A fault of the
/// program itself, such as an address that is no address, is thrown where the request is polled, so that it ends the work
/// that waits for it instead of passing for a server that could not be reached. Disposing gives up an unfinished request.
/// </summary>
public sealed class WebRequest(HttpMethod method, string url, string? jsonBody = null) : IWaitable, IDisposable
{
    /// <summary>Larger than any table, page, picture or reply of the game's own; bundles and movies set their own limit.</summary>
    public const long DefaultMaxBytes = 16 << 20;

    private const string TimeoutError = "Request timeout";

    private readonly Dictionary<string, string> requestHeaders = new(StringComparer.OrdinalIgnoreCase);
    private CancellationTokenSource? cancellation;
    private Task<Reply>? transfer;
    private Reply? reply;
    private DateTime sentAt;
    private (long Received, DateTime At) lastActivity;
    private long expected;
    private long received;

    public string Url => url;

    /// <summary>The limit for the whole request on the wall clock; 0 for none.</summary>
    public double TimeoutSeconds { get; set; }

    /// <summary>How long nothing at all may arrive; 0 for no limit.</summary>
    public double StallSeconds { get; set; }

    /// <summary>The largest body that is taken. A larger one fails the request, which is logged with its address.</summary>
    public long MaxBytes { get; set; } = DefaultMaxBytes;

    public bool IsDone => (reply ??= Poll()) is not null;

    /// <summary>From 0 to 1. It stays 0 until the end when the server does not say how much is coming.</summary>
    public float Progress => reply is { Status: > 0 } ? 1
        : Volatile.Read(ref expected) is > 0 and var total ? Math.Min(1, Volatile.Read(ref received) / (float)total)
        : 0;

    public bool Succeeded => reply is { Error: null };

    /// <summary>No whole answer came: no connection, a cut connection, an unknown host, a time-out or too large a body.</summary>
    public bool IsNetworkError => reply is { Status: 0 };

    public bool TimedOut => Error == TimeoutError;

    /// <summary>0 without an answer.</summary>
    public int StatusCode => reply?.Status ?? 0;

    /// <summary>Says what went wrong after a network error or an HTTP error; otherwise null.</summary>
    public string? Error => reply?.Error;

    /// <summary>The body of the answer, also of one with an error status.</summary>
    public byte[] Bytes => reply?.Body ?? [];

    public string Text => AssetFile.DecodeText(Bytes);

    /// <summary>The size that the server announced, which is what a HEAD request asks for.</summary>
    public long? ContentLength => long.TryParse(GetResponseHeader("Content-Length"), out var length) ? length : null;

    bool IWaitable.KeepWaiting => !IsDone;

    // Not local time, which jumps by an hour twice a year.
    private static DateTime Now => Time.Now.ToUniversalTime();

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Head(string url) => new(HttpMethod.Head, url);

    public static WebRequest PostJson(string url, string json) => new(HttpMethod.Post, url, json);

    public void SetHeader(string name, string value) => requestHeaders[name] = value;

    public string? GetResponseHeader(string name) => reply?.Headers?.GetValueOrDefault(name);

    public WebRequest Send()
    {
        if (transfer is not null)
        {
            throw new InvalidOperationException($"The request for {url} has been sent already.");
        }
        var web = World.Current.Get<WebService>();
        cancellation = CancellationTokenSource.CreateLinkedTokenSource(web.Ending.Token);
        var token = cancellation.Token;
        lastActivity = (0, sentAt = Now);
        transfer = Task.Run(() => Transfer(web.Client, token));
        World.Current.Track(transfer);
        return this;
    }

    public void Dispose() => reply ??= Finish(new Reply(Error: "Request aborted"));

    private Reply? Poll()
    {
        if (transfer is null)
        {
            return null;
        }
        if (transfer.IsFaulted)
        {
            // Thrown once; the request then stands as failed.
            reply = Finish(new Reply(Error: "The request met a fault of the program."));
            throw new InvalidOperationException($"The request for {url} met a fault of the program.", transfer.Exception!.InnerException);
        }
        if (transfer.IsCompleted)
        {
            if (transfer.Result.IsTooLarge)
            {
                Log.Error($"{url}: {transfer.Result.Error}");
            }
            return Finish(transfer.Result);
        }
        if (Volatile.Read(ref received) is var count && count != lastActivity.Received)
        {
            lastActivity = (count, Now);
        }
        var isLate = HasPassed(TimeoutSeconds, sentAt) || HasPassed(StallSeconds, lastActivity.At);
        return isLate ? Finish(new Reply(Error: TimeoutError)) : null;
    }

    private static bool HasPassed(double seconds, DateTime since) => seconds > 0 && (Now - since).TotalSeconds >= seconds;

    private Reply Finish(Reply result)
    {
        cancellation?.Cancel();
        cancellation?.Dispose();
        return result;
    }

    private async Task<Reply> Transfer(HttpClient client, CancellationToken token)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url);
            request.Content = jsonBody is null ? null : new StringContent(jsonBody, Encoding.UTF8, "application/json");
            foreach (var (name, value) in requestHeaders)
            {
                request.Headers.TryAddWithoutValidation(name, value);
            }
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            var headers = response.Headers.Concat(response.Content.Headers).DistinctBy(header => header.Key)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            var status = (int)response.StatusCode;
            var error = status >= 400 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null;
            return await ReadBody(response.Content, token) is { } body
                ? new Reply(error, status, headers, body)
                : new Reply($"The reply is larger than {MaxBytes} bytes, so it was not taken.", IsTooLarge: true);
        }
        // What the line, the server or giving up can cause; anything else is a fault of the program.
        catch (Exception failure) when (failure is HttpRequestException or IOException
            || (failure is OperationCanceledException && token.IsCancellationRequested))
        {
            return new Reply(failure.Message);
        }
    }

    /// <summary>Null for a body larger than <see cref="MaxBytes"/>, which is read no further than that.</summary>
    private async Task<byte[]?> ReadBody(HttpContent content, CancellationToken token)
    {
        if (method == HttpMethod.Head)
        {
            return [];
        }
        if (content.Headers.ContentLength is > 0 and var announced && announced > MaxBytes)
        {
            return null;
        }
        Volatile.Write(ref expected, content.Headers.ContentLength ?? 0);
        await using var stream = await content.ReadAsStreamAsync(token);
        var body = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int count; (count = await stream.ReadAsync(buffer, token)) > 0;)
        {
            if (body.Length + count > MaxBytes)
            {
                return null;
            }
            body.Write(buffer, 0, count);
            Volatile.Write(ref received, body.Length);
        }
        return body.ToArray();
    }

    private sealed record Reply(
        string? Error, int Status = 0, Dictionary<string, string>? Headers = null, byte[]? Body = null, bool IsTooLarge = false);
}
