using static Morvane.Game.Tests.Tmx;

namespace Morvane.Game.Tests;

public sealed class RoomTapTests
{
    private const string Ladle = "iteminfo_hisyaku3";
    private const string Watch = "iteminfo_tokei";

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
        Assert.Equal(giftFirst, IsHeld());
        if (giftFirst)
        {
            Assert.Null(room.Story.Line);
            room.DismissGift();
        }

        Assert.Equal("Found it.", room.Story.Line);
        room.Story.Next();
        Assert.True(IsHeld());

        bool IsHeld() => room.Items.GetListItemsName().Contains(gift) || room.Flags.GetBoolFlag("save_" + gift);
    }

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

    [Fact]
    public void Press_feedback_lasts_while_the_area_is_held()
    {
        using var room = new RoomGame();
        room.EnterNew(
            Group("knob"), Group("glow", Hidden), Area("push", "tap_anim=elastic@knob"), Area("touch", "tap_anim=show@glow"));

        Hold("push", () => room["knob"].LocalScale.X < 0.96f);
        Hold("touch", () => room["glow"].IsActive);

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
