/*
 * Plays small stories written in the test and checks where a block leads when it ends: to another
 * block or room, to a gift, to a talk menu or back to exploring. StoryGame.Start takes the rows,
 * Talk starts a block as a tap in the room would, and ReadOn reads to the end and returns the
 * lines passed. Waiting and settling between the steps matter, since fades and pop-ups take game
 * time.
 */
namespace Morvane.Game.Tests;

public sealed class NextTagTests
{
    /// <summary>
    /// One block that sets the room, for tests that begin while exploring. It ends in a newline so
    /// that further rows can be added to it.
    /// </summary>
    private const string Opening = "s1-e | Start | Bg=bg_torii\n";

    [Fact]
    public void ATalkListPlaysEachTagOnceAndThenRepeatsItsLast()
    {
        using var story = StoryGame.Start(Opening + "s3-e | Three\ns4-e | Four\ns5-e | With the ladle");
        story.ReadOn();

        // Without the ladle, s5 is passed over, and neither the empty entry nor the wait gives a
        // line. That leaves s3 and s4-e, so the third talk repeats "Four".
        string[] list = ["s5@iteminfo_hisyaku3", "", "s3", "wait:0.5", "s4-e"];
        Assert.Equal(("Three", "Four", "Four"), (story.Talk(list), story.Talk(list), story.Talk(list)));
        story.ReadOn();
        // The condition holds for a single tag too: with no ladle chosen, nothing is said.
        Assert.Null(story.Talk("s5@iteminfo_hisyaku3"));

        // The item has to be both owned and selected before its entry is taken.
        story.Scene.ItemsController.AddItemInfo("iteminfo_hisyaku3", false, null);
        story.Scene.ItemsController.SetSelectingItem("iteminfo_hisyaku3");
        Assert.Equal("With the ladle", story.Talk(list));
        // A text that is no tag is shown as it stands.
        Assert.Equal("Nothing but moss.", story.Talk("Nothing but moss."));
    }

    [Fact]
    public void AChainCallsBackOnceAndFadesIntoAnotherRoom()
    {
        using var story = StoryGame.Start(Opening + "s2-e | Here | NextTag=s3\ns3-e | There | Bg=bg_sandou");
        var ends = new List<string>();
        story.Player.ShowTalk("s2", ends.Add);
        story.Settle();

        story.TapTextWindow();
        story.Game.Wait(2);
        // Two seconds after the tap the new room is already there, but its line is not and the
        // player is still busy, so the text waits for the fade.
        Assert.Equal((null, "bg_sandou", false), (story.Line, story.Scene.BackgroundController.ActiveBackgroundName, story.IsIdle));
        story.Settle();
        // The callback belongs to the whole chain, so it must not come when s2 hands over to s3.
        Assert.Empty(ends);
        Assert.Equal(["There"], story.ReadOn());

        story.Talk("s3");
        story.ReadOn();
        // It names the last block of the chain. Playing s3 again without a callback must not add a
        // second entry.
        Assert.Equal(["s3-e"], ends);
    }

    [Fact]
    public void KindsWithNoBehaviourOfTheirOwnEndLikeAPlainBlock()
    {
        // Each tag becomes a block of its own, such as "s-ssback-e", whose one line must be
        // followed by nothing but the room.
        string[] nextTags = ["ssback", "ministory_list", "chaptitle", "ca"];
        using var story = StoryGame.Start(Opening + string.Join('\n', nextTags.Select(tag => $"s-{tag}-e | Line | NextTag={tag}")));

        foreach (var tag in nextTags)
        {
            story.Talk($"s-{tag}");
            Assert.Null(story.Next());
            Assert.True(story.IsExploring);
        }
    }

    [Fact]
    public void GiftsAreGivenOnceAndLeadOnToTheirTalks()
    {
        // The memo leads to the talk named after it, and that talk gives the archive. Nothing in
        // the rows leads from there to s2; the flag line below does.
        using var story = StoryGame.Start("""
            s1-e | A card. | Bg=bg_torii | NextTag=ig-iteminfo_memo
            s-iteminfo_memo-e | It has writing on it. | NextTag=ar-archive_02
            s2-e | So that was the flood. | NextTag=gc-gallerycard_02
            """);
        // The first line starts s2 once both of its conditions hold, the archive and the memo. The
        // others are malformed or name a block that does not exist, and must not disturb it.
        story.Player.AddAutoTalkFlag("s2@save_archive_02:true,ig-iteminfo_memo:true\r\nbroken\ns2@\ns9@never:false");

        story.Next();
        TapThroughPopUp(() => story.Line is not null);
        Assert.Equal(["iteminfo_memo"], story.Flags.ListItemsHaving);
        Assert.Equal(["It has writing on it."], story.ReadOn());
        TapThroughPopUp(() => story.Line is not null);
        Assert.Equal(["So that was the flood."], story.ReadOn());
        // No talk follows the card, so the end is told by the pop-up's children being hidden and
        // not by a line.
        TapThroughPopUp(() => story.Scene.C_PosPanel.go_Popup.Children.All(child => !child.IsActive));
        Assert.True(GlobalGameSetting.GetGameFlag("save_archive_02") && GlobalGameSetting.GetGameFlag("save_gc_02"));

        // Both blocks name gifts that are already owned, so this time they must end in the room
        // with no pop-up.
        foreach (var tag in new[] { "s-iteminfo_memo", "s2" })
        {
            story.Talk(tag);
            story.ReadOn();
            Assert.True(story.IsExploring);
            Assert.DoesNotContain(story.Scene.C_PosPanel.go_Popup.Children, child => child.IsActive);
        }

        void TapThroughPopUp(Func<bool> isOver)
        {
            // The limit turns a pop-up that will not close into a failure instead of an endless
            // loop.
            for (var taps = 0; !isOver(); taps++)
            {
                Assert.True(taps < 10, "The pop-up stays.");
                // An archive leads on to its page, which has a back button.
                if (Scenes.ActiveObjects().Any(shown => shown.Name == "btn_back"))
                {
                    story.Press("btn_back");
                }
                else
                {
                    story.TapTextWindow();
                }
                story.Game.Wait(2);
            }
            story.Settle();
        }
    }

    /// <summary>
    /// Runs once with no talk after the gift and once with one, since the way back to the screen
    /// differs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("s-iteminfo_memo-e | It has writing on it.")]
    public void AGiftThatInterruptsTheEquipScreenLeadsBackToIt(string remark)
    {
        using var story = Exploring.Start([Exploring.Watch], blocks: "s2-e | Look. | NextTag=ig-iteminfo_memo\n" + remark);
        var screen = story.Items.SoubiAndGouseiController;
        story.Press("btn_soubi");
        screen.ActiveSoubi(false);

        story.Talk("s2");
        story.Next();
        story.TakeGift();
        story.Settle();
        // An empty remark adds no block, so there is no line to read.
        Assert.Equal(remark.HasValue() ? 1 : 0, story.ReadOn().Count);
        story.Game.Wait(1);

        // The screen must no longer count as hidden by the pop-up, or its back button could not
        // lead to the room.
        Assert.False(screen.isPopupItemHiding);
        story.Press("btn_back");
        story.AssertBackInTheRoom();
    }

    [Fact]
    public void ATalkMenuComesBackAfterATopicAndPresentingFindsItsReaction()
    {
        using var story = StoryGame.Start(Opening + """
            talk1-e | Since dusk. | Question=How long?
            tt-02-itemwrong-e | What is that?
            tt-02-charawrong-e | Who is that?
            s7-e | Too early.
            s8-e | That is mine. | CustomTag=endtalk#close_all
            """);
        story.ReadOn();
        var data = new GameTalkMenuData { CharacterID = "02" };
        data.Add("talk1", new TalkMenuDictionary { TalkIndex = "talk1" });
        // No block has this tag, so the menu must report it and still open with the other topic.
        data.Add("talk9", new TalkMenuDictionary { TalkIndex = "talk9" });
        // Three entries name the same item under different conditions. Once talk1 has been read,
        // the one that asks for it must win, which gives s8.
        data.ListTeiji.AddRange("iteminfo_memo@seen:no@s7", "iteminfo_memo@talk1:yes@s8", "iteminfo_memo@seen:yes@s7");
        var storyMenu = story.Player._SearchUI.Require<Controller_GameInformation>();

        story.Player.ShowTalkMenu(data);
        story.Game.Wait(2);
        Assert.Contains(story.Game.Errors, error => error.Contains("talk9"));
        story.Game.Tap(Scenes.FindComponents<Label>().Single(label => label.Text == "How long?").Object);
        story.Game.WaitUntil(() => story.Line is not null);
        story.Settle();
        Assert.Equal(["Since dusk."], story.ReadOn());
        Assert.True(story.Player.BlockingKeyboard && data["talk1"].isChecked);

        story.Game.Wait(2);
        story.Press("btn_teiji");
        story.Game.WaitUntil(() => storyMenu.OnTeizi is not null);
        // The list has no entry for this item, so the block for wrong items of character 02
        // answers; a person falls to the one for wrong characters.
        Assert.Equal(["What is that?"], Present("iteminfo_himo"));
        Assert.Equal(["Who is that?"], Present("charainfo_01"));
        Assert.Equal(["That is mine."], Present("iteminfo_memo"));
        // The block s8 ends with close_all, so this last answer also closes the menu and frees the
        // keyboard.
        Assert.True(story.IsExploring && story.Player._ButtonMenu.IsActive && !story.Player.BlockingKeyboard);

        List<string> Present(string thing)
        {
            story.Game.Wait(1);
            // The information screen is hidden before the thing is handed over, so that the
            // reaction plays over the menu.
            storyMenu.ActiveGameInformation(false);
            storyMenu.OnTeizi!(thing);
            story.Game.Wait(1);
            story.Settle();
            return story.ReadOn();
        }
    }
}
