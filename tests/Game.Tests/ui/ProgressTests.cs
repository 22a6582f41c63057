/*
 * Checks the widgets that show progress or draw attention: a spinning indicator, a bar with a
 * fill, caption or slider, and a pulsing point. The tests set their parts up by hand and read back
 * rotation, size, text or pixels after a few frames.
 */
namespace Morvane.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnIndicatorStartedTwiceStopsAtOnce()
    {
        var image = game.Add(new Image());
        var indicator = image.Object.Add(new LoadingIndicator { _indicatorImage = image, _DefaultIsShow = true });
        game.Step();
        // The indicator has already started by itself, as _DefaultIsShow is set. If this call
        // added a second rotation, the one stop below would leave the other turning.
        indicator.StartAnimation();
        game.Step(3);
        indicator.StopAnimation();
        var angle = image.Object.Rotation;
        game.Step(3);
        Assert.True(angle < 0);
        Assert.Equal(angle, image.Object.Rotation);
    }

    /// <summary>
    /// Both 12.5 and 14.5 lie halfway and go to the even neighbour, 12 and 14; rounding up would
    /// give 13 and 15. The fill takes the same share of the track, so 0.125 of 400 is 50.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.145f, "14%")]
    [InlineData(1, "100%")]
    public void ABarSizesItsFillAndRoundsHalvesToEven(float progress, string caption)
    {
        var (track, fill, label) = (game.Add(new Image(), (400, 10)), game.Add(new Image()), game.Add(new Label()));
        game.Add(new ProgressBar { _imageBackground = track, _imageForeground = fill, _text = label }).SetProgress(progress);
        Assert.Equal((400 * progress, caption), (fill.Object.Size.X, label.Text));
    }

    [Fact]
    public void AHeldSliderIsLeftAloneAndReportsWhereItWasLetGo()
    {
        var track = game.Add(new Image(), (400, 40));
        var slider = track.Object.Add(new Slider());
        // No slider position is negative, so -1 shows whether the callback ran.
        var dropped = -1f;
        var bar = game.Add(new ProgressBar { _imageBackground = track, _Slider = slider, OnDragProcessBar = at => dropped = at });
        var middle = TestGame.ScreenPoint(track.Object);
        game.Press(middle);
        // While the slider is held this value must not move it, or the release below would report
        // 0.9 and not the middle.
        bar.SetProgress(0.9f);
        game.Release(middle);
        Assert.Equal(0.5f, dropped, 0.01f);
        bar.SetProgress(0.9f);
        Assert.Equal(0.9f, slider.Value);
    }

    [Fact]
    public void AnAttentionPointPulsesUntilItIsRemoved()
    {
        var point = game.Add(new AttentionPoint(), (100, 100));
        game.Wait(2.5f);
        Assert.InRange(point.Object.LocalScale.X, 1.1f, 1.29f);
        // At rest the point reaches 50 from its centre, and at a scale of 1.1 it reaches 55, so
        // blue at 54 proves that it is drawn enlarged. The centre itself stays clear of blue.
        Assert.Equal((true, false), (game.PixelAt((54, 0)).Blue > 100, game.PixelAt((0, 0)).Blue > 100));
        point.Remove();
        game.Step();
        var scale = point.Object.LocalScale;
        game.Step(5);
        Assert.Equal(scale, point.Object.LocalScale);
    }
}
