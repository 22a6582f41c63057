/*
 * Plays zoom-view puzzles from the outside, through a RoomGame. A test writes a map, opens it,
 * taps or drags its layers, and then reads flags, positions and pictures. In three of the tests a
 * "script" group names the puzzle class and sets "solved" on success; the box test relies on the
 * map's own name instead. Pictures and maps have to be written before the view is opened.
 */
using System.Xml.Linq;
using static Morvane.Game.Tests.Tmx;

namespace Morvane.Game.Tests;

public sealed class ZoomPuzzleTests
{
    private const string Zoom = "zmbg_test";

    /// <summary>
    /// Traces one arrangement across two visits. Swapping slots 1 and 3 gives kitune, saru, inu,
    /// hebi; swapping 2 and 3 gives kitune, inu, saru, hebi; swapping 3 and 4 gives kitune, inu,
    /// hebi, saru, which solves it.
    /// </summary>
    [Fact]
    public void The_shelf_opens_with_its_last_figure_and_keeps_its_order_between_visits()
    {
        string[] figures = ["inu", "saru", "kitune", "hebi"];
        using var room = new RoomGame();
        room.WriteZoom(Zoom,
        [
            Script(nameof(zmbg_roumon_tana_l_2_3)),
            .. figures.Select(figure => Group(figure)),
            Area("stand", "tap_action=call:script@UsingItem"),
            Group("tap", [.. "1234".Select(slot => Area($"tap_{slot}", Hidden, $"tap_action=call:script@PuzzleTap:{slot}"))]),
        ]);
        room.Open(Zoom);
        new[] { "inu_set", "hebi_set" }.Each(room.Flags.SetFlag);
        room.Tap("stand");
        // Two of the three figures are in place, so using the stand must not reveal the slots yet.
        Assert.False(room["tap/tap_1"].IsActive);
        room.Flags.SetFlag("kitune_set");

        // The second tap on slot 2 puts its figure down again, so the tap on slot 1 lifts inu
        // instead of swapping the two.
        room.Tap("stand", "tap/tap_2", "tap/tap_2", "tap/tap_1");
        Assert.Equal([260, 0, 0, 0], figures.Select(figure => room[figure].LocalPosition.Y));
        room.Tap("tap/tap_3");
        room.Close();
        room.Open(Zoom);
        // X is measured from a figure's own starting place: inu has moved two slots right and
        // kitune two left, and the reopened view shows this before the stand is used.
        Assert.Equal([570, 0, -570, 0], figures.Select(figure => room[figure].LocalPosition.X));

        room.Tap("stand", "tap/tap_2", "tap/tap_3");
        Assert.False(room.Flags.GetBoolFlag("solved"));
        room.Tap("tap/tap_4", "tap/tap_3");
        Assert.True(room.Flags.GetBoolFlag("solved"));
        Assert.Empty(room.Game.Errors);
    }

    /// <summary>
    /// With C for the centre, RLRLLR visits R, C, R, C, L, C. The extra presses in RRRLRLLR fall
    /// out of the last six. In RLRLLLR the press against the left end counts as a position too, so
    /// the last six become C, R, C, L, L, C and fail.
    /// </summary>
    [Theory]
    [InlineData("RLRLLR", true)]
    [InlineData("RRRLRLLR", true)]
    [InlineData("RLRLLLR", false)]
    public void The_eye_stops_at_its_ends_and_only_its_last_six_positions_count(string presses, bool solved)
    {
        using var room = new RoomGame();
        room.WritePictures($"zmbg/{Zoom}", "puzzle_left", "puzzle_center", "puzzle_right");
        room.WriteZoom(Zoom,
            Script(nameof(zmbg_sandou_adodai_2_2)),
            Picture("me", "puzzle_center.png"),
            Area("L", "tap_action=call:script@PreviousButton"),
            Area("R", "tap_action=call:script@NextButton"));
        room.Open(Zoom);

        room.Tap([.. presses.Select(press => $"{press}")]);

        Assert.Equal(solved, room.Flags.GetBoolFlag("solved"));
        Assert.Equal("puzzle_center", room["me"].Require<Image>().Sprite!.Name);
    }

    [Fact]
    public void The_signboard_piece_stays_where_it_is_dropped_until_that_is_its_place()
    {
        using var room = new RoomGame();
        room.WritePictures($"zmbg/{Zoom}", "white");
        // Both pictures can share these attributes because LINQ to XML copies an attribute that
        // already has a parent.
        var corner = new[] { new XAttribute("offsetx", 900), new XAttribute("offsety", 500) };
        room.WriteZoom(Zoom, Script(nameof(zmbg_torii_kanban_2_4),
            Area("dropzone"), Picture("tizu", "white.png", corner), Picture("hand", "white.png", corner)));
        room.Open(Zoom);
        var piece = room["script/tizu"];
        var start = TestWorld.ScreenPoint(piece);

        room.Game.Drag(start, start + new Vec2(0, 100));
        // Leaves time for a piece that glides back to do so, which would make the next check fail.
        room.Game.Wait(2);
        Assert.Equal(start.Y + 100, TestWorld.ScreenPoint(piece).Y, tolerance: 0.1);
        // The map writes the hand beside the piece, but it is found beneath it here: the script
        // has moved it.
        Assert.Equal(0, room["script/tizu/hand"].Require<CanvasGroup>().Alpha);
        Assert.False(room.Flags.GetBoolFlag("solved"));

        // The second drag starts from where the piece now lies, not from its first place.
        room.Game.Drag(TestWorld.ScreenPoint(piece), TestWorld.ScreenPoint(room["script/dropzone/col"]));
        Assert.Equal((true, false), (room.Flags.GetBoolFlag("solved"), piece.IsActive));
    }

    /// <summary>
    /// No class is named in this map, so the id has to be the class name. The second tier's flag
    /// alone opens nothing; once the first is set too, both open, and the next visit finds them
    /// shut again.
    /// </summary>
    [Fact]
    public void Each_tier_of_the_box_opens_once_even_when_the_script_is_attached_by_its_name()
    {
        const string id = nameof(zmbg_honden_hako_2_6);
        using var room = new RoomGame();
        room.Write(
            $"zmbg/zmbg_honden/{id}.tmx", Map((1200, 672), Group("open1", Hidden), Group("open2", Hidden), Area("tap_open1")));

        Assert.Equal([false, false, true], Visit("hako_dial_reslove_2"));
        Assert.Equal([true, true, false], Visit("hako_dial_reslove"));
        Assert.Equal([false, false, true], Visit("nothing_new"));
        Assert.All(["honden_hako_opened", "tovale"], flag => Assert.True(room.Flags.GetBoolFlag(flag)));

        List<bool> Visit(string flag)
        {
            // The flag is set before opening so that the script finds it at once. Flags outlast a
            // visit, so the second visit has both.
            room.Flags.SetFlag(flag);
            room.Open(id);
            var shown = room[""].Children.Select(layer => layer.IsActive).ToList();
            room.Close();
            return shown;
        }
    }

    /// <summary>
    /// Strings become properties and elements become child layers, so a puzzle's own layers can
    /// follow the two properties in one list.
    /// </summary>
    private static XElement Script(string name, params object[] layers) =>
        Group("script", [$"add_class={name}", "tap_set=solved:yes", .. layers]);
}
