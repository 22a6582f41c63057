/*
 * Checks the menu of topics offered when talking to a character: choosing one, the tick it gets
 * afterwards, and the swap when a flag changes what is available. The story supplies the texts and
 * the menu data supplies the conditions; Open joins them, and Entries and Captions read the result
 * from the scene.
 */
using static Morvane.Game.TalkMenuDictionary.AnimationType;

namespace Morvane.Game.Tests;

public sealed class TalkMenuTests : IDisposable
{
    private readonly StoryGame story = StoryGame.Start("""
        s1 | Hello | Bg=bg_torii
        e1 | Well?
        talk1 | It is cold. | Question=The weather
        e2 | Very.
        talk2 | Which bell? | Question=The bell
        e3 | Oh.
        talk3 | Felt. | Question=The clapper
        e4 | Yes.
        """, bundles: ["story_talkchara"]);

    /// <summary>
    /// talk2 needs the clue flag unset and talk3 needs it set, so just one of them is on offer at a
    /// time, beside the unconditional talk1.
    /// </summary>
    private readonly GameTalkMenuData menu = new()
    {
        CharacterID = "tagata",
        ["talk1"] = new() { TalkIndex = "talk1" },
        ["talk2"] = new() { TalkIndex = "talk2", TalkCondition = { ["clue"] = false } },
        ["talk3"] = new() { TalkIndex = "talk3", TalkCondition = { ["clue"] = true } },
    };

    private static List<SceneObject> Entries =>
        [.. Scenes.ActiveObjects().Where(entry => entry is { Name: "Button", Parent.Name: "TalkObj(Clone)" })];

    /// <summary>
    /// Entries that are more than half faded out do not count as captions.
    /// </summary>
    private static IEnumerable<string> Captions =>
        Entries.Where(entry => entry.Require<CanvasGroup>().Alpha > 0.5f).Select(entry => entry.GetInChildren<Label>()!.Text);

    public void Dispose() => story.Dispose();

    [Fact]
    public void AChosenTopicPlaysAndComesBackTicked()
    {
        Open();
        Assert.Equal(["The weather", "The bell"], Captions);

        story.Game.Tap(Entries[1]);
        story.Game.WaitUntil(() => story.Line == "Which bell?");
        story.ReadOn();
        story.Game.Wait(1.2f);
        Assert.Equal([false, true], Entries.Select(entry => entry.Find("img_check")!.IsActive));

        story.Press("btn_back");
        Assert.Empty(Entries);
        Assert.True(story.IsExploring && !story.Player.BlockingKeyboard);
    }

    [Fact]
    public void ANewTopicTakesThePlaceOfOneThatHasGone()
    {
        Open();
        story.Press("btn_back");
        story.Flags.SetFlag("clue", "yes");

        Open();
        // The types are set as soon as the menu opens, but the old caption is still there after
        // Open's wait; the replacement shows 1.3 seconds later, in the same two places.
        Assert.Equal([In_Normal, Out, In_Replace], menu.Values.Select(topic => topic.Anim_Type));
        Assert.Equal(["The weather", "The bell"], Captions);
        story.Game.Wait(1.3f);
        Assert.Equal(["The weather", "The clapper"], Captions);
        Assert.Equal(2, Entries.Count);
    }

    /// <summary>
    /// The length of the wait matters: it must be enough for entries to appear, yet end before a
    /// replaced topic has changed its caption.
    /// </summary>
    private void Open()
    {
        story.ReadOn();
        story.Player.ShowTalkMenu(menu);
        story.Game.Wait(1.2f);
    }
}
