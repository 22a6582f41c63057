namespace Morvane.Engine;

/// <summary>A world's HTTP client. Requests still under way when the world ends are given up.</summary>
internal sealed class WebService : WorldService
{
    // Time limits are kept by each request, on the host's clock.
    public HttpClient Client { get; } = new(World.Host.Http, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    public CancellationTokenSource Ending { get; } = new();

    protected internal override void Shutdown()
    {
        Ending.Cancel();
        Client.Dispose();
    }
}
