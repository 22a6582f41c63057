/*
 * Sends web requests to a fake web that the test world's host uses for HTTP, and checks what each
 * request reports once it is done. A test tells the fake how to answer at /bell, sends a request
 * and moves the world on until the request ends, mostly through Finish. The tests of time limits
 * turn off the world's wait for background work, since their replies never complete. xUnit builds
 * a new instance for each case, so answers set in one case do not reach another.
 */
using System.IO.Pipelines;
using System.Net;

namespace Morvane.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    private const string Url = "http://shrine.test/bell";

    private readonly FakeWeb web = new();
    private readonly TestWorld world;

    public WebRequestTests() => world = new TestWorld(configure: host => host.Http = web);

    public void Dispose() => world.Dispose();

    [Fact]
    public void APostCarriesItsBodyAndHeadersAndGetsTheAnswer()
    {
        // The answer is built from the request itself, so the checks on the reply also prove what
        // was sent.
        web.Serve("/bell", sent => new HttpResponseMessage(HttpStatusCode.Created)
        {
            Content = new StringContent(sent.Content!.ReadAsStringAsync().Result),
            Headers = { { "X-Echo", sent.Headers.GetValues("x-key") } },
        });
        var request = WebRequest.PostJson(Url, "{\"ring\":\"鈴\"}");
        request.SetHeader("x-key", "k");

        Finish(request);

        Assert.True(request is { Succeeded: true, StatusCode: 201, Text: "{\"ring\":\"鈴\"}", Progress: 1 });
        // The reply names this header X-Echo, so the lookup must ignore case.
        Assert.Equal("k", request.GetResponseHeader("x-echo"));
    }

    [Fact]
    public void AnErrorStatusKeepsItsBodyAndIsNoNetworkError()
    {
        // Nothing is served at this path yet, so the fake answers 404 with a body of its own.
        var missing = Finish(WebRequest.Get(Url));
        Assert.True(missing is { StatusCode: 404, IsNetworkError: false, Succeeded: false, Text: "Not here" });

        web.Refuse("/bell");
        Assert.True(Finish(WebRequest.Get(Url)) is { IsNetworkError: true, StatusCode: 0, Error: "Connection refused" });
        // An IOException stands for a broken line and is reported in the request. The faults in
        // the next test must surface as exceptions.
        web.Serve("/bell", _ => throw new IOException("Connection reset by peer"));
        Assert.True(Finish(WebRequest.Get(Url)) is { IsNetworkError: true, Error: "Connection reset by peer" });
    }

    [Theory]
    [InlineData("no address", nameof(InvalidOperationException))]
    [InlineData(Url, nameof(NullReferenceException))]
    [InlineData(Url, nameof(ObjectDisposedException))]
    public void AFaultOfTheProgramEndsTheWorkThatWaitsInsteadOfPassingForAServerThatIsAway(string url, string fault)
    {
        // The case without an address must fail before it gets here, because this handler would
        // throw an ObjectDisposedException and the name looked for would be missing.
        web.Serve("/bell", _ => throw (fault == nameof(NullReferenceException)
            ? new NullReferenceException()
            : new ObjectDisposedException(nameof(HttpClient))));
        var request = WebRequest.Get(url);
        var waiting = Routine.RunDetached(Await(request.Send()));

        var caught = world.CatchExceptions(() => world.WaitUntil(() => !waiting.IsRunning));

        Assert.True(waiting.HasFailed);
        Assert.Contains(fault, Assert.Single(caught));
        // Stack trace lines begin this way in .NET, so the record must hold the trace and not just
        // the message.
        Assert.Contains("   at ", caught[0]);
        Assert.True(request is { IsDone: true, Succeeded: false });

        static IEnumerator Await(WebRequest request)
        {
            yield return request;
        }
    }

    [Theory]
    [InlineData(4, true, true)]
    [InlineData(5, true, false)]
    [InlineData(5, false, false)]
    public async Task ABodyLargerThanItsLimitFailsTheRequestAndIsLoggedWithItsAddress(int size, bool isAnnounced, bool isTaken)
    {
        // A pipe's stream cannot seek, so the content cannot work out its own length. The size
        // stays unknown unless the header below announces it.
        var line = new Pipe();
        await line.Writer.WriteAsync(new byte[size]);
        // Without this the stream would have no end, and the body of 4 bytes would never be
        // complete.
        await line.Writer.CompleteAsync();
        var body = new StreamContent(line.Reader.AsStream());
        if (isAnnounced)
        {
            body.Headers.ContentLength = size;
        }
        web.Serve("/bell", _ => new() { Content = body });

        var request = WebRequest.Get(Url);
        request.MaxBytes = 4;
        Finish(request);

        Assert.Equal(isTaken, request is { Succeeded: true, Bytes.Length: 4 });
        // The limit itself is allowed: 4 bytes pass with a limit of 4, while 5 fail with one
        // logged line, announced or not.
        Assert.Equal(isTaken ? [] : [$"{Url}: The reply is larger than 4 bytes, so it was not taken."], world.Errors);
    }

    [Fact]
    public void TheTimeLimitRunsOnTheHostsClock()
    {
        web.Stall("/bell");
        world.WaitsForBackgroundWork = false;
        var request = WebRequest.Get(Url);
        request.TimeoutSeconds = 5;
        request.Send();

        world.Wait(4.9f);
        Assert.False(request.IsDone);
        // The world's clock now stands at 5.1 seconds, past the limit of 5, however little real
        // time the test took.
        world.Wait(0.2f);
        Assert.True(request is { IsDone: true, TimedOut: true, IsNetworkError: true });
    }

    [Fact]
    public async Task ASlowBodyShowsProgressAndFailsOnlyWhenItFallsSilent()
    {
        var line = new Pipe();
        var body = new StreamContent(line.Reader.AsStream()) { Headers = { ContentLength = 4 } };
        web.Serve("/bell", _ => new() { Content = body });
        world.WaitsForBackgroundWork = false;
        var request = WebRequest.Get(Url);
        request.StallSeconds = 2;
        request.Send();

        foreach (var progress in new[] { 0.25f, 0.5f, 0.75f })
        {
            await line.Writer.WriteAsync(new byte[1]);
            // The byte is read in the background in real time, so it must have arrived before the
            // world's clock moves on.
            Assert.True(SpinWait.SpinUntil(() => request.Progress == progress, TimeSpan.FromSeconds(20)));
            // Three waits make 4.5 seconds, more than StallSeconds, but each byte starts the count
            // again, so the request lives on.
            world.Wait(1.5f);
            Assert.False(request.IsDone);
        }
        // The fourth byte never comes. Of the 2 silent seconds allowed, 1.5 have already passed.
        world.WaitUntil(() => request.IsDone, seconds: 2.1f);
        Assert.True(request.TimedOut);
    }

    [Fact]
    public void AServerOnThisMachineIsReachableWithoutANetwork()
    {
        world.Host.IsNetworkReachable = false;

        Assert.True(Network.IsReachable("http://127.0.0.1:5000/"));
        Assert.False(Network.IsReachable(Url));
    }

    private WebRequest Finish(WebRequest request)
    {
        request.Send();
        world.WaitUntil(() => request.IsDone);
        return request;
    }
}
