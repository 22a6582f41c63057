using System.Collections.Concurrent;
using System.Net;
using System.Text.RegularExpressions;

namespace Morvane.Game.Tests;

/// <summary>The connection to the real server. It notes every request, and can spoil or answer those that a test names.</summary>
public sealed class FaultyLine() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentDictionary<string, Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>>> overrides = [];
    private int stalled;

    public enum Fault
    {
        Silent,
        Failing,
        Garbage,

        /// <summary>As when the server has gone away.</summary>
        Refused,
    }

    /// <summary>Each request as its method, a blank and its path, with its body.</summary>
    public ConcurrentQueue<(string Request, string Body)> Sent { get; } = [];

    public bool IsStalling => Volatile.Read(ref stalled) > 0;

    /// <param name="pattern">A regular expression for the method and path, such as "GET .*VersionInfo".</param>
    public void Spoil(string pattern, Fault fault) => overrides[pattern] = fault switch
    {
        Fault.Silent => (_, token) => Stall(token),
        Fault.Failing => (_, _) => Reply("""{"message":"Internal server error"}""", HttpStatusCode.InternalServerError),
        Fault.Refused => (_, _) =>
            Task.FromException<HttpResponseMessage>(new HttpRequestException("Connection refused (127.0.0.1:1)")),
        _ => (_, _) => Reply("<html>Please sign in to use this network</html>", HttpStatusCode.OK),
    };

    /// <inheritdoc cref="Spoil"/>
    public void Answer(string pattern, string text, HttpStatusCode status = HttpStatusCode.OK) =>
        overrides[pattern] = (_, _) => Reply(text, status);

    /// <summary>Makes the requests that match meet a fault of the program itself, which no server could cause.</summary>
    /// <inheritdoc cref="Spoil"/>
    public void Break(string pattern) =>
        overrides[pattern] = (_, _) => Task.FromException<HttpResponseMessage>(new NullReferenceException());

    /// <summary>Sends the requests that match to another server, through the same real client.</summary>
    /// <inheritdoc cref="Spoil"/>
    public void Divert(string pattern, Uri server) => overrides[pattern] = (request, token) =>
    {
        request.RequestUri = new UriBuilder(request.RequestUri!) { Host = server.Host, Port = server.Port }.Uri;
        return base.SendAsync(request, token);
    };

    public void Mend() => overrides.Clear();

    public List<string> BodiesTo(string pattern) =>
        [.. Sent.Where(sent => Matches(sent.Request, pattern)).Select(sent => sent.Body)];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var line = $"{request.Method} {request.RequestUri!.PathAndQuery}";
        Sent.Enqueue((line, request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken)));
        var answer = overrides.FirstOrDefault(entry => Matches(line, entry.Key)).Value;
        return await (answer?.Invoke(request, cancellationToken) ?? base.SendAsync(request, cancellationToken));
    }

    private static bool Matches(string request, string pattern) => Regex.IsMatch(request, pattern);

    private static Task<HttpResponseMessage> Reply(string text, HttpStatusCode status) =>
        Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(text) });

    private Task<HttpResponseMessage> Stall(CancellationToken token)
    {
        Interlocked.Increment(ref stalled);
        token.Register(() => Interlocked.Decrement(ref stalled));
        return new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(token);
    }
}
