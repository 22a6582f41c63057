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
            float reach = type == TmxRootType.Zoom ? 600 : 1000;
            var outside = root.GetAllInChildren<TiledButton>(includeInactive: true)
                .Where(area => Math.Abs(area.Object.WorldBounds.Center.X) > reach);

            problems.AddRange(room.Game.Errors.Concat(outside.Select(area => $"{area} is out of reach"))
                .Select(problem => $"{map}: {problem}"));
            room.Game.Errors.Clear();
            root.Destroy();
            room.Game.Step();
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
