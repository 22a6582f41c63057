/*
 * Checks how the player works through the rows of a block: the order of music, actions, voice and
 * text, what a skip passes over, and what happens when a cell cannot be read. Each test writes its
 * rows as text, steps through them with taps or ReadOn, and compares the line shown with the
 * audio, flags and errors at that moment. Some waits are chosen to stop in the middle of a row, so
 * their lengths belong to the test.
 */
namespace Morvane.Game.Tests;

public sealed class RowLoopTests
{
    private static AudioManager Audio => AudioManager.instance;

    [Fact]
    public void ARowsMusicComesBeforeItsActionsAndItsVoiceAndTextAfterThem()
    {
        using var story = StoryGame.Start("""
            s1 | First | Bg=bg_torii
               | Second | Name=Hazel | BGM=huan | Voice=cast_talk_mai_1 | CustomTag=tap_set#early:yes@wait#1.5@tap_set#late:yes
            e1 | Third | Bg=bg_sandou
            """);
        Assert.Equal(("First", "bg_torii"), (story.Line, story.Scene.BackgroundController.ActiveBackgroundName));

        story.TapTextWindow();
        // Falls inside the row's wait of 1.5 seconds: the music and the first flag are there,
        // while the voice, the text and the second flag are still to come.
        story.Game.Wait(0.7f);
        Assert.Equal(("huan", "", ""), (Audio.PlayBGMName, Audio.PlayVOICEName, story.Line));
        Assert.Equal((true, false), (story.Flags.GetBoolFlag("early"), story.Flags.GetBoolFlag("late")));

        // A tap, a skip and a step back in the middle of the wait must neither lose the row nor
        // run it twice.
        story.TapTextWindow();
        story.Player.SkipTalk();
        story.Player.CheckPreviousTalk();
        story.Settle();
        Assert.Equal(("Second", "cast_talk_mai_1", true), (story.Line, Audio.PlayVOICEName, story.Flags.GetBoolFlag("late")));
        // The newest entry comes first. An entry is name, text and voice on lines of their own, so
        // one without a name begins with a newline.
        Assert.Equal(["Hazel\nSecond\ncast_talk_mai_1", "\nFirst"], story.Player.LogText);

        Assert.Equal(("Third", "bg_sandou"), (story.Next(), story.Flags.GetFlag(StoryFlags.Background)));
        Assert.Null(story.Next());
        Assert.Equal((true, "SearchMode"), (story.IsExploring, story.Flags.GetFlag(StoryFlags.Mode)));
    }

    [Fact]
    public void ActionsRunAtTheRowsStartAndAtTheEndOfTheChain()
    {
        // The first row has its actions as JSON with a list of items, the others in the plain form
        // parted by at signs. The flag c takes its value from a, which is 7.
        using var story = StoryGame.Start("""
            s1 | One | Bg=bg_torii | CustomTag={"listitem":["iteminfo_memo"],"customtag":"tap_set#a:7\ntap_set#b:1"}
            e1 | Two | NextTag=s2 | CustomTag=tap_anothertag_set#c:a@delete_key#b@delete_item#iteminfo_memo@endtalk#send-news-lost
            s2-e | Three | CustomTag=tap_call#news,start@refreshmap@endtalk#send-news-end-x@endtalk#send-news@endtalk#se-cancel-2
            """);
        var heard = new List<object?>();
        // Only what is sent from here on is heard; the actions of the first row ran during the
        // start.
        NotificationCenter.Instance.AddObserver("news", heard.Add);
        Assert.Equal(["iteminfo_memo"], story.Flags.ListItemsHaving);

        Assert.Equal(["One", "Two", "Three"], story.ReadOn());

        Assert.Equal(("7", false), (story.Flags.GetFlag("c"), story.Flags.ContainsFlag("b")));
        Assert.Empty(story.Flags.ListItemsHaving);
        // "lost" is missing, because an endtalk action waits for the end of the chain and e1 goes
        // on to s2. The last one was sent without a value and arrives as null.
        Assert.Equal(["start", "end", null], heard);
        // The sound has a delay of two seconds, so it is not yet playing when the talk ends.
        Assert.NotEqual("cancel", Audio.PlaySEName);
        story.Game.Wait(2);
        Assert.Equal("cancel", Audio.PlaySEName);
    }

    [Fact]
    public void ABrokenCellIsReportedAndNeverHoldsTheStoryUp()
    {
        string[] broken =
        [
            "CustomTag=wait#soon", "CustomTag=tap_set#a", "CustomTag=tap_anothertag_set#a", "CustomTag=preload_asset#audio-x",
            "CustomTag=auto_spine#nothing", "CustomTag=endtalk#call-x", "CustomTag=endtalk#se-cancel-soon", "NextTag=gc-card",
            "NextTag=q1-q2 | Question=Only one", "NextTag=q1@never-q2@never | Question=A-B", "NextTag=spine#nothing",
            "NextTag=tt-01", "NextTag=ar-archive_none", "A_StandChara=nobody", "Illust=nothing", "FadeTime=b-soon",
            "Bg=bg_nowhere",
        ];
        // Each cell gets a block of its own, numbered by its position, from "s-0-e" on.
        using var story = StoryGame.Start(
            "s1-e | Start | Bg=bg_torii\n" + string.Join('\n', broken.Select((cell, i) => $"s-{i}-e | Line | {cell}")));

        foreach (var (i, cell) in broken.Index())
        {
            // Cleared each time, so that an error found afterwards belongs to this cell.
            story.Game.Errors.Clear();
            story.Talk($"s-{i}");
            Assert.Equal(["Line"], story.ReadOn());
            Assert.True(story.IsExploring && !story.Player.BlockingKeyboard, $"Stuck after {cell}");
            Assert.True(story.Game.Errors.Count > 0, $"No report of {cell}");
        }
    }

    [Theory]
    [InlineData("displayEffect=nemuru-soon")]
    [InlineData("SE=cancel*loud")]
    [InlineData("FadeTime=b-soon")]
    public void ABrokenPresentationCellIsReportedWithItsPlace(string cell)
    {
        using var story = StoryGame.Start($"s1 | One | Bg=bg_torii\ne1 | Two | {cell}");
        story.ReadOn();

        Assert.Contains(story.Game.Errors, error => error.Contains("gamecsv_01/1_3 line 3:"));
    }

    [Fact]
    public void ASkipStopsAtTheNextRoomAndKeepsTheMusicThatItPassed()
    {
        using var story = StoryGame.Start("""
            s1 | One | Bg=bg_torii
               | Two | BGM=huan
               | Three | CustomTag=tap_set#landed:yes
               | Four | Bg=bg_sandou
               | Five
            e1 | Six | NextTag=s2
            s2-e | Seven
            """);

        story.Press("btn_skip");
        story.Settle();
        // The skip stops at "Four", the first row with another room. The music and the flag show
        // that the rows passed over still had their effect.
        Assert.Equal(("Four", "huan", true), (story.Line, Audio.PlayBGMName, story.Flags.GetBoolFlag("landed")));
        Assert.Equal("bg_sandou", story.Scene.BackgroundController.ActiveBackgroundName);

        story.Next();
        // Steps back from "Five" to "Four", so the row where the skip landed can be returned to.
        story.Player._TalkUI.PreTextPlease!();
        story.Settle();
        Assert.Equal("Four", story.Line);

        story.Press("btn_skip");
        story.Settle();
        // The second skip went on through e1 into s2, and a step back from its first line must
        // stay there.
        story.Player._TalkUI.PreTextPlease!();
        story.Settle();
        Assert.Equal("Seven", story.Line);
    }
}
