using System.Xml.Linq;
using SkiaSharp;
using static Morvane.Game.Tests.Tmx;

namespace Morvane.Game.Tests;

public sealed class RoomBuildTests
{
    [Fact]
    public void Layers_are_placed_ordered_and_shown_as_the_map_says()
    {
        using var room = new RoomGame();
        room.WritePictures("bg/bg_test", "white");
        room.EnterNew(
            "f_lit=yes",
            Picture("A", "../white.png", new XAttribute("offsetx", 1218), new XAttribute("offsety", 564), "scale=2"),
            Group("G", Group("B", Hidden, "show_when=f_lit:true"), Area("C", Hidden, "show_when=f_lit:true\nother:true")),
            Area("D", "hide_when=other:false", "hided_set=gone"),
            Area("E", "order_in_layer=50"));

        Assert.Equal(
            [1, 2, 3, 5, 7, 50], new[] { "A", "G", "G/B", "G/C", "D", "E" }.Select(path => room[path].Sorting!.Value.Order));
        Assert.Equal([true, false, false], new[] { "G/B", "G/C", "D" }.Select(path => room[path].IsActive));
        Assert.Equal("yes", room.Flags.GetFlag("gone"));
        Assert.Equal(new Rect((0, -200), (200, 200)), room["A"].WorldBounds);
        Assert.Equal(SKColors.White, room.Game.PixelAt((150, -150)));
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void A_missing_or_unusable_map_gives_the_placeholder_and_says_why()
    {
        using var room = new RoomGame();
        room.WriteRoom("bg_broken", "f_half=yes", Area("door", "show_when=lit"));
        room.Write("bg/bg_cut/default/bg_cut.tmx", "<map><imagelayer");

        foreach (var (id, reason) in new[] { ("bg_broken", "\"door\""), ("bg_cut", "bg_cut.tmx"), ("bg_none", "bg/bg_none/1_3") })
        {
            room.Enter(id);
            Assert.Equal(id, room.Rooms.CurrentBackground!.GetInChildren<Label>()!.Text);
            Assert.Contains(reason, room.Game.Errors[^1]);
        }

        Assert.False(room.Flags.GetBoolFlag("f_half"));
    }

    [Fact]
    public void Layers_follow_flags_and_announce_arrival_until_their_room_is_gone()
    {
        using var room = new RoomGame("s-a1-e | So this is it.");
        room.EnterNew(
            Group("arrival", "auto_talk=s-a1"),
            Group("door", Hidden, "show_when=open:true", "hide_when=open:false", "auto_refresh=", "showed_set=open",
                "auto_tap_action=addanswer:count@x"),
            Group("count", "puzzle_type=taptap", "puzzle_answer=xxx"),
            Group("never", Hidden, Group("seen", "show_when=late:true", "auto_refresh=", "showed_set=leaked")));

        foreach (string value in new[] { "yes", "no", "true" })
        {
            room.Flags.SetFlag("open", value);
            Assert.Equal(value != "no", room["door"].IsActive);
        }

        Assert.Equal(["x"], room["count"].Require<TaptapPuzzleController>().CurrentAnswer);
        NotificationCenter.Instance.PostNotification("auto_talk", "bg_other");
        room.Story.Settle();
        Assert.Null(room.Story.Line);
        NotificationCenter.Instance.PostNotification("auto_talk", "bg_test");
        room.Story.Settle();
        Assert.Equal(["So this is it."], room.Story.ReadOn());
        Assert.True(room.Flags.GetBoolFlag("auto_talk_bg_test"));

        room.Enter("bg_white");
        room.Flags.SetFlag("late");
        Assert.False(room.Flags.GetBoolFlag("leaked"));
    }
}
