namespace Morvane.Testing;

/// <summary>Empties the search path until disposed, so that ffmpeg is not found, as on a machine without it.</summary>
public sealed class WithoutFfmpeg : IDisposable
{
    private readonly string? searchPath = Environment.GetEnvironmentVariable("PATH");

    public WithoutFfmpeg() => Environment.SetEnvironmentVariable("PATH", "");

    public void Dispose() => Environment.SetEnvironmentVariable("PATH", searchPath);
}
