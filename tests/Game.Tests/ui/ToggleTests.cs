/*
 * Checks controls that hold an on or off state, and a detector of double taps, with taps on a
 * simulated canvas. Tappable gives a component an image of 200 by 100 to receive them, and tests
 * with two controls set these 600 apart so that a tap reaches one. State changes at the tap but
 * its picture fades in later, so the tests look both before and after a wait.
 */
namespace Morvane.Game.Tests;

public sealed class ToggleTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGroupedToggleFadesToItsColourAndGoesOffOnlyWhereAllowed()
    {
        var group = game.Canvas.Add<ToggleGroupC>();
        var (a, b) = (Tappable(Tinted(), x: -300), Tappable(Tinted(), x: 300));
        var selections = 0;
        b.onSelect.Add(() => selections++);

        game.Tap(a.Object);
        game.Tap(b.Object);
        // Tapping the toggle that is already on leaves it on, because the group forbids switching
        // off, yet it raises onSelect again; hence 2 selections.
        game.Tap(b.Object);
        Assert.NotEqual(b.colorSelected, b.Get<Image>()!.Color);
        game.Wait(0.3f);
        Assert.Equal((false, true, 2), (a.isOn, b.isOn, selections));
        Assert.Equal(b.colorSelected, b.Get<Image>()!.Color);

        group.allowToggleOff = true;
        // A disabled toggle ignores its tap, so after b is switched off none is on, and switching
        // off raises no onSelect.
        a.SetDisabled(true);
        game.Tap(b.Object);
        game.Tap(a.Object);
        Assert.Equal((false, false, 2), (a.isOn, b.isOn, selections));

        static ToggleC Tinted() => new() { toggleType = ToggleTypeC.Color, useFade = true, colorSelected = new(1, 0, 0) };
    }

    [Fact]
    public void TabsSwapTheirViewsAndNeverLeaveInputLocked()
    {
        game.Add(new MainEventSystem()).Object.SetParent(null);
        var group = game.Add(new ToggleGroup());
        var (first, second) = (Tab(on: true, x: -300), Tab(on: false, x: 300));
        game.Wait(0.4f);
        Assert.Equal((true, false), (first.View.IsActive, second.View.IsActive));

        game.Tap(second.Button);
        // Input is locked while the views swap, so that no second tap can start another swap
        // halfway.
        Assert.False(Input.Enabled);
        game.Wait(0.4f);
        Assert.Equal((false, true, true), (first.View.IsActive, second.View.IsActive, Input.Enabled));

        game.Tap(first.Button);
        // Hiding the tabs cuts the swap short, so the lock has to be lifted here and not by the
        // end of the fade.
        first.Button.Parent!.IsActive = false;
        Assert.True(Input.Enabled);

        (SceneObject Button, SceneObject View) Tab(bool on, float x)
        {
            var view = game.Add(new CanvasGroup()).Object;
            var tab = new UIToggledObjects { target = view, ToggleGroup = group };
            tab._Transition = UIToggledObjects.ObjectTransition.Fade;
            return (Tappable(new Toggle { IsOn = on }, x).Object.With(tab), view);
        }
    }

    [Fact]
    public void ASwitchAlwaysEndsUpShowingExactlyItsState()
    {
        game.Add(new AudioManager()).Object.SetParent(null);
        var (on, off) = (game.Add(new Image()), game.Add(new Image()));
        var lever = Tappable(new SwitchOnOff { Image_On = on.Object, Image_Off = off.Object });
        var heard = new List<bool>();
        lever.OnClick.Add(heard.Add);

        game.Tap(lever.Object);
        // The second tap comes while the first fade is still running, and the images must settle
        // on the last state. The lever starts on, so the taps report false and then true.
        game.Tap(lever.Object);
        game.Wait(0.4f);
        Assert.Equal((true, 1, false), (on.Object.IsActive, on.Alpha, off.Object.IsActive));

        // Setting the state from code shows it at once, with no fade, and does not raise OnClick.
        lever.Off();
        Assert.Equal((false, true, 1), (on.Object.IsActive, off.Object.IsActive, off.Alpha));
        Assert.Equal([false, true], heard);
    }

    /// <summary>
    /// A pause of 0.65 seconds is too long, and the quick press after it does not make up a pair
    /// either. Four presses 0.2 apart make 2 doubles and not 3, as the press that ends one pair
    /// does not begin the next.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(0, 0.65f, 0.1f)]
    [InlineData(2, 0.2f, 0.2f, 0.2f)]
    public void ADoubleTapNeedsTwoQuickPresses(int expected, params float[] pauses)
    {
        var doubles = 0;
        var detector = Tappable(new DoubleTapDetector { OnDoubleTap = () => doubles++ });
        game.Tap(detector.Object);
        foreach (var pause in pauses)
        {
            game.Wait(pause);
            game.Tap(detector.Object);
        }
        Assert.Equal(expected, doubles);
    }

    private T Tappable<T>(T component, float x = 0) where T : Component =>
        game.Add(new Image(), (200, 100), (x, 0)).Object.Add(component);
}
