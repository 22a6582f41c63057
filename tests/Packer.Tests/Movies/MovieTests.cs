/*
 * Checks movie recipes by packing them and reading frames of the video back through FFmpeg, and
 * faulty recipes by the line their message names. The scene is a blue sky of 2000 by 1125 with a
 * red gate over its left quarter. At a size of 160 by 90 one video pixel stands for 12.5 scene
 * units, so the gate is 40 pixels wide.
 */
using FFMpegCore;
using SkiaSharp;

namespace Morvane.Packer.Tests;

public sealed class MovieTests : IDisposable
{
    private readonly AssetsFixture assets = new();

    public MovieTests() => assets.Draw(
        "parts/scene.svg",
        "<rect id='sky' width='2000' height='1125' fill='#00f'/>"
            + "<rect id='gate' data-box='0 0 500 1125' width='500' height='1125' fill='#f00'/>",
        "viewBox='0 0 2000 1125'");

    public void Dispose() => assets.Dispose();

    [Fact]
    public void Layers_move_and_shots_dissolve_for_the_stated_time()
    {
        assets.Write("resources/op.movie", """
            size 160 90
            shot 2
              layer parts/scene.svg#sky
              layer parts/scene.svg#gate x 0..1500
            shot 1 fade 1
            """);

        assets.Pack();

        // The shots add up to 2 + 1 seconds, so the dissolve takes its time from the second shot
        // and adds none.
        Assert.Equal(3, FFProbe.Analyse(assets.Output("resources/op.mp4")).Duration.TotalSeconds, 0.1);
        Assert.InRange(PixelAt(0, 20).Red, 230, 255);
        // After one of the two seconds the gate has moved 750 units and covers pixels 60 to 100:
        // blue at 20, red at 80.
        Assert.InRange(PixelAt(1, 20).Blue, 230, 255);
        Assert.InRange(PixelAt(1, 80).Red, 230, 255);
        Assert.InRange(PixelAt(2.5, 20).Blue, 105, 150);
    }

    [Theory]
    [InlineData("# A comment\nlayer parts/scene.svg")]
    [InlineData("shot 1\nlayer parts/scene.svg#none")]
    [InlineData("shot 1\nlayer parts/scene.svg zoom 1..far")]
    [InlineData("shot 1\nshot 1 fade 2")]
    [InlineData("shot 1\nsound parts/none.sound")]
    public void A_bad_line_is_named(string recipe)
    {
        assets.Write("resources/op.movie", recipe);

        Assert.Contains("op.movie(2)", Assert.Throws<PackException>(() => assets.Pack()).Message);
    }

    private SKColor PixelAt(double seconds, int x)
    {
        // The frame file is overwritten at each call, and the pixel is read at half the height of
        // 90.
        FFMpegArguments.FromFileInput(assets.Output("resources/op.mp4"))
            .OutputToFile(assets.Output("frame.png"), true, frame => frame.WithCustomArgument($"-ss {seconds} -frames:v 1"))
            .ProcessSynchronously();
        return assets.Picture("frame.png").GetPixel(x, 45);
    }
}
