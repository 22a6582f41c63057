namespace Morvane.Testing;

/// <summary>A tiny movie of 13 seconds with a steady tone: red for the first second, blue for the last, green between.</summary>
public static class TestMovie
{
    public const float Seconds = 13;

    public static byte[] Bytes => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "colours.mp4"));

    /// <summary>The strongest primary in the middle of the screen, or "dark".</summary>
    public static string Showing(TestWorld world) => world.PixelAt(Vec2.Zero) switch
    {
        { Red: > 128 } => "red",
        { Green: > 128 } => "green",
        { Blue: > 128 } => "blue",
        _ => "dark",
    };
}
