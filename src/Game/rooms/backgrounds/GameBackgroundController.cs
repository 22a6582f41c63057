namespace Morvane.Game;

/// <summary>Keeps the rooms of the game scene: the current one, the hidden movable ones and the zoom views over them.</summary>
public sealed partial class GameBackgroundController : Component
{
    public Dictionary<string, GameBackgroundData> ListMovableBackground { get; } = [];
    public SceneObject? CurrentBackground { get; private set; }
    public List<SceneObject> ListZoom { get; } = [];
    public SceneObject Go_ZoomPanel { get; set; } = null!;
    public List<TmxActionData> ListActionAfterCloseZoom { get; } = [];
    public string StageIndex { get; private set; } = "";
    public List<string> ListBackground { get; } = [];
    public string ActiveBackgroundName => CurrentBackground?.Name ?? "";
    public void InitBackgrounds(IEnumerable<string> backgrounds, string stageIndex) => throw Pending.Work;
    public void AddBackgroundData(string id, string stageIndex, string movableCondition) => throw Pending.Work;
    public void Load_Background(GameBackgroundData data) => throw Pending.Work;
    public void Unload_Background() => throw Pending.Work;
    public void Load_ZoomBackground(string zoomId) => throw Pending.Work;
    public void Load_ZoomBackground(GameBackgroundData data) => throw Pending.Work;
    public void CloseZoom() => throw Pending.Work;
    public void CloseZoom_WhenMoveInMap() => throw Pending.Work;
    public void BackgroundOption(string options) => throw Pending.Work;
    public SceneObject? FindInBackground(string path) => throw Pending.Work;
    public T? FindInBackground<T>(string path) where T : class => throw Pending.Work;
    public void ActiveBackgroundCharacter(bool visible) => throw Pending.Work;
    public void AddUnlockBackground(string id) => throw Pending.Work;
    public void RemoveUnlockBackground(string id) => throw Pending.Work;
    public void UnlockBackground() => throw Pending.Work;
    public void ClearData() => throw Pending.Work;
}
