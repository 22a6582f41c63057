/*
 * Covers two popups that open over a story: the text log with its voice buttons, and the insert
 * that displays an object. The log test plays a talk to its end first, so that there are lines to
 * list, then finds each entry through the label that carries its text. Both tests close their
 * popup and check that the room is usable again.
 */
using static Morvane.Game.Tests.Exploring;

namespace Morvane.Game.Tests;

public class TextLogTests
{
    [Fact]
    public void LogOpensAtTheNewestLineAndReplaysOneVoiceAtATime()
    {
        var filler = string.Concat(Enumerable.Range(1, 20).Select(number => $" | Line {number}\n"));
        using var story = Start(blocks: $"""
            s2 | Oldest
            {filler} | First@voice | Name=mai | Voice=cast_talk_mai_1
            e | Second voice | Name=mai | Voice=cast_talk_mai_2
            """);
        story.Talk("s2");
        story.ReadOn();
        story.Game.Wait(5);

        story.PressInMenu("btn_log");
        Assert.Null(EntryOf("Oldest"));
        Assert.False(EntryOf("Line 20")!.Find("btn_Voice")!.IsActive);
        // The "@" in the script's line becomes a line break in the log.
        var (first, second) = (EntryOf("First\nvoice")!.Find("btn_Voice")!, EntryOf("Second voice")!.Find("btn_Voice")!);
        story.Game.Tap(first);
        Assert.True(AudioManager.instance.returnPlayingVoiceName("cast_talk_mai_1"));
        story.Game.Tap(second);
        Assert.Equal((false, true), (first.Find("ON")!.IsActive, second.Find("ON")!.IsActive));
        // The button must return to OFF by itself when the voice ends.
        story.Game.WaitUntil(() => second.Find("OFF")!.IsActive);

        story.Press("btn_back");
        story.AssertBackInTheRoom();

        // Gives the label's parent, which also holds the voice button, or null if no label has the
        // text. Two labels with the same text make it throw.
        static SceneObject? EntryOf(string line) =>
            Scenes.FindComponents<Label>().SingleOrDefault(label => label.Text == line)?.Object.Parent;
    }

    [Fact]
    public void InsertShowsACopyOfAnObjectUntilItIsClosed()
    {
        using var story = Start();
        var closed = false;

        story.Scene.Object.Require<Controller_Insert>().ShowPopup_Insert(Kit.Icon("Seal", "lock"), () => closed = true);
        story.Game.Wait(0.2f);
        Assert.False(Shown("Insert")!.Require<Image>().Enabled);
        // Only the start of the name is compared, because the object shown is a copy.
        Assert.StartsWith("Seal", Shown("Insert")!.Children.Single().Name);
        story.Press("btn_close");

        Assert.True(closed);
        story.AssertBackInTheRoom();
    }
}
