namespace Morvane.Game;

/// <summary>
/// The component of every layer object: it sets the layer up from its properties, shows and hides it, and runs its action lines.
/// A copy of a layer carries neither its observers nor its pending actions.
/// </summary>
public sealed partial class TmxUtility : Component
{
    // Where a skeleton goes so that its origin is the top-left corner of a picture that fills the map.
    private static readonly Vec2 RoomCorner = (-1218, 564);
    private static readonly Vec2 ZoomCorner = (-600, 336);

    /// <summary>Nameless and without properties on a tappable area, which is made from the same template.</summary>
    public TmxLayer ITmxLayer { get; private set; } = new(TmxLayerKind.Tiles, "", new PropertyDict(null));

    /// <summary>Every path in the layer's properties and actions is taken below it.</summary>
    public SceneObject RootGameObject { get => field ?? Object; private set; }

    /// <summary>Null outside the game scene, where every flag reads as unset.</summary>
    public SM_Game? SceneManager { get; set; }

    /// <summary>The automatic actions are waiting for the layer to become active.</summary>
    public bool MustDoAutoAction { get; private set; }

    public List<(string Name, NotificationEvent Handler)> ListNotifies { get; } = [];

    private PropertyDict Properties => ITmxLayer.Properties;

    public void InitObj(TmxLayer layer, SceneObject root, int order, TmxRootType type)
    {
        (ITmxLayer, RootGameObject) = (layer, root);
        Object.IsActive = layer.Visible;
        Object.AnchoredPosition = (layer.Offset.X, -layer.Offset.Y);
        Object.Sorting = new Sorting(Layers.Main, layer.OrderInLayer ?? order);
        Refresh(null);

        if (Properties.TryGetValue("tap_talkmenu_chara", out string? character) && root.FindChild(character) is { } picture)
        {
            SceneManager?.BackgroundController.SetupBackgroundCharacter(character, picture);
        }

        if (Properties.List_AutoTalk is not null)
        {
            Observe(nameof(enumGameNotification.auto_talk), SetAutoTalk);
        }

        if (Properties.TryGetValue("auto_talk_flag", out string? autoTalkFlags))
        {
            SceneManager?.MainController.AddAutoTalkFlag(autoTalkFlags);
        }

        if (Properties.ContainsKey("auto_refresh"))
        {
            SetupRefresh();
        }

        MustDoAutoAction = Properties.AUTO_ACTIONS is not null;
        if (Object.IsActiveInWorld)
        {
            DoPendingAutoAction();
        }

        if (Properties.TryGetValue("add_class", out string? script) && Object.AddScript(script) is null)
        {
            Log.Error($"{Object.Path}: there is no room script \"{script}\".");
        }

        if (layer.Spine is { } spine)
        {
            AddSpine(spine, type);
        }
    }

    /// <summary>Plays the arrival talk when the argument names the room that this layer lies at the top of.</summary>
    public void SetAutoTalk(object? argument)
    {
        if (argument is string room && room == Object.Parent?.Name && Properties.List_AutoTalk is { } talk)
        {
            SceneManager?.SaveController.SetFlag("auto_talk_" + room, "true");
            SceneManager?.MainController.ShowTalk(talk);
        }
    }

    /// <summary>The room calls this too, because a layer that has never been active gets no destroy hook.</summary>
    public void RemoveObservers()
    {
        ListNotifies.ForEach(observer => NotificationCenter.Instance?.RemoveObserver(observer.Name, observer.Handler));
        ListNotifies.Clear();
    }

    protected override void OnEnable() => DoPendingAutoAction();

    protected override void OnDestroy() => RemoveObservers();

    private void Observe(string name, NotificationEvent handler)
    {
        NotificationCenter.Instance?.AddObserver(name, handler);
        ListNotifies.Add((name, handler));
    }

    private void DoPendingAutoAction()
    {
        if (MustDoAutoAction && Properties.AUTO_ACTIONS is { } lines)
        {
            MustDoAutoAction = false;
            DoAction(lines);
        }
    }

    private void AddSpine(TmxLayer.SpineAddition spine, TmxRootType type)
    {
        if (Scenery.Add(Object, spine.Bundle, spine.Path) is not { } added)
        {
            return;
        }

        added.LocalPosition = type == TmxRootType.Background ? RoomCorner
            : Get<TmxImageLayerController>() is not null ? ZoomCorner
            : Vec2.Zero;
        foreach (var skeleton in added.GetAllInChildren<SkeletonView>(includeInactive: true))
        {
            skeleton.Object.Sorting = spine.Sorting ?? skeleton.Object.Sorting;
        }
    }
}
