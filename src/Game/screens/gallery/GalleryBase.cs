namespace Morvane.Game;

/// <summary>The base of the gallery's menu, album and profiles, which all sit beside its manager.</summary>
public abstract class GalleryBase : Component
{
    public SceneMainManager GC_SceneManager => field ??= SceneMainManager.Find<SceneMainManager>()!;

    public SM_Gallery GC_GalleryManager => field ??= SceneMainManager.Find<SM_Gallery>()!;

    public Dictionary<string, string> DicText_MainUI => GC_GalleryManager.DicText_MainUI;

    public Dictionary<string, GlobalText.CharaNameData> DicText_CharaName => GC_GalleryManager.DicText_CharaName;

    protected static StageDataManager Progress => StageDataManager.Instance;

    protected string TextOf(string key) => DicText_MainUI[key].BreakLineReplacement();
}
