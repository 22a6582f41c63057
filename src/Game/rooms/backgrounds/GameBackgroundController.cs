namespace Morvane.Game;

/// <summary>Keeps the rooms of the game scene: the current one, the hidden movable ones and the zoom views over them.</summary>
public sealed partial class GameBackgroundController : Component
{
    /// <summary>The places that the map can move to. Their rooms are hidden, not destroyed, when the player leaves.</summary>
    public Dictionary<string, GameBackgroundData> ListMovableBackground { get; } = [];

    /// <summary>The current room's root, named by its ID.</summary>
    public SceneObject? CurrentBackground { get; private set; }

    /// <summary>The stage of the background loaded last; zoom views are opened for it.</summary>
    public string StageIndex { get; private set; } = "";

    /// <summary>The backgrounds to unlock in the gallery at the next save.</summary>
    public List<string> ListBackground { get; } = [];

    public SM_Game SceneManager => field ??= Object.Require<SM_Game>();

    public string ActiveBackgroundName => CurrentBackground?.Name ?? "";

    private SceneObject BackgroundPanel => SceneManager.C_PosPanel.go_Bg;

    /// <summary>Builds each movable background, given as "id" or "id@condition", and leaves it hidden.</summary>
    public void InitBackgrounds(IEnumerable<string> backgrounds, string stageIndex)
    {
        foreach (string[] entry in backgrounds.Select(background => background.Split('@')))
        {
            AddBackgroundData(entry[0], stageIndex, entry.ElementAtOrDefault(1) ?? "");
            Unload_Background();
        }
    }

    public void AddBackgroundData(string id, string stageIndex, string movableCondition)
    {
        if (id.IsNullOrEmpty())
        {
            return;
        }

        ListMovableBackground[id] = new GameBackgroundData
        {
            Index = ListMovableBackground.Count - 1,
            BackgroundID = id,
            AtStage = stageIndex,
            isMovable = movableCondition,
        };
        Load_Background(ListMovableBackground[id]);
    }

    /// <summary>Makes a background current. If it is already, open zoom views stay open.</summary>
    public void Load_Background(GameBackgroundData data)
    {
        StageIndex = data.AtStage;
        string id = data.BackgroundID;
        if (CurrentBackground?.Name == id)
        {
            return;
        }

        Unload_Background();
        DestroyZooms();
        if (BackgroundPanel.Children.FirstOrDefault(room => room.Name == id) is { } built)
        {
            CurrentBackground = built;
            built.IsActive = true;
            return;
        }

        Log.Info("--- Add new background ::: " + id);
        AddUnlockBackground(id);
        CurrentBackground = uGUITools.AddChild(BackgroundPanel, Resources.Require<Template>(RoomTemplates.Root), id);
        Build(CurrentBackground, data);
    }

    public void Unload_Background()
    {
        var room = CurrentBackground;
        CurrentBackground = null;
        if (room is not null && ListMovableBackground.ContainsKey(room.Name))
        {
            room.IsActive = false;
        }
        else
        {
            Discard(room);
        }
    }

    /// <summary>The object at a path below the current room's root, which the empty path names. A miss is logged.</summary>
    public SceneObject? FindInBackground(string path)
    {
        var found = CurrentBackground?.Find(path);
        if (found is null)
        {
            Log.Error($"Cannot find {path} of Gameobjec Name ::: {ActiveBackgroundName}");
        }

        return found;
    }

    /// <inheritdoc cref="FindInBackground(string)"/>
    public T? FindInBackground<T>(string path) where T : class => FindInBackground(path)?.Get<T>();

    public void AddUnlockBackground(string id) => ListBackground.Add(id);

    public void RemoveUnlockBackground(string id) => ListBackground.RemoveAll(listed => listed == id);

    public void UnlockBackground()
    {
        if (StageDataManager.Instance is { } gallery && ListBackground.Count > 0)
        {
            ListBackground.ForEach(gallery.UnlockGalleryBackground);
            gallery.SetStatusOfBackground();
        }
    }

    /// <summary>Forgets and destroys the stage's rooms. What is due to the gallery stays.</summary>
    public void ClearData()
    {
        ListMovableBackground.Clear();
        ListActionAfterCloseZoom.Clear();
        CurrentBackground = null;
        BackgroundPanel.Children.ToList().ForEach(Discard);
        DestroyZooms();
    }

    private static void Build(SceneObject root, GameBackgroundData data)
    {
        var builder = root.Require<TmxRootController>();
        builder.Init(data);
        builder.AddRoomScript(data.BackgroundID);
    }

    // Hidden first, so that its sounds and action runs end now, before those of its successor begin.
    private static void Discard(SceneObject? room)
    {
        room?.IsActive = false;
        uGUITools.Destroy(room);
    }
}
