/*
 * Drives buttons, toggles, sliders and colliders through simulated taps and drags, and checks what
 * their events report. A TestWorld is built for each test and disposed after it, so nothing
 * carries over. Tappable puts a control of 200 by 100 into the world with an Image for the pointer
 * to hit, and world.Tap or world.Drag does the rest.
 */
namespace Morvane.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AButtonClicksOnlyWhileItAndItsGroupsAllow()
    {
        var button = Tappable(new Button());
        var group = world.Canvas.Add<CanvasGroup>();
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        // The first two rounds each leave one of the switches off, so the single click counted
        // must come from the last.
        foreach (var (own, groups) in new[] { (false, true), (true, false), (true, true) })
        {
            (button.Interactable, group.Interactable) = (own, groups);
            world.Tap(button.Object);
        }
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AGroupSwitchesTheOldToggleOffFirstAndAClickCannotEmptyIt()
    {
        var group = world.Add(new ToggleGroup());
        var a = Tappable(new Toggle { IsOn = true, Group = group }, x: -300);
        var b = Tappable(new Toggle { Group = group }, x: 300);
        var heard = new List<string>();
        a.Changed.Add(on => heard.Add($"a {on}"));
        b.Changed.Add(on => heard.Add($"b {on}"));

        world.Tap(b.Object);
        // The second tap finds b already on; with AllowSwitchOff still false it stays on and
        // raises no event.
        world.Tap(b.Object);
        Assert.Equal(["a False", "b True"], heard);

        group.AllowSwitchOff = true;
        world.Tap(b.Object);
        Assert.Null(group.Chosen);
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeStepsAndItsTriggerHearsTheRelease()
    {
        var handle = new SceneObject("Handle");
        var slider = Tappable(new Slider { Max = 10, WholeNumbers = true, Handle = handle });
        var released = new List<float>();
        slider.Object.With(handle).Add<EventTrigger>().On(PointerEventKind.Up, _ => released.Add(slider.Value));

        // The slider spans -100 to 100, so -43 is 57/200 of the way, or 2.85 of 10. That rounds to
        // 3, which puts the handle at -100 + 3 * 20 = -40.
        world.Tap(Camera.WorldToScreen(null, (-43, 0)));
        Assert.Equal(-40, handle.Position.X, 0.01f);
        world.Drag(TestWorld.ScreenPoint(handle), Camera.WorldToScreen(null, (500, 200)));
        Assert.Equal([3, 10], released);
    }

    [Fact]
    public void AColliderCatchesTapsInItsOwnBoxAndTouchingCountsAsContact()
    {
        var box = world.Add(new BoxCollider { Size = (100, 100), Offset = (200, 0) }, (100, 100));
        var presses = 0;
        box.Object.Add<EventTrigger>().On(PointerEventKind.Down, _ => presses++);
        world.Tap(box.Object);
        Assert.Equal(0, presses);
        world.Tap(Camera.WorldToScreen(null, (200, 0)));
        Assert.Equal(1, presses);

        // The box covers x from 150 to 250. A box centred on 300 begins at 250 and shares that
        // edge; one at 301 leaves a gap of one.
        Assert.True(box.Touches(world.Add(new BoxCollider { Size = (100, 100) }, at: (300, 0))));
        Assert.False(box.Touches(world.Add(new BoxCollider { Size = (100, 100) }, at: (301, 0))));
    }

    private T Tappable<T>(T control, float x = 0) where T : Component
    {
        world.Add(control, (200, 100), (x, 0)).Object.Add<Image>();
        return control;
    }
}
