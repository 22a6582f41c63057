namespace Morvane.Game;

/// <summary>Makes the button on its object open a pop-up whose texts come from the scene's interface texts or from web pages.</summary>
public sealed class UIButtonShowPopup : NetworkExtensions
{
    /// <summary>A shipped table to add to the scene's interface texts.</summary>
    public string CSV_FileName { get; set; } = "";

    public string Header_UIText_Key { get; set; } = "";
    public string Body_UIText_Key { get; set; } = "";
    public string Header_UIText_URL { get; set; } = "";
    public string Body_UIText_URL { get; set; } = "";
    public bool IsCloseAll { get; set; }
    public PopupType PopupSize { get; set; }

    public SceneMainManager SceneManager => field ??= SceneMainManager.Find<SceneMainManager>()!;

    public void onClick()
    {
        var popups = SceneManager.GC_PopupController;
        var popup = popups.ShowPopupText(
            PopupSize, TextOf(Header_UIText_Key), TextOf(Body_UIText_Key), "btn_close", _ => popups.PopupClose(IsCloseAll), false);
        // A header that cannot be fetched keeps its own text; a body says why it is missing.
        Fetch(Header_UIText_URL, popup.SetText_Header, failure: null);
        Fetch(Body_UIText_URL, popup.SetText_BodyField, GlobalText.Get_Common(SceneMainManager.CsvTagReloadInternet));

        string TextOf(string key) => key.Length == 0 ? "" : SceneManager.Get_UIText(key);

        void Fetch(string url, Action<string?> show, string? failure)
        {
            if (url.Length > 0)
            {
                GetTextFromWeb(url, Show, _ => Show(failure));
            }

            void Show(string? text)
            {
                if (popup.IsAlive() && text is not null)
                {
                    show(text);
                }
            }
        }
    }

    protected override void OnCreate()
    {
        if (CSV_FileName.Length > 0)
        {
            SceneManager.Set_UIText_Via_Resource(CSV_FileName);
        }
        Object.Require<Button>().Clicked.Add(onClick);
    }
}
