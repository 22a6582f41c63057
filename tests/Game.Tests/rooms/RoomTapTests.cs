/*
 * Small made-up rooms check what a tap on an area does: items used or given, taps passed on to
 * other areas, talks, talk menus and press feedback. Each test writes its talks and areas, enters
 * the room through RoomGame, taps, and then reads flags, held items and the current line. Order
 * matters throughout: a talk has to settle before it is read, and a gift's pop-up has to be
 * dismissed before what follows it can run.
 */
using static Morvane.Game.Tests.Tmx;

namespace Morvane.Game.Tests;

public sealed class RoomTapTests
{
    private const string Ladle = "iteminfo_hisyaku3";
    private const string Watch = "iteminfo_tokei";

    /// <summary>
    /// The watch is the wrong item, so the first two taps set nothing, and the one line heard is
    /// the crack's tap_talk_ng. With the ladle both areas work: the basin leaves it in the list
    /// because of delete:false, while the crack takes it and removes the watch through
    /// tap_deleteitem, which empties the list.
    /// </summary>
    [Fact]
    public void An_area_that_needs_an_item_refuses_without_it_and_uses_it_up_unless_told_not_to()
    {
        using var room = new RoomGame("s-a1-e | Too deep.");
        room.EnterNew(
            Area("basin", $"tap_useitem={Ladle}@delete:false", "tap_set=wet:yes\ncold:yes"),
            Area("crack", $"tap_useitem={Ladle}", "tap_talk_ng=s-a1", "tap_set=reached:yes", $"tap_deleteitem={Watch}"));
        room.Equip(Watch);

        room.Tap("basin", "crack");
        room.Story.Settle();
        Assert.Equal(["Too deep."], room.Story.ReadOn());
        Assert.DoesNotContain(["wet", "reached"], room.Flags.GetBoolFlag);

        room.Equip(Ladle);
        room.Tap("basin");
        Assert.Contains(Ladle, room.Items.GetListItemsName());
        room.Tap("crack");
        Assert.All(["wet", "cold", "reached"], flag => Assert.True(room.Flags.GetBoolFlag(flag)));
        Assert.Empty(room.Items.GetListItemsName());
    }

    /// <summary>
    /// With no item in use the door takes its default, B, which sets got to B and points back to
    /// the door. That loop is reported once and broken, and the door still goes on to set knocked.
    /// With the ladle in use its own line wins over the default, so A sets got to A.
    /// </summary>
    [Fact]
    public void A_tap_is_passed_on_by_the_item_in_use_and_then_goes_on()
    {
        using var room = new RoomGame();
        room.EnterNew(
            Area("A", "tap_set=got:A"),
            Area("B", "tap_set=got:B", "tap_useitem_overlay=default@door"),
            Area("door", $"tap_useitem_overlay={Ladle}@A\ndefault@B", "tap_set=knocked:yes"));

        room.Tap("door");
        Assert.Equal(("B", "yes"), (room.Flags.GetFlag("got"), room.Flags.GetFlag("knocked")));
        Assert.Contains("leads back", Assert.Single(room.Game.Errors));

        room.Equip(Ladle);
        room.Tap("door");
        Assert.Equal("A", room.Flags.GetFlag("got"));
    }

    /// <summary>
    /// The last argument is false where the talk's closing NextTag hands over the very gift that
    /// the area names. Then the area leaves the giving to the talk; otherwise the gift comes at
    /// once and the talk waits behind its pop-up.
    /// </summary>
    [Theory]
    [InlineData(Watch, "tap_talk=s-plain", true)]
    [InlineData(Watch, "tap_talk=s-item", false)]
    [InlineData("archive_02", "tap_talk=s-plain", true)]
    [InlineData("archive_02", "tap_talk=s-archive", false)]
    public void A_gift_comes_before_its_talk_unless_the_talk_ends_in_it(string gift, string talk, bool giftFirst)
    {
        using var room = new RoomGame($"""
            s-plain-e | Found it.
            s-item-e | Found it. | NextTag=ig-{Watch}
            s-archive-e | Found it. | NextTag=ar-archive_02
            """);
        room.EnterNew(Area("thing", $"tap_getitem={gift}", talk));

        room.Tap("thing");
        room.Story.Settle();
        // Checked before the talk is read on, since afterwards the gift is held in both cases.
        Assert.Equal(giftFirst, IsHeld());
        if (giftFirst)
        {
            Assert.Null(room.Story.Line);
            room.DismissGift();
        }

        Assert.Equal("Found it.", room.Story.Line);
        room.Story.Next();
        Assert.True(IsHeld());

        // Items are found in the list, but an archive is kept as a flag, such as save_archive_02.
        bool IsHeld() => room.Items.GetListItemsName().Contains(gift) || room.Flags.GetBoolFlag("save_" + gift);
    }

    /// <summary>
    /// The talk gives the watch at its end, so hiding the layer has to wait for that: it is still
    /// active while the line is shown, and gone once the talk has ended and the pop-up is
    /// dismissed.
    /// </summary>
    [Fact]
    public void Actions_wait_for_the_talk_that_gives_the_item()
    {
        using var room = new RoomGame($"s-a1-e | Found it. | NextTag=ig-{Watch}");
        room.EnterNew(Area("watch", $"tap_getitem={Watch}", "tap_talk=s-a1", "tap_action=hide:watch"));

        room.Tap("watch");
        room.Story.Settle();
        Assert.True(room["watch"].IsActive);
        room.Story.Next();
        room.DismissGift();

        Assert.False(room["watch"].IsActive);
    }

    /// <summary>
    /// Nothing sets a flag here, so told:false holds and trusted:true does not: the first topic
    /// passes and the second fails on one of its two conditions. Intersect drops the labels that
    /// are not topics.
    /// </summary>
    [Fact]
    public void A_talk_menu_offers_the_topics_whose_conditions_hold()
    {
        using var room = new RoomGame("talk1-e | Rain. | Question=The weather\ntalk2-e | Hush. | Question=The secret");
        room.EnterNew(Area("tagata", "tap_talkmenu=03\ntalk1@told:false\ntalk2@told:false,trusted:true"));

        room.Tap("tagata");
        room.Game.Wait(1);

        var captions = Scenes.FindComponents<Label>().Select(label => label.Text);
        Assert.Equal(["The weather"], captions.Intersect(["The weather", "The secret"]));
    }

    /// <summary>A topic or a present, and how its talk ends: with a gift, in the room, or back in the menu.</summary>
    public static TheoryData<bool, string, bool, bool> TalkMenuEnds
    {
        // Five endings, each for a topic and for a present, make ten cases. Only the empty NextTag
        // brings the menu back; the three tags that give something and the tansaku effect leave it
        // shut.
        get
        {
            var cases = new TheoryData<bool, string, bool, bool>();
            foreach (var presents in new[] { false, true })
            {
                cases.Add(presents, "NextTag=", false, true);
                cases.Add(presents, "NextTag=ig-" + Watch, true, false);
                cases.Add(presents, "NextTag=ar-archive_02", true, false);
                cases.Add(presents, "NextTag=gc-gallerycard_02", true, false);
                cases.Add(presents, "DisplayEffect=tansaku", false, false);
            }
            return cases;
        }
    }

    /// <summary>
    /// The menu is used once, and then a talk in the room, a combination of items and the notebook
    /// each get a chance to bring it back wrongly. The ending is attached only to the talk under
    /// test, the topic's or the present's; the other one ends plainly.
    /// </summary>
    [Theory]
    [MemberData(nameof(TalkMenuEnds))]
    public void A_talk_menu_left_by_its_talk_stays_shut_through_later_talks(
        bool presents, string talkEnd, bool gives, bool menuComesBack)
    {
        const string Handle = "iteminfo_hisyaku1", Cup = "iteminfo_hisyaku2";
        using var room = new RoomGame($"""
            talk1-e | Rain. | Question=The weather{(presents ? "" : " | " + talkEnd)}
            tt-03-{Cup}-e | Rain.{(presents ? " | " + talkEnd : "")}
            s-note-e | A note.
            s-made-e | It fits.
            """);
        room.EnterNew(Area("tagata", "tap_talkmenu=03\ntalk1"), Area("note", "tap_talk=s-note"));
        // Both parts are held from the start: the cup serves as the present, and later joins the
        // handle to make the ladle, which plays s-made.
        room.Items.InitItems([Handle, Cup]);
        room.Items.InitCombinableItems([$"{Handle}+{Cup}={Ladle}@s-made"]);
        var story = room.Story;

        room.Tap("tagata");
        room.Game.Wait(1.2f);
        if (presents)
        {
            story.Press("btn_teiji");
            story.PressEach(Cup, "btn_teizi");
        }
        else
        {
            room.Game.Tap(Scenes.FindComponents<Label>().Single(label => label.Text == "The weather").Object);
        }
        // The talk starts some time after the press, so its line is awaited before it is settled
        // and read.
        room.Game.WaitUntil(() => story.Line is not null);
        story.Settle();
        Assert.Equal(["Rain."], story.ReadOn());
        if (gives)
        {
            room.DismissGift();
        }
        room.Game.Wait(1.2f);
        Assert.Equal(menuComesBack, MenuIsOpen());
        if (menuComesBack && presents)
        {
            // Leaving the story menu goes back to the talk menu.
            story.Press("btn_back");
            room.Game.Wait(1.2f);
        }
        // A present goes back through two menus and a topic through one, so this press closes the
        // talk menu in both cases.
        if (menuComesBack)
        {
            story.Press("btn_back");
        }

        room.Tap("note");
        story.Settle();
        Assert.Equal(["A note."], story.ReadOn());
        room.Game.Wait(1.2f);
        Assert.False(MenuIsOpen());
        story.AssertBackInTheRoom();

        // Combining gives its result first and talks afterwards, so the pop-up is dismissed before
        // the line is awaited.
        story.PressEach("btn_soubi", "btn_tab_gousei", Handle, Cup, "btn_main");
        room.DismissGift();
        room.Game.WaitUntil(() => story.Line is not null);
        story.Settle();
        Assert.Equal(["It fits."], story.ReadOn());
        room.Game.Wait(1.2f);
        Assert.False(MenuIsOpen());
        story.AssertBackInTheRoom();
        Assert.False(story.Player.BlockingKeyboard);

        // The notebook is there to open, and closing it leads back to the room alone.
        story.PressEach("btn_menu", "btn_back");
        room.Game.Wait(1.2f);
        Assert.False(MenuIsOpen());
        story.AssertBackInTheRoom();

        // Either sign counts: an active button inside the talk menu's object, or the btn_teizi
        // with which a present is shown.
        static bool MenuIsOpen() => Scenes.ActiveObjects()
            .Any(part => part is { Name: "Button", Parent.Name: "TalkObj(Clone)" } or { Name: "btn_teizi" });
    }

    /// <summary>
    /// The elastic effect shrinks the knob below 0.96 of its size, and the show effect reveals a
    /// group that starts hidden. Both must be undone by the release.
    /// </summary>
    [Fact]
    public void Press_feedback_lasts_while_the_area_is_held()
    {
        using var room = new RoomGame();
        room.EnterNew(
            Group("knob"), Group("glow", Hidden), Area("push", "tap_anim=elastic@knob"), Area("touch", "tap_anim=show@glow"));

        Hold("push", () => room["knob"].LocalScale.X < 0.96f);
        Hold("touch", () => room["glow"].IsActive);

        // The point is taken once, before the press, so that the release lands on the same spot
        // even if the feedback moves things.
        void Hold(string area, Func<bool> shows)
        {
            var point = TestWorld.ScreenPoint(room[area + "/col"]);
            room.Game.Press(point);
            room.Game.Wait(0.2f);
            Assert.True(shows());
            room.Game.Release(point);
            room.Game.Wait(0.2f);
            Assert.False(shows());
        }
    }
}
