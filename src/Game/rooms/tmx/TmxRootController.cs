namespace Morvane.Game;

/// <summary>Builds a room from its map, below its own object.</summary>
public sealed class TmxRootController : Component
{
    /// <summary>The folder of the map file that was found; pictures are named relative to it.</summary>
    public string ResourceDir { get; private set; } = "";

    /// <summary>The map file that was found, as it is named in messages.</summary>
    public string MapFile { get; private set; } = "";

    /// <summary>Null outside the game scene.</summary>
    public SM_Game? SceneManager => field ??= SceneMainManager.Find<SM_Game>();

    /// <summary>
    /// The room exists when the call returns. A missing or unusable map gives a placeholder that shows the ID; an unusable one
    /// is also told to the player, as damage to the game's files.
    /// </summary>
    public void Init(GameBackgroundData data)
    {
        if (data.BackgroundID is "bg_black" or "bg_white")
        {
            uGUITools.AddChild(Object, data.BackgroundID);
        }
        else if (ReadMap(data) is { } map)
        {
            AutoCreateMap(map, data.Type);
        }
        else if (uGUITools.AddChild(Object, RoomTemplates.Placeholder) is { } placeholder)
        {
            placeholder.SizeDelta = data.Type == TmxRootType.Zoom ? RoomTemplates.ZoomSize : placeholder.SizeDelta;
            placeholder.FindChild<Label>("Text")?.Text = data.BackgroundID;
        }
    }

    /// <summary>Builds a room with its script to be looked at outside the story, as the gallery and the stills do.</summary>
    /// <param name="customPath">Where its maps lie, if in another room's folder.</param>
    public static SceneObject BuildToView(SceneObject parent, string id, string customPath = "")
    {
        var root = uGUITools.AddChild(parent, Resources.Require<Template>(RoomTemplates.Root), id);
        var builder = root.Require<TmxRootController>();
        builder.Init(new GameBackgroundData
        {
            Index = 0,
            BackgroundID = id,
            AtStage = "gallery",
            isMovable = "no",
            Type = TmxRootType.Background,
            CustomizePath = customPath,
        });
        builder.AddRoomScript(id);
        return root;
    }

    /// <summary>Attaches the script named like the room, unless there is none or the map has put it on a layer.</summary>
    public void AddRoomScript(string id)
    {
        if (!Object.GetAllInChildren<Component>(includeInactive: true).Exists(component => component.GetType().Name == id))
        {
            Object.AddScript(id);
        }
    }

    protected override void OnDestroy() =>
        Object.GetAllInChildren<TmxUtility>(includeInactive: true).ForEach(layer => layer.RemoveObservers());

    private static (string Path, string? Text) ReadCandidate(string candidate, TmxRootType type)
    {
        if (GlobalGameSetting.LoadingRegion == ResourcesRegion.SystemSetting)
        {
            return (candidate, AssetBundleLoader.LoadText(BundleOf(type), candidate, _skipError: true));
        }

        string path = MyDevelopmentLib.ReplaceDirectoryPath(
            GlobalGameSetting.PC_ResourcesPath.URLCombine(candidate) ?? candidate);
        string? file = Array.Find([path, Path.ChangeExtension(path, ".tmx")], File.Exists);
        return (path, file is null ? null : File.ReadAllText(file));
    }

    private TmxMap? ReadMap(GameBackgroundData data)
    {
        var (path, text) = data.ListPath
            .Select(candidate => ReadCandidate(candidate, data.Type))
            .FirstOrDefault(found => found.Text.HasValue());
        if (text is null)
        {
            Log.Error($"\"{data.BackgroundID}\" has no map at {string.Join(" or ", data.ListPath)}.");
            return null;
        }

        ResourceDir = path[..path.LastIndexOf('/')];
        MapFile = Path.ChangeExtension(path, ".tmx");
        try
        {
            var map = TmxReader.Read(text);
            foreach (string note in map.Unread)
            {
                Log.Warning($"The map {MapFile}, {note}.");
            }

            return map;
        }
        catch (InvalidDataException error)
        {
            // Without its map the room has nothing to tap, so the story cannot go on in it.
            string source = GlobalGameSetting.LoadingRegion == ResourcesRegion.SystemSetting
                ? $" in the bundle {BundleOf(data.Type)}"
                : "";
            TableErrorNotice.Report($"The map {MapFile}{source} is unusable: {error.Message}");
            return null;
        }
    }

    private static string BundleOf(TmxRootType type) => type == TmxRootType.Zoom ? "zmbg" : "bg";

    private void AutoCreateMap(TmxMap map, TmxRootType type)
    {
        foreach (var (flag, value) in map.Properties.Where(pair => pair.Key.StartsWith("f_", StringComparison.Ordinal)))
        {
            SceneManager?.SaveController.SetFlag(flag, value);
        }

        var template = Resources.Require<Template>(RoomTemplates.Layer);
        var manager = SceneManager;
        int order = type == TmxRootType.Zoom ? RoomTemplates.ZoomOrder : 0;
        Object.LocalPosition += new Vec2(-(map.TileWidth / 2), map.TileHeight / 2);
        if (type == TmxRootType.Zoom)
        {
            // A swinging rope or a lifted figure must not reach out over the frame.
            (Object.Pivot, Object.SizeDelta) = ((0, 1), (map.TileWidth, map.TileHeight));
            Object.Add<RectMask>();
        }

        AddLayers(map.Layers, Object);

        // What a script adds to the root is drawn in front of the layers, but behind a zoom view's frame.
        Object.Sorting = new Sorting(Layers.Main, Math.Min(order, RoomTemplates.ZoomFrameOrder - 1));

        void AddLayers(IReadOnlyList<TmxLayer> layers, SceneObject parent)
        {
            order++;
            foreach (var layer in layers)
            {
                var added = uGUITools.AddChild(parent, template, layer.Name);
                var utility = added.Require<TmxUtility>();
                utility.SceneManager = manager;
                utility.InitObj(layer, Object, order, type);
                switch (layer.Kind)
                {
                    // Outside the game scene a room is only looked at, and its areas must not swallow the viewer's taps.
                    case TmxLayerKind.Objects when manager is not null:
                        added.Add(new TmxObjectGroupController { SceneManager = manager, cacheTiledObject = template })
                            .InitObjectGroup(layer, Object);
                        break;
                    case TmxLayerKind.Image:
                        added.Add(new TmxImageLayerController { SceneManager = manager, MapFile = MapFile })
                            .InitTmxImageLayer(ResourceDir, layer);
                        break;
                    case TmxLayerKind.Group:
                        added.Add(new TmxGroupController { SceneManager = manager }).InitTmxGroup(layer);
                        AddLayers(layer.Layers, added);
                        break;
                }

                order++;
            }
        }
    }
}
