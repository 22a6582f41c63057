/*
 * Checks how a map file becomes a room: placement, drawing order, conditions, and what happens to
 * maps that are broken or only partly supported. Most maps come from the Tmx helpers, but the
 * broken one and the unsupported samples are written as raw XML. After entering the room the tests
 * compare its layers, flags and messages. The last test keeps changing flags after the build, to
 * see which layers follow them and for how long.
 */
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

        // Orders count up through the map. In this room an area lands two above the layer before
        // it and a group one above, so G/C follows G/B's 3 with 5. An explicit order_in_layer
        // replaces the count.
        Assert.Equal(
            [1, 2, 3, 5, 7, 50], new[] { "A", "G", "G/B", "G/C", "D", "E" }.Select(path => room[path].Sorting!.Value.Order));
        Assert.Equal([true, false, false], new[] { "G/B", "G/C", "D" }.Select(path => room[path].IsActive));
        Assert.Equal("yes", room.Flags.GetFlag("gone"));
        // The offsets put the corner at the world's origin, and y points up, so the picture
        // extends down to -200. The sampled point (150, -150) is covered only because of the
        // doubled scale.
        Assert.Equal(new Rect((0, -200), (200, 200)), room["A"].WorldBounds);
        Assert.Equal(SKColors.White, room.Game.PixelAt((150, -150)));
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void A_missing_or_unusable_map_gives_the_placeholder_and_says_why()
    {
        using var room = new RoomGame();
        // The condition "lit" has no value, which makes the whole map unusable. The flag in its
        // properties must then not be set either, as the last assertion checks.
        room.WriteRoom("bg_broken", "f_half=yes", Area("door", "show_when=lit"));
        room.Write("bg/bg_cut/default/bg_cut.tmx", "<map><imagelayer");

        // The three cases are a bad condition, XML that is cut off and a folder without a map.
        // Each error must name what a map author has to look for: the layer, the file or the path.
        foreach (var (id, reason) in new[] { ("bg_broken", "\"door\""), ("bg_cut", "bg_cut.tmx"), ("bg_none", "bg/bg_none/1_3") })
        {
            room.Enter(id);
            Assert.Equal(id, room.Rooms.CurrentBackground!.GetInChildren<Label>()!.Text);
            Assert.Contains(reason, room.Game.Errors[^1]);
        }

        Assert.False(room.Flags.GetBoolFlag("f_half"));
    }

    /// <summary>
    /// Each sample holds one thing that the room leaves out, and the message names the layer by its
    /// full path, as in g/tap_b. The plain rectangle is the counter-example and must give no
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("""<layer name="floor" width="1" height="1"><data encoding="csv">1</data></layer>""",
        "layer \"floor\": tile layers are not drawn")]
    [InlineData("""<objectgroup name="tap_a"><object id="4" gid="1" x="0" y="0" width="90" height="90"/></objectgroup>""",
        "layer \"tap_a\": object 4 is a tile")]
    [InlineData("""<group name="g"><objectgroup name="tap_b"><object id="5" template="door.tx" x="9" y="9"/></objectgroup></group>""",
        "layer \"g/tap_b\": object 5 comes from the template door.tx")]
    [InlineData("""<objectgroup name="tap_c"><object id="6" x="0" y="0" width="90" height="90"><ellipse/></object></objectgroup>""",
        "layer \"tap_c\": object 6 is an ellipse")]
    [InlineData("""<objectgroup name="tap_d"><object id="7" x="9" y="9"><polygon points="0,0 90,0 0,90"/></object></objectgroup>""",
        "layer \"tap_d\": object 7 is a polygon, which cannot be tapped")]
    [InlineData("""<objectgroup name="tap_e"><object id="8" x="0" y="0" width="90" height="90"/></objectgroup>""", null)]
    public void What_a_map_holds_and_the_room_leaves_out_is_named_with_its_file_and_layer(string layer, string? warning)
    {
        using var room = new RoomGame();
        // The map is read during Enter, so logging has to be switched on before that for the
        // warnings to be collected.
        Log.Enabled = true;
        room.Write("bg/bg_test/default/bg_test.tmx", $"""<map tilewidth="2436" tileheight="1128">{layer}</map>""");
        room.Enter("bg_test");

        var warnings = room.Game.Messages.Where(message => message.StartsWith("The map ", StringComparison.Ordinal)).ToList();
        // The count is checked on its own because Assert.All passes on an empty list.
        Assert.Equal(warning is null ? 0 : 1, warnings.Count);
        Assert.All(warnings, message => Assert.Contains("bg/bg_test/default/bg_test.tmx, " + warning, message));
        Assert.Empty(room.Game.Errors);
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

        // The door was shown again after "no", yet there is only one "x", so its automatic action
        // runs on the first showing only.
        Assert.Equal(["x"], room["count"].Require<TaptapPuzzleController>().CurrentAnswer);
        // The arrival talk reacts only to a notice that carries its own room's id, so bg_other
        // starts nothing.
        NotificationCenter.Instance.PostNotification("auto_talk", "bg_other");
        room.Story.Settle();
        Assert.Null(room.Story.Line);
        NotificationCenter.Instance.PostNotification("auto_talk", "bg_test");
        room.Story.Settle();
        Assert.Equal(["So this is it."], room.Story.ReadOn());
        Assert.True(room.Flags.GetBoolFlag("auto_talk_bg_test"));

        room.Enter("bg_white");
        // The room has been left, so its layers must no longer react. If "seen" still listened, it
        // would set "leaked" now.
        room.Flags.SetFlag("late");
        Assert.False(room.Flags.GetBoolFlag("leaked"));
    }
}
