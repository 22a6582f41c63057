/*
 * Tests the action lines that a tapped layer runs, and the puzzles built from them. Each test
 * writes a room or zoom view whose areas carry tap_action text, taps them, and follows the effects
 * through layers, flags, items, sounds and story lines. Lines run from top to bottom and block
 * taps while they wait. Some layer changes, and the lines after close_zoom, are queued in
 * ListActionAfterCloseZoom until the view has gone. Many checks stand between two waits, so their
 * order matters.
 */
using static Morvane.Game.Tests.Tmx;

namespace Morvane.Game.Tests;

public sealed class RoomActionTests
{
    [Fact]
    public void Lines_run_in_order_with_taps_blocked_until_they_free_them()
    {
        using var room = new RoomGame("s-a1-e | It turned.");
        object? posted = null;
        NotificationCenter.Instance.AddObserver("rung", argument => posted = argument);
        room.EnterNew(
            Group("lamp", Hidden, "showed_set=lamp:lit"),
            Group("dial"),
            Group("locked", Hidden, "show_when=never:true", "showed_set=wrong"),
            Area("other", "tap_set=touched:yes"),
            Area("lever", "se=no", """
                tap_action=show:lamp
                show:locked
                wait:1
                rotate:dial@angle:90#timer:0
                se:keyopen
                sendmessage:rung@twice
                WaitUntil@touched
                hide:lamp@fade:0.5
                tap_talk:s-a1
                """));

        // The second tap falls into the lever's one-second wait and must be lost, so "touched"
        // stays empty. The lever's se=no also suppresses the usual button sound.
        room.Tap("lever", "other");
        Assert.Equal(("lit", "", ""), (room.Flags.GetFlag("lamp"), room.Flags.GetFlag("wrong"), room.Flags.GetFlag("touched")));
        Assert.DoesNotContain("button", RoomGame.Sounds);

        room.Game.WaitUntil(() => posted is "twice", 1.1f);
        Assert.Equal(90, room["dial"].Rotation);
        Assert.Contains("keyopen", RoomGame.Sounds);

        // WaitUntil@touched frees the taps, so the same area now works and sets the flag that lets
        // the run go on. The lamp is still active because its fade takes half a second.
        room.Tap("other");
        Assert.True(room["lamp"].IsActive);
        room.Game.Wait(0.6f);
        Assert.False(room["lamp"].IsActive);
        room.Story.Settle();
        Assert.Equal(["It turned."], room.Story.ReadOn());

        // The fade left the layer transparent, so showing it again has to restore its alpha as
        // well.
        room["lamp"].Require<TmxUtility>().show();
        Assert.Equal(1, room["lamp"].Require<CanvasGroup>().Alpha);
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void Lines_after_closing_wait_for_the_zoom_view_to_go()
    {
        using var room = new RoomGame("s-a1-e | The door is open.");
        // The "_sugu" lines act at once. The plain hidebg waits for the view to close even though
        // it stands before close_zoom, and everything after close_zoom waits too.
        room.WriteZoom("zmbg_test", Area("key", """
            tap_action=hidebg_sugu:web
            showbg_sugu:spider
            hidebg:bar
            wait:1
            close_zoom
            wait:0.5
            showbg:door
            tap_talk:s-a1
            """));
        room.EnterNew(
            Group("web"), Group("spider", Hidden), Group("bar"), Group("door", Hidden), Area("lock", "tap_zoom=zmbg_test"));
        var layers = new[] { room["web"], room["bar"], room["door"], room["spider"] };

        room.Tap("lock");
        Assert.Equal(["zoom_in"], RoomGame.Sounds.Intersect(["zoom_in", "button"]));
        Assert.Equal("zmbg_test", room.Flags.GetFlag("Current_ZoomBG"));
        room.Tap("key");
        // In the order web, bar, door, spider: web is already hidden and spider shown, while bar
        // is still visible because its change is deferred.
        Assert.Equal([false, true, false, true], layers.Select(layer => layer.IsActive));

        room.Game.WaitUntil(() => room.Rooms.ListZoom.Count == 0, 1.5f);
        // The view has gone and bar is hidden, but the door still waits for the deferred half
        // second, which is why the story is not idle yet.
        Assert.Equal([false, false, false, true], layers.Select(layer => layer.IsActive));
        Assert.False(room.Story.IsIdle);
        room.Story.Settle();
        Assert.True(layers[2].IsActive);
        Assert.Equal(("The door is open.", ""), (room.Story.Line, room.Flags.GetFlag("Current_ZoomBG")));
    }

    [Fact]
    public void Lines_move_a_layers_skeleton_and_give_only_items()
    {
        using var room = new RoomGame();
        room.EnterNew(
            Group("shrine", "add_spine=bg_spine@bg_spine/bg_massya/bg_massya@CanvasMain@77"),
            Area("lever", """
                tap_action=remove_overlay
                spine:shrine@anim:animation2
                rotate:shrine
                tap_getitem:archive_02
                getitem@iteminfo_memo
                wait:9
                """));
        var skeleton = room["shrine"].GetInChildren<SkeletonView>()!;

        room.Tap("lever");
        Assert.Empty(room.Story.Scene.OverlayView_UI.Children);
        // The final wait:9 is still running here, so the results are read in the middle of the
        // run. A rotate line without an angle turns the layer by 180.
        room.Game.Wait(0.6f);

        Assert.Equal(
            ("animation2", 77, 180), (skeleton.AnimationName, skeleton.Object.EffectiveSorting.Order, room["shrine"].Rotation));
        // archive_02 is not an item, so tap_getitem must leave both the item list and its save
        // flag untouched.
        Assert.Equal(["iteminfo_memo"], room.Items.GetListItemsName());
        Assert.False(room.Flags.GetBoolFlag("save_archive_02"));
    }

    [Fact]
    public void An_effect_line_reaches_the_screen()
    {
        using var room = new RoomGame();
        room.EnterNew(Area("gong", "tap_action=effect:f"));

        room.Tap("gong");

        // The drawn pixel is read instead of the scene tree, so an effect that exists but is never
        // drawn would fail.
        room.Game.WaitUntil(() => room.Game.PixelAt(Vec2.Zero).Red > 200, 1);
    }

    [Fact]
    public void Moving_by_the_map_applies_deferred_layers_and_drops_the_rest()
    {
        using var room = new RoomGame("s-a1-e | Never said.");
        room.EnterNew(Group("door", Hidden), Area("key", "tap_action=showbg:door\nclose_zoom\ntap_talk:s-a1"));
        room.Tap("key");
        Assert.False(room["door"].IsActive);

        // Moving by the map applies the queued showbg but discards the talk, so the door appears,
        // no line is spoken and the queue is empty.
        room.Rooms.CloseZoom_WhenMoveInMap();
        room.Story.Settle();

        Assert.Equal((true, null), (room["door"].IsActive, room.Story.Line));
        Assert.Empty(room.Rooms.ListActionAfterCloseZoom);
    }

    [Fact]
    public void Bad_lines_are_reported_and_skipped()
    {
        // Each entry fails in its own way: no target, an unknown layer or method, or a missing or
        // unreadable value. Seven plus the three deferred ones must give exactly ten errors. The
        // valid showbg:door at the very end proves that bad lines are skipped and do not stop the
        // run.
        string[] bad = ["show", "hide:nowhere", "wait:soon", "rotate:lamp@timer:x", "hide:dial@fade", "call:lamp@Nothing", "se"];
        string[] badDeferred = ["showbg", "wait:later", "hidebg:nowhere"];
        using var room = new RoomGame();
        room.WriteZoom("zmbg_test", Group("lamp"), Group("dial"),
            Area("key", "tap_action=" + string.Join('\n', [.. bad, "close_zoom", .. badDeferred, "showbg:door"])));
        room.EnterNew(Group("door", Hidden));
        room.Open("zmbg_test");

        room.Tap("key");
        room.Story.Settle();

        Assert.True(room["door"].IsActive);
        Assert.Equal(bad.Length + badDeferred.Length, room.Game.Errors.Count);
        Assert.Empty(room.Rooms.ListActionAfterCloseZoom);
    }

    /// <summary>
    /// The lever disappears in two ways: by its own hide line, or through a flag set by the tap
    /// that its hide_when reacts to. Lines before the wait still run, so "before" appears, but the
    /// run ends at the wait and "after" never does.
    /// </summary>
    [Theory]
    [InlineData("tap_action=hide:lever\nshow:before\nwait:1\nshow:after")]
    [InlineData("tap_action=show:before\nwait:1\nshow:after", "tap_set=used:yes", "hide_when=used:true", "auto_refresh=")]
    public void A_run_whose_layer_is_hidden_ends_at_its_wait_and_frees_taps(params string[] properties)
    {
        using var room = new RoomGame();
        room.EnterNew(Group("before", Hidden), Group("after", Hidden), Area("lever", properties));

        room.Tap("lever");
        Assert.True(room.Story.IsIdle);
        room.Game.Wait(1.5f);

        Assert.Equal((true, false), (room["before"].IsActive, room["after"].IsActive));
    }

    [Fact]
    public void A_tap_sequence_is_solved_by_its_latest_taps()
    {
        using var room = new RoomGame();
        room.EnterNew(
            Group("pegs", "puzzle_type=taptap", "puzzle_answer=1213", "effect=no", "tap_set=open:yes", "tap_action=hide:pegs",
                Area("1", "tap_action=addanswer:pegs@1"),
                Area("2", "tap_action=addanswer:pegs@2"),
                Area("3", "tap_action=addanswer:pegs@3")));

        // Four taps give 1121, which is wrong. The fifth makes the latest four 1213, so the puzzle
        // opens without a reset in between.
        room.Tap("pegs/1", "pegs/1", "pegs/2", "pegs/1");
        Assert.False(room.Flags.GetBoolFlag("open"));
        room.Tap("pegs/3");

        Assert.True(room.Flags.GetBoolFlag("open"));
        Assert.False(room["pegs"].IsActive);
        Assert.Contains("keyopen", RoomGame.Sounds);
    }

    [Fact]
    public void Password_wheels_wrap_and_keep_their_place_between_visits()
    {
        using var room = new RoomGame();
        room.WritePictures("zmbg/zmbg_test", "leaf", "bird", "moon");
        room.WriteZoom(
            "zmbg_test",
            Group("lock", ["puzzle_type=password", "answer=moon,bird", "tap_set=open:yes", .. Wheel(1), .. Wheel(2)]));
        room.Open("zmbg_test");
        // Each wheel starts at leaf and turns through bird and moon. Four taps on the second go
        // bird, moon, leaf, bird, which shows the wrap. One tap puts the first on bird, so the
        // answer moon,bird is not reached yet.
        room.Tap("lock/tap2", "lock/tap2", "lock/tap2", "lock/tap2", "lock/tap1");
        room.Close();

        room.Open("zmbg_test");
        Assert.Equal("bird", room["lock/wheel1"].Require<Image>().Sprite!.Name);
        Assert.False(room.Flags.GetBoolFlag("open"));
        room.Tap("lock/tap1");

        Assert.True(room.Flags.GetBoolFlag("open"));
        // While a wheel turns, an extra image exists for the moment, so three are found. After the
        // animation only the two wheels remain.
        Assert.Equal(["moon", "bird", "bird"], room["lock"].GetAllInChildren<Image>().Select(image => image.Sprite!.Name));
        room.Game.Wait(0.3f);
        Assert.Equal(2, room["lock"].GetAllInChildren<Image>().Count);

        // The area names its wheel twice: by path for the animation and by slot for the answer.
        // default_answer has to match the starting picture, or the shown and the counted value
        // would differ.
        static object[] Wheel(int slot) =>
        [
            Picture($"wheel{slot}", "leaf.png", "loop_image=leaf\nbird\nmoon"),
            Area($"tap{slot}", $"tap_anim=password@lock/wheel{slot}", $"tap_puzzle=lock@slot:{slot}", "default_answer=leaf"),
        ];
    }
}
