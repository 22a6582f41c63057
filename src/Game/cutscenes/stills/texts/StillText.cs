namespace Morvane.Game;

/// <summary>Loads a still's sheet of subtitles, starts the still, and then shows whichever line it asks for.</summary>
public abstract class StillText(string sheet) : Component
{
    private const string Table = "still_text";

    private Dictionary<string, string> DicText_StillText = [];

    public string strTagName => sheet;

    /// <summary>The key of each line, in the order in which the still counts them.</summary>
    public string[] strStartKey { get; set; } = [];

    public SubtitledStill? still_mng { get; set; }

    public UIText Line { get; set; } = null!;

    /// <summary>The line together with what it is written on.</summary>
    public SceneObject Subtitle => Line.Object.Parent!;

    public virtual void screenNextText(int iTextNo) => Line.Text = TextOf(iTextNo).BreakLineReplacement();

    protected override void OnStart()
    {
        var scene = SceneMainManager.Find<SceneMainManager>()!;
        scene.TapNG();
        scene.ShowLoadingView(ShowBackground: true, ShowConnecting: true, ShowNowLoad: false);
        scene.TextLoaderCaches(ReadSheet, new[,] { { Table, sheet } }, autoUnlock: true);

        void ReadSheet()
        {
            scene.TapOK();
            scene.HideLoadingView();
            // The gallery can close a still that is still loading.
            if (this.IsAlive())
            {
                DicText_StillText = TextLoader.LoadToDictionary(Table, sheet);
                OnLoaded();
            }
        }
    }

    protected virtual void OnLoaded() => still_mng?.startAnimation();

    protected string TextOf(int line)
    {
        var key = strStartKey.ElementAtOrDefault(line) ?? "";
        if (!DicText_StillText.TryGetValue(key, out var text))
        {
            Log.Error($"The sheet \"{sheet}\" has no text \"{key}\" for subtitle {line}.");
        }
        return text ?? "";
    }
}
