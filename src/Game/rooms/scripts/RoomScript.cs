namespace Morvane.Game;

/// <summary>
/// The base of the scripts that give a room or a zoom view a life beyond its map. A script sits either on the room's root,
/// being named like the room, or on a top-level layer that asks for it by "add_class".
/// </summary>
public abstract class RoomScript : ExtendedBehaviour
{
    private readonly List<(string Name, NotificationEvent Handler)> observers = [];
    private bool holdsTapLock;

    /// <summary>Null outside the game scene, where every flag reads as unset.</summary>
    public SM_Game? _SceneManager => field ??= SceneMainManager.Find<SM_Game>();

    protected static bool InGallery => Scenes.ActiveName == nameof(SceneName.Gallery);

    protected string StageIndex => _SceneManager?.MainController.StageIndex ?? "";

    /// <summary>The chapter and the stage within it; null in an ending or a character story.</summary>
    protected (int Chapter, int Stage)? StageNumbers =>
        StageIndex.Split('_').Select(TmxValues.Integer).ToArray() is [{ } chapter, { } stage, ..] ? (chapter, stage) : null;

    /// <summary>Plays the sounds that the skeleton's animations name.</summary>
    protected static void PlaySoundEvents(SkeletonView? skeleton) => skeleton?.State.SoundCallback = name =>
    {
        Log.Info("--- se ::: " + name);
        AudioManager.instance._Play(name);
    };

    /// <summary>Adds one of the zoom views' skeletons under a layer. Null when either is missing.</summary>
    protected static SkeletonView? AddZoomSkeleton(SceneObject? parent, string name) =>
        parent is null ? null : Scenery.Add(parent, "zmbg_spine", $"zmbg_spine/{name}/{name}")?.GetInChildren<SkeletonView>();

    protected bool IsSet(string flag) => _SceneManager?.SaveController.GetBoolFlag(flag) ?? false;

    protected void SetFlag(string flag, string value = "yes") => _SceneManager?.SaveController.SetFlag(flag, value);

    /// <summary>A layer below the script's object or beside it. A miss is logged.</summary>
    protected SceneObject? FindLayer(string path) => Object.Find(path) ?? Object.FindSameLevel(path) ?? Object.FindChild(path);

    /// <inheritdoc cref="FindLayer(string)"/>
    protected T? FindLayer<T>(string path) where T : class => FindLayer(path)?.Expect<T>();

    protected void ShowLayer(string path, string? fade = null) => FindLayer<TmxUtility>(path)?.show(fade);

    protected void HideLayer(string path) => FindLayer<TmxUtility>(path)?.hide();

    protected void Flash() => _SceneManager?.EffectController.setDispEffect("f");

    /// <summary>Runs the reward that the script's own group layer describes.</summary>
    protected void Solve() => Object.Expect<TmxGroupController>()?.PuzzleReslove();

    /// <summary>Observes a notification until the script is destroyed.</summary>
    protected void Observe(string name, NotificationEvent handler)
    {
        NotificationCenter.Instance.AddObserver(name, handler);
        observers.Add((name, handler));
    }

    /// <summary>Locks taps until <see cref="UnlockTaps"/>, or until the room is left.</summary>
    protected void LockTaps()
    {
        holdsTapLock = true;
        TapNG();
    }

    protected void UnlockTaps()
    {
        holdsTapLock = false;
        TapOK();
    }

    /// <summary>Runs the steps with taps locked, however they end.</summary>
    protected IEnumerator WithTapsLocked(object steps)
    {
        LockTaps();
        try
        {
            yield return steps;
        }
        finally
        {
            UnlockTaps();
        }
    }

    protected override void OnDisable()
    {
        if (holdsTapLock)
        {
            UnlockTaps();
        }
    }

    protected override void OnDestroy() =>
        observers.ForEach(observer => NotificationCenter.Instance?.RemoveObserver(observer.Name, observer.Handler));
}
