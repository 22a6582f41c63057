/*
 * Feeds small maps and strings to the room-file readers and compares what comes out. The map tests
 * go through TmxReader.Read, one with text as an editor saves it, the other with maps built by the
 * Tmx helpers. The remaining two bypass the reader: one splits single action lines with
 * TmxActionData, the other asks GameBackgroundData for its ordered list of candidate files. The
 * tests share no state, so they can run in any order.
 */
using static Morvane.Game.Tests.Tmx;

namespace Morvane.Game.Tests;

public sealed class TmxReaderTests
{
    [Fact]
    public void A_map_as_the_editor_saves_it_is_read()
    {
        // The raw literal strips the common indentation, so the XML declaration stands at the very
        // start, where XML requires it. The DOCTYPE names a host that cannot be reached, so
        // reading must succeed without loading it.
        var map = TmxReader.Read("""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE map SYSTEM "http://unreachable.invalid/map.dtd">
            <map version="1.10" width="1" height="1" tilewidth="2436" tileheight="1128" infinite="0" nextlayerid="5">
             <editorsettings><export format="tmx"/></editorsettings>
             <tileset firstgid="1" source="unused.tsx"/>
             <layer id="1" name="tiles" width="1" height="1" visible="0"><data encoding="csv">0</data></layer>
             <group id="2" name="outer" locked="1">
              <imagelayer id="3" name="lamp" offsetx="10.9" offsety="-3.5">
               <image source="../lamp.png" width="4" height="4"/>
              </imagelayer>
              <objectgroup id="4" name="tap">
               <properties>
                <property name="tap_action">show:lamp&#13;&#10;&#13;close_zoom
            se:chime</property>
                <property name="show_when" value="lit:yes&#10;shut:false"/>
               </properties>
               <object id="1" x="1.5" y="2" width="30" height="40"><ellipse/></object>
               <object id="2" x="5" y="6"><point/></object>
              </objectgroup>
             </group>
            </map>
            """);

        // The settings and tileset elements yield no layers, and a layer without a "visible"
        // attribute counts as visible.
        Assert.Equal([("tiles", false), ("outer", true)], map.Layers.Select(layer => (layer.Name, layer.Visible)));
        var (lamp, tap) = (map.Layers[1].Layers[0], map.Layers[1].Layers[1]);
        // Offsets are cut towards zero: 10.9 gives 10 and -3.5 gives -3, where rounding down would
        // give -4. Object positions below keep their fraction.
        Assert.Equal((new Vec2(10, -3), "../lamp.png"), (lamp.Offset, lamp.Source));
        Assert.Equal(new Rect((1.5f, 2), (30, 40)), tap.Objects[0]);
        // The action text breaks at carriage returns as well as line feeds, and the empty line
        // between them yields no action. From close_zoom onwards, that line included, actions go
        // to the second list.
        Assert.Equal([TmxActionType.show], tap.Properties.ACTIONS!.Select(line => line.Type));
        Assert.Equal([TmxActionType.closezoom, TmxActionType.se], tap.Properties.ACTIONS_AFTERCLOSE!.Select(line => line.Type));
        Assert.Equal(new Dictionary<string, bool> { ["lit"] = true, ["shut"] = false }, tap.Properties.SHOW_WHEN);
        // A condition property that is absent stays null rather than becoming an empty dictionary.
        Assert.Null(tap.Properties.HIDE_WHEN);
    }

    /// <summary>
    /// The odd rows pin down the splitting. Names are case-sensitive, a number can stand for a
    /// type, and pieces after the second colon or second @ are dropped. A line starting with "wait"
    /// loses five characters, the length of "wait:", so "waituntil:x" leaves "ntil:x".
    /// </summary>
    [Theory]
    [InlineData("hide:door@fade:0.5", TmxActionType.hide, "door", "fade:0.5")]
    [InlineData("show", TmxActionType.show, null, null)]
    [InlineData("Show:door", TmxActionType.none, "door", null)]
    [InlineData("13:chime:extra@a@b", TmxActionType.se, "chime", "a")]
    [InlineData("wait", TmxActionType.wait, null, "")]
    [InlineData("waituntil:x", TmxActionType.wait, null, "ntil:x")]
    [InlineData("WaitUntil@lit", TmxActionType.WaitUntil, null, "lit")]
    [InlineData("tap_getitem:iteminfo_memo", TmxActionType.getitem, null, "iteminfo_memo")]
    public void An_action_line_is_split(string line, TmxActionType type, string? path, string? parameter) =>
        Assert.Equal(new TmxActionData { Type = type, SearchPath = path, Parameter = parameter }, new TmxActionData(line));

    /// <summary>
    /// The first row fails because a property is given twice, and the third because one flag has
    /// two conditions.
    /// </summary>
    [Theory]
    [InlineData("se=a", "se=b")]
    [InlineData("show_when=lit")]
    [InlineData("hide_when=lit:true\nlit:false")]
    [InlineData("order_in_layer=top")]
    [InlineData("add_spine=bg_spine")]
    [InlineData("add_spine=bg_spine@x@CanvasMain@front")]
    [InlineData("tap_anim=elastic")]
    [InlineData("tap_anim=password@wheel", "tap_puzzle=lock@slot:first")]
    public void A_malformed_property_makes_the_map_unusable_and_names_its_layer(params string[] properties)
    {
        // The string array is passed as the params array itself, so its entries become separate
        // properties of the one area.
        string map = Map((10, 10), Group("lock", Area("tap", properties)));

        Assert.Contains("\"lock/tap\"", Assert.Throws<InvalidDataException>(() => TmxReader.Read(map)).Message);
    }

    /// <summary>
    /// Stage folders come before general ones. A custom path replaces the folder but not the file
    /// name, so bg_a is looked for as bg/bg_b/p2/bg_a.xml. Longer zoom ids add a folder per further
    /// part, stopping before the full id.
    /// </summary>
    [Theory]
    [InlineData(TmxRootType.Background, "bg_a", "", "", "bg/bg_a/default")]
    [InlineData(TmxRootType.Background, "bg_a", "Profile2", "bg_b", "bg/bg_b/p2", "bg/bg_b/default")]
    [InlineData(TmxRootType.Zoom, "zmbg_a", "2_4", "", "zmbg/zmbg_a/2_4", "zmbg/zmbg_a")]
    [InlineData(
        TmxRootType.Zoom, "zmbg_a_b_c", "2_4", "", "zmbg/zmbg_a/2_4", "zmbg/zmbg_a", "zmbg/zmbg_a_b/2_4", "zmbg/zmbg_a_b")]
    public void The_most_specific_map_is_tried_first(
        TmxRootType type, string id, string stage, string custom, params string[] folders)
    {
        var room = new GameBackgroundData { Type = type, BackgroundID = id, AtStage = stage, CustomizePath = custom };

        Assert.Equal(folders.Select(folder => $"{folder}/{id}.xml"), room.ListPath);
    }
}
