/*
 * The maps that ship with the game are checked here, for errors while they build and for things
 * that the player could not reach. The first test builds each map file in turn inside one running
 * game; the second walks through two rooms at several screen sizes. Both gather their findings in
 * a list and assert at the end, so one run names every problem found.
 */
namespace Morvane.Game.Tests;

public sealed class ShippedMapTests
{
    [Fact]
    public void Every_shipped_map_builds_without_an_error()
    {
        using var room = new RoomGame(bundles: ["bg_spine_zasikiroumae"]);
        var maps = Directory.GetFiles(Path.Combine(Repository.Assets, "bundles"), "*.tmx", SearchOption.AllDirectories);
        var problems = new List<string>();
        Assert.NotEmpty(maps);

        foreach (var map in maps.Select(path => new FileInfo(path)))
        {
            // The folders supply the rest of the data: bg_well/default/bg_well.tmx gives the ID
            // bg_well, the stage "default" and the customize path bg_well.
            string id = Path.GetFileNameWithoutExtension(map.Name);
            var type = id.StartsWith("zmbg_", StringComparison.Ordinal) ? TmxRootType.Zoom : TmxRootType.Background;
            var data = new GameBackgroundData
            {
                BackgroundID = id,
                Type = type,
                AtStage = map.Directory!.Name,
                CustomizePath = map.Directory.Parent!.Name,
            };
            var root = uGUITools.AddChild(room.Story.Scene.C_PosPanel.go_Bg, RoomTemplates.Root, id)!;
            root.Require<TmxRootController>().Init(data);
            // An area counts as unreachable when its centre lies further than this to the left or
            // right of the middle; a zoom view is narrower than a room.
            float reach = type == TmxRootType.Zoom ? 600 : 1000;
            var outside = root.GetAllInChildren<TiledButton>(includeInactive: true)
                .Where(area => Math.Abs(area.Object.WorldBounds.Center.X) > reach);

            // The query for areas outside runs only here, so this has to come before the root is
            // destroyed. Clearing the errors afterwards keeps them from being blamed on the next
            // map.
            problems.AddRange(room.Game.Errors.Concat(outside.Select(area => $"{area} is out of reach"))
                .Select(problem => $"{map}: {problem}"));
            room.Game.Errors.Clear();
            root.Destroy();
            room.Game.Step();
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1218, 562)]
    [InlineData(1920, 1080)]
    public void Things_by_the_right_edge_of_a_room_lie_clear_of_the_side_buttons(int width, int height)
    {
        // The areas must keep a small gap, lest what they stand for be drawn on beneath a button.
        using var story = Exploring.Start(rooms: ["bg_torii", "bg_koya", "bg_haidenmae"], stage: "1_8");
        story.Game.Host.PixelSize = (width, height);
        story.Game.Step();
        var covered = new List<string>();

        foreach (var (room, layer) in new[] { ("bg_koya", "tap_felt"), ("bg_haidenmae", "tap_ema") })
        {
            story.PressEach("btn_move", room, "btn_move");
            story.AssertBackInTheRoom();
            var area = Exploring.OnScreen(story.Scene.BackgroundController.CurrentBackground!.Find(layer)!
                .GetInChildren<TiledButton>()!.Object);
            // The overlap test widens each visible part by the small gap, while the message gives
            // its unwidened place.
            covered.AddRange(Exploring.SideButtons
                .SelectMany(name => Exploring.Shown(name)!.Subtree().Where(part => part.IsActiveInWorld))
                .Where(part => Exploring.OnScreen(part, Theme.GapSmall).Overlaps(area))
                .Select(part => $"{room}/{layer} at {area.Min}..{area.Max} reaches {part.Name} at {Exploring.OnScreen(part).Min}"));
        }

        Assert.True(covered.Count == 0, string.Join('\n', covered));
    }
}
