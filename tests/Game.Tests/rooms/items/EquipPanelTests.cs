/*
 * Works the satchel panel by pressing its buttons, in its two tabs: one for taking an item in
 * hand, one for combining two. Most tests start a story that has reached exploration with given
 * items and rules, press a sequence of names, and then read the item list and the selected item.
 * The zoom test uses a RoomGame instead, because it needs a view beneath the panel. Presses depend
 * on what is open at that moment, so their order matters.
 */
using static Morvane.Game.Tests.Exploring;
using static Morvane.Game.Tests.Tmx;

namespace Morvane.Game.Tests;

public class EquipPanelTests
{
    [Fact]
    public void ItemStaysInUseUntilItIsTakenOffOrAnyItemIsRemoved()
    {
        using var story = Start([Handle, Cup]);

        // Pressing a second item replaces the first in hand; the selection outlives the panel.
        story.PressEach("btn_soubi", Cup, Handle, "btn_back");
        story.AssertBackInTheRoom();
        Assert.Equal(Handle, story.Items.SelectingItem?.ItemID);

        story.Press("btn_soubi");
        Assert.Equal("Bamboo Handle", TextOf("text_itemname"));
        // Pressing the item already in hand puts it away, and so does the main button two steps
        // later. The panel stays open in between, so it is not opened again.
        story.Press(Handle);
        Assert.Null(story.Items.SelectingItem);
        story.PressEach(Handle, "btn_main");
        Assert.Null(story.Items.SelectingItem);

        story.PressEach(Handle, "btn_back");
        // The watch is not held, so removing it leaves the selection alone. Removing the cup
        // clears it, although the handle is the item in hand.
        story.Items.RemoveItemInfo(Watch);
        Assert.NotNull(story.Items.SelectingItem);
        story.Items.RemoveItemInfo(Cup);
        Assert.Null(story.Items.SelectingItem);
    }

    [Fact]
    public void TheSatchelsButtonSaysWhenItShowsTheItemInHand()
    {
        using var story = Start([Handle, Cup]);
        // Looks the label up afresh on each call, so it reads the button that is showing at that
        // moment.
        string Caption() => Shown("btn_soubi")!.Find("Caption/Text")!.Require<Label>().Text;
        Assert.Equal("Satchel", Caption());

        story.PressEach("btn_soubi", Cup);
        Assert.Equal("Hold nothing", Shown("btn_main")!.Find("Text")!.Require<Label>().Text);
        story.Press("btn_back");
        Assert.Equal("In hand", Caption());

        story.PressEach("btn_soubi", "btn_main", "btn_back");
        Assert.Equal("Satchel", Caption());
        story.PressEach("btn_soubi", Cup, "btn_back");
        // The item goes while the panel is closed, so the caption has to follow the removal itself
        // and not the closing of the panel.
        story.Items.RemoveItemInfo(Cup);
        Assert.Equal("Satchel", Caption());
    }

    [Fact]
    public void WrongPairChangesNothingAndRightPairKeepsTheInputThatTheRuleNames()
    {
        // The handle stands on both sides of the rule, so it is kept; the cup is used up and the
        // ladle is new.
        using var story = Start([Handle, Cup, Watch], [$"{Handle}+{Cup}={Handle}+{Ladle}"]);

        // The third item finds no free slot.
        story.PressEach("btn_soubi", "btn_tab_gousei", Watch, Handle, Cup, "btn_main");
        // Input is off while the refusal plays, so the test has to settle before it goes on.
        Assert.False(Input.Enabled);
        story.Settle();
        Assert.Equal([Handle, Cup, Watch], story.Items.GetListItemsName());

        story.Game.Wait(1);
        // The refusal has emptied the slots. Watch and handle go in, the second press takes the
        // watch out, and the cup fills its place. Had the slots still been full, these presses
        // would end with watch and cup, for which there is no rule.
        story.PressEach(Watch, Handle, Watch, Cup, "btn_main");
        Assert.Equal("Ladle", story.TakeGift());
        // The handle keeps its place in the list and brings no pop-up of its own; the new item
        // goes to the end.
        Assert.Equal([Handle, Watch, Ladle], story.Items.GetListItemsName());
        Assert.Null(Shown(Cup));

        story.Press("btn_back");
        story.AssertBackInTheRoom();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RuleWithATalkClosesThePanelAndPlaysIt(bool resultIsHeld)
    {
        using var story = Start(
            resultIsHeld ? [Handle, Cup, Ladle] : [Handle, Cup], [$"{Handle}+{Cup}={Ladle}@s-made"],
            blocks: "s-made | It fits.\ne | Good.");

        story.PressEach("btn_soubi", "btn_tab_gousei", Handle, Cup, "btn_main");
        // A result that is already held brings no pop-up, so waiting for one would fail. The
        // inputs are used up in both cases, and the ladle is not listed twice.
        if (!resultIsHeld)
        {
            story.TakeGift();
        }
        // The talk does not start in the same moment as the press, so its first line is awaited
        // before settling.
        story.Game.WaitUntil(() => story.Line is not null);
        story.Settle();

        Assert.Equal(["It fits.", "Good."], story.ReadOn());
        Assert.Equal([Ladle], story.Items.GetListItemsName());
        story.AssertBackInTheRoom();
    }

    /// <summary>
    /// Here the talk's NextTag hands over the item, so the talk comes before the pop-up, the
    /// reverse of a rule whose talk gives nothing.
    /// </summary>
    [Fact]
    public void TalkThatGivesTheItemHidesThePanelAndBringsItBack()
    {
        using var story = Start(
            [Handle, Cup], [$"{Handle}+{Cup}={Ladle}@s-made"], blocks: $"s-made | It fits.\ne | Good. | NextTag=ig-{Ladle}");

        story.PressEach("btn_soubi", "btn_tab_gousei", Handle, Cup, "btn_main");
        story.Settle();
        Assert.Equal(["It fits.", "Good."], story.ReadOn());
        Assert.Equal("Ladle", story.TakeGift());

        // The tab is pressed without opening the satchel first, which works only if the panel has
        // come back by itself.
        story.PressEach("btn_tab_soubi", Ladle, "btn_back");
        Assert.Equal(Ladle, story.Items.SelectingItem?.ItemID);
        story.AssertBackInTheRoom();
    }

    [Theory]
    [InlineData("back")]
    [InlineData("equip")]
    [InlineData("combine")]
    [InlineData("combine with talk")]
    [InlineData("combine with a talk that gives")]
    public void PanelLeftInsideAZoomViewReturnsToItAsItWas(string way)
    {
        // Plain "combine" does not match the longer prefix and so gets a rule without a talk.
        var talk = way.StartsWith("combine with", StringComparison.Ordinal) ? "@s-made" : "";
        using var room = new RoomGame(way.EndsWith("gives", StringComparison.Ordinal)
            ? $"s-made | It fits.\ne | Good. | NextTag=ig-{Ladle}"
            : "s-made-e | It fits.");
        room.WriteZoom("zmbg_test", Group("lamp"), Area("switch", "tap_action=hide:lamp"));
        room.EnterNew(Area("lock", "tap_zoom=zmbg_test"));
        room.Items.InitItems([Handle, Cup]);
        room.Items.InitCombinableItems([$"{Handle}+{Cup}={Ladle}{talk}"]);
        // Hiding the lamp leaves a mark on the view. The map shows the lamp, so a view built again
        // would have it lit.
        room.Tap("lock", "switch");
        room.Story.Settle();
        // Kept to compare with the list at the end.
        var zoom = room.Rooms.ListZoom.Single();

        var story = room.Story;
        switch (way)
        {
            case "back":
                story.PressEach("btn_soubi", "btn_back");
                break;
            case "equip":
                story.PressEach("btn_soubi", Handle, "btn_back");
                Assert.Equal(Handle, room.Items.SelectingItem?.ItemID);
                break;
            case "combine":
                story.PressEach("btn_soubi", "btn_tab_gousei", Handle, Cup, "btn_main");
                story.TakeGift();
                story.Press("btn_back");
                break;
            // The rule gives the item, so the pop-up comes first and the talk second. The panel is
            // gone afterwards and needs no back button, unlike in the default case.
            case "combine with talk":
                story.PressEach("btn_soubi", "btn_tab_gousei", Handle, Cup, "btn_main");
                story.TakeGift();
                story.Game.WaitUntil(() => story.Line is not null);
                story.Settle();
                Assert.Equal(["It fits."], story.ReadOn());
                break;
            default:
                story.PressEach("btn_soubi", "btn_tab_gousei", Handle, Cup, "btn_main");
                story.Settle();
                Assert.Equal(["It fits.", "Good."], story.ReadOn());
                story.TakeGift();
                story.Press("btn_back");
                break;
        }

        // The same view, not one built again, and nothing in front of it.
        story.AssertBackInTheRoom();
        Assert.Equal([zoom], room.Rooms.ListZoom);
        Assert.Equal("zmbg_test", room.Flags.GetFlag("Current_ZoomBG"));
        Assert.False(room["lamp"].IsActive);
        var area = room["switch"].GetInChildren<TiledButton>()!.Object;
        // Asks what a tap at the switch would hit first. A leftover cover, even an invisible one,
        // would be found here instead of the switch.
        Assert.Contains(Input.System.ObjectsAt(TestWorld.ScreenPoint(area)).FirstOrDefault(), room["switch"].Subtree());
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void TenthItemOpensASecondPageInAPanelThatTheStoryOpened()
    {
        using var story = Start();
        // Ids come from the game's own item table, so they are known items. Nine fill the first
        // page exactly, which is why no next button shows yet.
        var ids = TextLoader.LoadToDictionary("gamesetting", "ItemExplain").Keys.Take(10).ToList();
        story.Items.InitItems(ids[..9]);
        var panel = story.Items.SoubiAndGouseiController;
        panel.ActiveSoubi(true);
        Assert.Null(Shown("btn_next"));

        // The item is added without a pop-up while the panel is open, so the view is refreshed by
        // hand, and a frame passes before the new button is pressed.
        story.Items.AddItemInfo(ids[9], false);
        panel.RefreshItemView();
        story.Game.Step();
        story.PressEach("btn_next", ids[9]);

        Assert.Equal(ids[9], story.Items.SelectingItem?.ItemID);
    }
}
