/*
 * Follows the guided tutorials by tapping what the arrow points at and compares the route with the
 * expected one. Follow starts a lesson by notification and returns the names of the targets. It is
 * used both for complete lessons and for ones that must stop early because an item is missing.
 */
using static Morvane.Game.Tests.Exploring;

namespace Morvane.Game.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(640, 640)]
    public void WalkThroughsEquipTheHandleAndThenMakeTheLadle(int width, int height)
    {
        using var story = Start([Watch, Handle, Cup], [$"{Handle}+{Cup}={Ladle}"]);
        story.Game.Host.PixelSize = (width, height);

        Assert.Equal(["btn_soubi", Handle, "btn_back"], Follow(story, Handle));
        Assert.Equal(Handle, story.Items.SelectingItem?.ItemID);
        story.Game.Wait(0.5f);
        // The first lesson must have closed its screen, because the second route starts from the
        // room again.
        story.AssertBackInTheRoom();

        Assert.Equal(["btn_soubi", "btn_tab_gousei", Handle, Cup, "btn_main"], Follow(story, Cup));
        Assert.Equal("Ladle", story.TakeGift());
    }

    /// <summary>
    /// Without the lesson's item the arrow gives up after opening the item screen. With the ladle
    /// already held, the cup lesson goes one step further, to the second tab.
    /// </summary>
    [Theory]
    [InlineData(Handle, "", "btn_soubi")]
    [InlineData(Cup, "", "btn_soubi")]
    [InlineData(Cup, Ladle, "btn_soubi btn_tab_gousei")]
    public void WalkThroughLetsGoWhenItsItemIsMissing(string lesson, string held, string steps)
    {
        using var story = Start([held]);

        Assert.Equal(steps.Split(' '), Follow(story, lesson));

        story.Press("btn_back");
        story.AssertBackInTheRoom();
    }

    /// <summary>Taps wherever the arrow points, after a stray tap that must do nothing. Returns what it pointed at.</summary>
    private static List<string> Follow(StoryGame story, string lesson)
    {
        NotificationCenter.Instance.PostNotification("showtutorial02", lesson);
        story.Game.Wait(1);
        story.Press("Button_Close");
        var tutorial = story.Scene.Object.Require<Game_Tutorial>();
        var targets = new List<string>();
        while (tutorial.C_Navi is { MaskTarget: { } target } navi)
        {
            story.Game.Tap(Shown("btn_tab_soubi") ?? Shown("btn_menu")!);
            targets.Add(target.Name);
            story.Game.Tap(target);
            // Without this wait the loop could read the same target again and record it twice. A
            // step ends when the arrow is gone or points elsewhere.
            story.Game.WaitUntil(() => !navi.IsAlive() || navi.MaskTarget != target);
        }
        return targets;
    }
}
