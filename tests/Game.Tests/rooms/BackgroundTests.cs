/*
 * Checks how rooms and zoom views are built, shown, changed and released. Each test writes small
 * maps through RoomGame, enters them by id and then inspects the layers or the lists kept by
 * room.Rooms. Rooms named to InitBackgrounds are built in advance and keep their state between
 * visits, while others are built when entered. Short waits let fades and closing animations finish
 * before the result is read.
 */
using static Morvane.Game.Tests.Tmx;

namespace Morvane.Game.Tests;

public sealed class BackgroundTests
{
    [Fact]
    public void Movable_rooms_are_built_hidden_keep_their_state_and_hold_no_pixels()
    {
        using var room = new RoomGame();
        room.WritePictures("bg/bg_a/default", "white");
        room.WriteRoom("bg_a", Picture("back", "white.png", "scale=9", "auto_tap_action=wait:5"), Group("lamp"));
        room.WriteRoom("bg_b", Group("lamp"));

        // The text after "@" becomes the room's isMovable condition, and such a room starts with
        // index -1. A room without a condition gets an empty string and index 0.
        room.Rooms.InitBackgrounds(["bg_a@flag1&flag2", "bg_b"], "1_3");
        room.Game.Step();
        Assert.Equal(
            [(-1, "flag1&flag2"), (0, "")], room.Rooms.ListMovableBackground.Values.Select(data => (data.Index, data.isMovable)));
        Assert.Equal([false, false], room.Story.Scene.C_PosPanel.go_Bg.Children.Select(built => built.IsActive));
        // The hidden bg_a has a layer with an automatic five-second wait. Being idle here shows
        // that building a room does not start its automatic actions.
        Assert.True(room.Story.IsIdle);

        room.Enter("bg_a");
        room["lamp"].IsActive = false;
        // Drawing one frame makes the sprite decode its pixels. Leaving the room must release
        // them, while the objects stay alive, so the lamp is still off on return.
        room.Game.Picture().Dispose();
        var picture = room["back"].Require<Image>().Sprite!;
        Assert.True(picture.IsDecoded);
        room.Enter("bg_b");
        Assert.False(picture.IsDecoded);
        room.Enter("bg_a");
        Assert.False(room["lamp"].IsActive);
    }

    [Fact]
    public void Zoom_views_stack_and_close_from_the_button_or_beside_the_frame()
    {
        using var room = new RoomGame();
        room.WriteZoom("zmbg_desk", Area("drawer", "tap_zoom=zmbg_drawer", "tap_action=wait:9"));
        room.WriteZoom("zmbg_drawer");
        room.EnterNew(Area("desk", "tap_zoom=zmbg_desk"));

        room.Tap("desk", "drawer");
        room.Enter("bg_test");
        // Entering the current room again leaves the zoom stack alone, and only the top view is
        // active.
        Assert.Equal([false, true], room.Rooms.ListZoom.Select(zoom => zoom.IsActive));
        room.Close();
        Assert.True(Assert.Single(room.Rooms.ListZoom).IsActive);

        // A tap on the mount must leave the view open, otherwise the next ListZoom[0] would throw.
        // The tap beside the frame is the one that closes it.
        room.Game.Tap(room.Rooms.ListZoom[0].Find("Mount")!);
        room.Game.Wait(0.5f);
        room.Game.Tap(room.Rooms.ListZoom[0].Find("OnTopLayer/Frame/Left")!);
        room.Game.Wait(0.5f);
        Assert.Empty(room.Rooms.ListZoom);

        // The room changes while the view is still closing, and the story must not stay busy
        // because of that.
        room.Open("zmbg_desk");
        room.Rooms.CloseZoom();
        room.Enter("bg_white");
        room.Game.Wait(0.3f);
        Assert.True(room.Story.IsIdle);
    }

    [Fact]
    public void Options_switch_layers_and_are_recorded_so_that_the_last_one_wins()
    {
        using var room = new RoomGame();
        room.EnterNew(Group("door"), Group("lamp"));

        room.Rooms.BackgroundOption("off-door-fade:0.5@off-lamp");
        // The door stays active until its half-second fade ends, whereas the lamp, which has no
        // fade, goes off at once.
        Assert.Equal((true, false), (room["door"].IsActive, room["lamp"].IsActive));
        room.Game.Wait(0.6f);
        Assert.False(room["door"].IsActive);
        room.Rooms.BackgroundOption("door@lamp@off-lamp@off-nowhere");
        Assert.Equal(1, room["door"].Require<CanvasGroup>().Alpha);
        // A repeated option moves to the end of the record: the first off-lamp is dropped and the
        // new one follows "lamp". Replaying the list therefore ends in the same state. The unknown
        // layer "nowhere" is not recorded.
        Assert.Equal("off-door-fade:0.5,door,lamp,off-lamp", room.Flags.GetFlag("bg_opt_bg_test"));

        room.Rooms.BackgroundOption(room.Flags.GetFlag("bg_opt_bg_test").Replace(',', '@'));
        room.Game.Wait(0.6f);
        Assert.Equal((true, false), (room["door"].IsActive, room["lamp"].IsActive));
    }

    [Fact]
    public void A_character_standing_in_several_rooms_fades_in_all_of_them()
    {
        using var room = new RoomGame();
        new[] { "bg_a", "bg_b", "bg_gone" }.Each(id => room.WriteRoom(id, Group("kuroshiro", "tap_talkmenu_chara=kuroshiro")));
        room.Rooms.InitBackgrounds(["bg_a", "bg_b"], "1_3");
        // bg_gone is not among the prepared rooms, so it is discarded when bg_a is entered. Its
        // group must not disturb the fade, and the IsAlive filter below leaves it out of the
        // count.
        room.Enter("bg_gone");
        room.Enter("bg_a");

        room.Rooms.ActiveBackgroundCharacter(false);
        room.Game.Wait(0.3f);
        // Showing the layer again must not undo the character's fade, so both alphas are still
        // expected to be 0.
        room["kuroshiro"].Require<TmxUtility>().show();

        Assert.Equal(
            [0, 0], room.Rooms.DictCharacterInBackground["05"].Where(group => group.IsAlive()).Select(group => group.Alpha));
    }
}
