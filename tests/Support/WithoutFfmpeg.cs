namespace Morvane.Testing;

/// <summary>Empties the host's search path until disposed, so that ffmpeg is not found, as on a machine without it.</summary>
public sealed class WithoutFfmpeg : IDisposable
{
    private readonly WindowlessHost host;
    private readonly AppInfo app;

    public WithoutFfmpeg(WindowlessHost host)
    {
        (this.host, app) = (host, host.App);
        host.App = app with { SearchPath = "" };
    }

    public void Dispose() => host.App = app;
}
