using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Text;

namespace Morvane.Testing;

/// <summary>
/// Answers web requests by path in place of a server, with 404 for any other. Set it as the host's <c>Http</c>.
/// </summary>
public sealed class FakeWeb : HttpMessageHandler
{
    private readonly ConcurrentDictionary<string, Route> routes = [];

    private delegate Task<HttpResponseMessage> Route(HttpRequestMessage request, CancellationToken token);

    /// <summary>The method and the path with its query of every request so far, like "GET /a?b=1".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The bytes of an uncompressed bundle that holds the given text files.</summary>
    public static byte[] Zip(params (string Path, string Text)[] files)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                using var entry = zip.CreateEntry(path, CompressionLevel.NoCompression).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }

    public void Serve(string path, string text, HttpStatusCode status = HttpStatusCode.OK) =>
        Serve(path, Encoding.UTF8.GetBytes(text), status);

    public void Serve(string path, byte[] body, HttpStatusCode status = HttpStatusCode.OK) =>
        Serve(path, _ => new HttpResponseMessage(status)
        {
            Content = new ByteArrayContent(body) { Headers = { ContentLength = body.Length } },
        });

    public void Serve(string path, Func<HttpRequestMessage, HttpResponseMessage> answer) =>
        routes[path] = (request, _) => Task.FromResult(answer(request));

    public void Refuse(string path) => Serve(path, _ => throw new HttpRequestException("Connection refused"));

    /// <summary>Never answers. Turn <see cref="TestWorld.WaitsForBackgroundWork"/> off to let the clock run meanwhile.</summary>
    public void Stall(string path) =>
        routes[path] = (_, token) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(token);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests.Enqueue($"{request.Method} {request.RequestUri!.PathAndQuery}");
        return routes.TryGetValue(request.RequestUri.AbsolutePath, out var answer)
            ? answer(request, cancellationToken)
            : Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound) { Content = new StringContent("Not here") });
    }
}
