/*
 * Checks three helpers for controls: greying a button with its parts, a row of tabs, and an event
 * that passes on a slider's value. The tests change child objects, tap or step frames, then
 * compare colours, child order or the values heard.
 */
namespace Morvane.Game.Tests;

public sealed class EventHelperTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Greying_keeps_each_parts_colour_when_children_come_and_go()
    {
        var (red, blue) = (new Color(1, 0, 0, 0.5f), new Color(0, 0, 1));
        var manager = world.Add(new BtnMngGame());
        manager.Object.With(new Button(), out var button)
            .With(new SceneObject("Icon") { IsActive = false }.With(new Image { Color = red }, out var icon))
            .With(new SceneObject("Text").With(new Label { Color = blue }, out var label));

        manager.Btn_ClickActive(false);
        icon.Object.IsActive = true;
        // Greying again must start from the colours kept at first: 1 becomes 0.6, while greying
        // the grey would give 0.36. The icon, shown only now, has to match as well.
        manager.Btn_ClickActive(false);
        Assert.Equal((false, new Color(0.6f, 0, 0), new Color(0, 0, 0.6f)), (button.Enabled, icon.Color, label.Color));

        manager.Btn_ClickActive(true);
        // The exact first colours return, including the icon's alpha of 0.5.
        Assert.Equal((true, red, blue), (button.Enabled, icon.Color, label.Color));
    }

    [Fact]
    public void Only_a_tab_that_is_not_on_top_reports_a_tap()
    {
        var tabs = world.Add(new TabsButton());
        tabs.TabButton = [.. Enumerable.Range(0, 3).Select(index =>
            new SceneObject($"Tab{index}") { SizeDelta = (100, 100), AnchoredPosition = (index * 100, 0) }
                .With(new Button()).With(new SceneObject("Text").With(new UIText())).Spawn(tabs.Object).Add(new Image()))];
        var chosen = new List<int>();
        tabs.SetTabButtonEvent(0, chosen.Add);

        // Tab 0 starts on top, so its tap reports nothing. The first tap on tab 1 reports it and
        // brings it up, and the second finds it there.
        Array.ForEach([0, 1, 1], index => world.Tap(tabs.TabButton[index].Object));

        Assert.Equal([1], chosen);
        // The chosen tab moves to the end of the children, so its label is also the last one
        // below, in black.
        Assert.Equal(["Tab0", "Tab2", "Tab1"], tabs.Object.Children.Select(tab => tab.Name));
        Assert.Equal(
            [GlobalColor.White, GlobalColor.White, GlobalColor.Black],
            tabs.Object.GetAllInChildren<UIText>().Select(label => label.Color));
    }

    [Fact]
    public void A_slider_event_runs_only_when_its_template_gave_it_a_listener()
    {
        var heard = new List<float>();
        world.Add(new Slider { Value = 0.25f }).Object.Add(new SliderEvent(heard.Add));
        world.Add(new Slider { Value = 1 }).Object.Add(new SliderEvent())._CallEvent.Add(heard.Add);

        world.Step(2);

        // Two frames give two values from the slider whose listener came with the constructor. The
        // listener added later to the other slider hears nothing.
        Assert.Equal([0.25f, 0.25f], heard);
    }
}
