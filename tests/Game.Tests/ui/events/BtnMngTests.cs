/*
 * Checks a button that calls a method by name on a target found in one of several ways. The
 * constructor puts the receiver on the canvas, tags it and makes it the button's parent, so the
 * object reference, path, parent and tag all lead to the same Receiver. Its Taken list then shows
 * which calls arrived and with what argument.
 */
using static Morvane.Game.BtnData;

namespace Morvane.Game.Tests;

public sealed class BtnMngTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Receiver receiver = new();
    private readonly BtnMng button;

    public BtnMngTests()
    {
        world.Canvas.With(receiver).Tag = "BgScript";
        button = world.Add(new Image(), size: (200, 200)).Object.Add(new BtnMng { BtnTarget = EnumBtnTarget.Parrent });
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(EnumBtnTarget.SelectObject)]
    [InlineData(EnumBtnTarget.FindObject)]
    [InlineData(EnumBtnTarget.Parrent)]
    [InlineData(EnumBtnTarget.Tag_BgScript)]
    public void A_tap_sends_the_argument_to_the_target_even_from_a_copy(EnumBtnTarget target)
    {
        BtnMethod.SetBtnTarget(button.Object, target, world.Canvas, "/" + world.Canvas.Name);
        BtnMethod.SetBtnFunction(button.Object, nameof(Receiver.Take), 7, 0);

        world.Tap(button.Object);
        // The copy has to carry the target and function settings along, so it delivers a second 7.
        world.Tap(button.Object.Copy(world.Canvas));

        Assert.Equal([7, 7], receiver.Taken);
    }

    [Fact]
    public void Taps_during_the_delay_are_ignored_and_hiding_the_button_frees_it()
    {
        BtnMethod.SetBtnFunction(button.Object, nameof(Receiver.Take), "bell", 1);
        world.Tap(button.Object);
        // Hiding the button drops the waiting call, and it must also end the wait, or the button
        // would ignore taps once shown again.
        button.Object.IsActive = false;
        button.Object.IsActive = true;
        world.Wait(2);
        Assert.Empty(receiver.Taken);

        world.Tap(button.Object);
        // This tap falls within the one second delay and is lost, so a single "bell" arrives.
        world.Tap(button.Object);
        Assert.Empty(receiver.Taken);
        world.Wait(2);
        Assert.Equal(["bell"], receiver.Taken);
    }

    [Fact]
    public void A_press_button_acts_on_the_way_down_and_reports_a_missing_method()
    {
        (button.BtnType, button.strFuncName) = (EnumBtnType.OnPress, "Absent");

        // There is only a press and no release, so the error proves that the button acted on the
        // way down.
        world.Press(TestWorld.ScreenPoint(button.Object));

        Assert.Contains("Absent", Assert.Single(world.Errors));
    }

    private sealed class Receiver : Component
    {
        public List<object> Taken { get; } = [];

        [Callable]
        public void Take(object argument) => Taken.Add(argument);
    }
}
