/*
 * Covers how items and archives are received, from the starting list to the pop-up that announces
 * a gift. The first tests call the items controller directly and check lists, flags and callbacks.
 * The later ones are about time: what becomes of a tap or press made while the pop-up opens or
 * fades out. They tap the pop-up, act again before TweenStoryItemGet has gone, and then check
 * which button or area answered. The waits are therefore part of what is tested, and changing them
 * can move an action out of the fade.
 */
using static Morvane.Game.Tests.Exploring;

namespace Morvane.Game.Tests;

public class GameItemsControllerTests
{
    [Fact]
    public void StartingItemsFollowTheirConditionsAndRulesAreFoundEitherWayRound()
    {
        using var story = Start();
        // Has to come before InitItems, which checks the conditions against the flags.
        story.Flags.SetFlag("lit");

        // The empty entry and the repeated handle are dropped. "lit" is set and "wet" is not, so
        // the cup passes and the ladle, which wants "wet" on, does not. A bare "wet" does not keep
        // the watch out.
        story.Items.InitItems(["", Handle, Handle, $"{Cup}@lit:true,wet:no", $"{Ladle}@lit:true,wet:on", $"{Watch}@lit:yes,wet"]);
        // Spaces around the parts are ignored, and so is the text after the second @. A rule that
        // cannot be read is logged and does not stop the others.
        story.Items.InitCombinableItems([" a+b = a+c @s-talk@more", "broken"]);

        Assert.Equal([Handle, Cup, Watch], story.Items.GetListItemsName());
        Assert.Equal([Handle, Cup, Watch], story.Flags.ListItemsHaving);
        Assert.Equal(["a", "c"], story.Items.CombineItem("b", "a")!.listItemGet);
        Assert.Equal("s-talk", story.Items.CombineItem("a", "b")!.talkTag);
        // The rule is found for this pair, yet the check refuses it; neither "a" nor "b" is among
        // the items held.
        Assert.False(story.Items.CheckCombineItem("b", "a"));
        Assert.Contains(story.Game.Errors, error => error.Contains("\"broken\""));
    }

    /// <summary>
    /// Covers an item already held, an unknown item and an unknown archive. The callback has to run
    /// even so, or whatever waits for the gift would hang.
    /// </summary>
    [Fact]
    public void GiftThatCannotBeGivenStillCallsBack()
    {
        using var story = Start([Handle]);
        var calls = 0;

        story.Items.AddItemInfo(Handle, true, () => calls++);
        story.Items.AddItemInfo("iteminfo_unheard_of", true, () => calls++);
        story.Items.AddArchiveInfo("archive_unheard_of", true, () => calls++);

        // No frame has passed since the calls, so the callbacks ran at once, with no pop-up in
        // between.
        Assert.Equal(3, calls);
        Assert.Equal([Handle], story.Items.GetListItemsName());
        Assert.False(story.Flags.GetBoolFlag("save_archive_unheard_of"));
        Assert.Contains(story.Game.Errors, error => error.Contains("iteminfo_unheard_of"));
        story.AssertBackInTheRoom();
    }

    [Fact]
    public void GetPopupIsHurriedByOneTapAndDeafToTheNext()
    {
        using var story = Start();
        var closed = false;
        story.Items.AddItemInfo(Handle, true, () => closed = true);
        // Two frames in, the pop-up is still opening.
        story.Game.Step(2);

        // This tap brings the opening to its end instead of closing the gift. The press after it
        // comes too soon and is ignored; TakeGift waits 0.6 seconds before its own tap, and that
        // one closes it.
        story.Game.Tap(Shown("ScreenTap")!);
        Assert.NotNull(Shown("common_tap"));
        story.Press("ScreenTap");
        Assert.False(closed);

        Assert.Equal("Bamboo Handle", story.TakeGift());
        Assert.True(closed);
        story.AssertBackInTheRoom();
    }

    [Fact]
    public void EndingGrantsItsOwnLockedArchivesOneAfterTheOther()
    {
        using var story = Start();
        // Endings are matched as whole entries of the comma list: "ed10,ed1" belongs to ed1, while
        // "ed12" does not, although it begins with the same letters. The first row holds the
        // column names.
        CachesText.CachesText_Add("gamesetting", "Archive", new[,]
        {
            { "ArchiveID", "ArchiveImage", "ArchiveName", "ArchiveDetail", "Endings" },
            { "archive_01", "", "First", "Text", "ed10,ed1" },
            { "archive_02", "", "Of a later ending", "Text", "ed12" },
            { "archive_03", "", "Held", "Text", "ed1" },
            { "archive_04", "", "Last", "Text", "ed1,ed2" },
        });
        // Marks the third archive as held, so it is passed over although it lists ed1.
        story.Flags.SetFlag("save_archive_03");
        var done = false;

        story.Items.AddArchiveByEnding("ed1", () => done = true);
        // After its pop-up an archive opens on a page of its own, and the next gift waits until
        // that page is left. The callback runs after the last page, not between the two.
        foreach (var title in new[] { "First", "Last" })
        {
            Assert.Equal(title, story.TakeGift());
            Assert.Equal(title, TextOf("text_Name"));
            Assert.False(done);
            story.Press("btn_back");
        }

        Assert.True(done);
        Assert.True(GlobalGameSetting.GetGameFlag("save_archive_04"));
        Assert.False(GlobalGameSetting.GetGameFlag("save_archive_02"));
        story.AssertBackInTheRoom();
    }

    /// <summary>
    /// Pairs a button with the seconds between the tap that closes the gift and the click on the
    /// button.
    /// </summary>
    public static TheoryData<string, float> ButtonsOfTheRoom => new()
    {
        { "btn_soubi", 0 }, { "btn_soubi", 0.1f }, { "btn_soubi", 0.2f },
        { "btn_move", 0 }, { "btn_move", 0.2f }, { "btn_menu", 0 }, { "btn_menu", 0.2f },
    };

    [Theory]
    [MemberData(nameof(ButtonsOfTheRoom))]
    public void ButtonClickedWhileTheGiftFadesOutOpensWhenItHasGone(string button, float pause)
    {
        using var story = Start(rooms: ["bg_torii", "bg_sandou"], blocks: $"s-torii_hazel-e | A watch in the hedge. | NextTag=ig-{Watch}");
        var menus = story.Player._SearchUI;
        // Holds functions and not results, so the chosen one looks for its menu after the click.
        var opened = new Dictionary<string, Func<bool>>
        {
            ["btn_soubi"] = () => menus.Require<Controller_SoubiAndGousei>().GetPopup_Soubi() is not null,
            ["btn_move"] = () => menus.Require<Controller_GameMap>().goPopup_Map is not null,
            ["btn_menu"] = () => menus.Require<Controller_GameInformation>().goPopup_StoryMenu is not null,
        }[button];
        story.Game.Tap(story.Scene.BackgroundController.CurrentBackground!.Find("tap_hazel")!.GetInChildren<TiledButton>()!.Object);
        story.Settle();
        story.Next();
        story.Game.WaitUntil(() => Shown("common_tap") is not null);
        // An earlier tap would merely hurry the pop-up or be ignored, so it is left to stand open
        // first.
        story.Game.Wait(0.6f);

        story.Game.Tap(Shown("ScreenTap")!);
        story.Game.Wait(pause);
        // Proves that the fade is still running. Without this a shorter fade would let the test
        // pass without testing anything.
        Assert.NotNull(Scenes.FindComponent<TweenStoryItemGet>());
        story.Game.Tap(Shown(button)!);
        story.Game.Wait(1);

        Assert.Null(Scenes.FindComponent<TweenStoryItemGet>());
        Assert.True(opened());
    }

    [Fact]
    public void DoubleClickThatClosesTheGiftIsAnsweredOnce()
    {
        using var room = new RoomGame();
        var other = OpenAGiftBesideAnotherArea(room);

        // The pop-up lies over the area, so this tap closes the gift. The second lands two pixels
        // away during the fade, as in a double click, and must not reach the area.
        room.Game.Tap(other);
        room.Game.Tap(other + new Vec2(2, 2));
        room.Game.Wait(1);
        Assert.Null(Scenes.FindComponent<TweenStoryItemGet>());
        Assert.False(room.Flags.GetBoolFlag("touched"));

        // The same spot answers once the fade is over, so the area was reachable and the earlier
        // silence came from the double click.
        room.Game.Tap(other);
        room.Game.Wait(0.5f);
        Assert.True(room.Flags.GetBoolFlag("touched"));
    }

    // A press made while the gift fades out clicks what it was aimed at only where a button would click: when it is let go
    // there, whether during the fade or after.
    [Theory]
    [InlineData("let go elsewhere during the fade", 0.05f, false, false)]
    [InlineData("let go elsewhere after the fade", 0.6f, false, false)]
    [InlineData("let go on it after the fade", 0.6f, true, true)]
    public void PressMadeWhileTheGiftFadesOutClicksOnlyWhereItIsLetGo(string _, float held, bool letGoOnIt, bool clicks)
    {
        using var room = new RoomGame();
        var other = OpenAGiftBesideAnotherArea(room);
        // The satchel's button serves as the other place, so a release that wrongly clicks there
        // would open a panel, which the last line would notice.
        var elsewhere = TestWorld.ScreenPoint(Shown("btn_soubi")!);

        room.Game.Tap(Shown("ScreenTap")!);
        room.Game.Press(other);
        // The short hold ends within the fade and the long one after it.
        room.Game.Wait(held);
        room.Game.MoveTo(letGoOnIt ? other : elsewhere);
        room.Game.Release(letGoOnIt ? other : elsewhere);
        room.Game.Wait(1);

        Assert.Null(Scenes.FindComponent<TweenStoryItemGet>());
        Assert.Equal(clicks, room.Flags.GetBoolFlag("touched"));
        Assert.Null(room.Items.SoubiAndGouseiController.GetPopup_Soubi());
    }

    [Theory]
    [InlineData("other")]
    [InlineData("btn_soubi")]
    public void TapWhileTheGiftFadesOutGoesNowhereWhenItsTalkFollows(string aimedAt)
    {
        // The line is long so that it is still being written out when the test looks at it.
        using var room = new RoomGame("s-plain-e | Found it, under a heap of wet leaves at the back of the hedge.");
        room.EnterNew(
            Tmx.Area("thing", $"tap_getitem={Watch}", "tap_talk=s-plain"), Tmx.Area("other", "tap_set=touched:yes"));
        room.Tap("thing");
        room.Game.WaitUntil(() => Shown("common_tap") is not null);
        room.Game.Wait(0.6f);

        room.Game.Tap(Shown("ScreenTap")!);
        // Aimed at the room during the fade. Since a talk follows, the tap must neither be kept
        // for the room nor passed on to the talk.
        room.Game.Tap(TestWorld.ScreenPoint(aimedAt == "other" ? room["other/col"] : Shown(aimedAt)!));
        room.Game.WaitUntil(() => room.Story.Line is not null);
        room.Game.Wait(0.2f);

        // A line that can still be skipped has not been completed by a tap.
        Assert.True(room.Story.Player._TalkUI.TextSerif.IsSkippable(), "The first line was hurried.");
        Assert.False(room.Flags.GetBoolFlag("touched"));
        Assert.Null(room.Items.SoubiAndGouseiController.GetPopup_Soubi());
    }

    /// <summary>
    /// Builds a room of two areas, taps the one that gives a watch and waits for its pop-up to stand open; returns where the
    /// other area, which sets "touched", lies on the screen.
    /// </summary>
    private static Vec2 OpenAGiftBesideAnotherArea(RoomGame room)
    {
        room.EnterNew(Tmx.Area("thing", $"tap_getitem={Watch}"), Tmx.Area("other", "tap_set=touched:yes"));
        room.Tap("thing");
        room.Game.WaitUntil(() => Shown("common_tap") is not null);
        // Lets the pop-up reach the point where a tap closes it, so callers can begin with the
        // closing tap.
        room.Game.Wait(0.6f);
        return TestWorld.ScreenPoint(room["other/col"]);
    }
}
