/*
 * Runs the gallery from start to finish: OnStart begins the music and loads the text tables, and
 * SetUp, its callback, fills the dictionaries, prepares the full view and shows the menu. Each
 * switch of screen goes through ShowOnly, restores the alpha that an earlier fade may have left at
 * 0, and then calls the controller on the same object. The header's buttons are shared, so the
 * part on view hands in its own actions. The full view works on the album's and the header's
 * groups held here.
 */
namespace Morvane.Game;

/// <summary>The manager of the gallery: it shows the menu, the album or the profiles, and lends them the header.</summary>
public sealed partial class SM_Gallery : SceneMainManager
{
    public const string SheetTag = "gallery";

    /// <summary>
    /// Pairs of a tag and a sheet. SetUp reads Gallery_UI and Common_CharaNameList back by the same
    /// pairs, so a change here must be made there too.
    /// </summary>
    private static readonly string[,] Tables =
    {
        { SheetTag, "Gallery_UI" },
        { SheetTag, "Gallery_Profile" },
        { SheetTag, "Gallery_Still" },
        { SheetTag, "Gallery_Background" },
        { "common_text", "Common_CharaNameList" },
    };

    public PanelAspectController GC_PanelAspectController { get; init; } = null!;
    public UIButton btnHeaderBack { get; init; } = null!;
    public UIButton btn_Help { get; init; } = null!;
    public Label txHeaderTitle { get; init; } = null!;
    public SceneObject goGalleryMenu { get; init; } = null!;
    public SceneObject goGalleryProfile { get; init; } = null!;
    public SceneObject goGalleryAlbum { get; init; } = null!;

    public Dictionary<string, string> DicText_MainUI { get; private set; } = [];
    public Dictionary<string, GlobalText.CharaNameData> DicText_CharaName { get; private set; } = [];

    public CanvasGroup cgGalleryAlbum => field ??= goGalleryAlbum.Require<CanvasGroup>();

    public CanvasGroup cgHeader => field ??= C_PosPanel.go_UI.Part<CanvasGroup>("Header");

    public void Show_GalleryMainMenu()
    {
        ShowOnly(goGalleryMenu);
        goGalleryMenu.Require<CanvasGroup>().Alpha = 1;
        Object.Require<Controlle_Menu>().Show_GalleryMenu();
    }

    public void Show_ProfileList()
    {
        ShowOnly(goGalleryProfile);
        goGalleryProfile.Part<CanvasGroup>("ProfileList").Alpha = 1;
        Object.Require<Controlle_GalleryProfile>().Show_ProfileList();
    }

    public void Show_GalleryAlbum()
    {
        ShowOnly(goGalleryAlbum);
        // Hide_GalleryAlbum leaves this group at 0, so it must be raised again on the next visit;
        // the album's opening then runs its own fade from 0.
        cgGalleryAlbum.Alpha = 1;
        Object.Require<Controlle_GalleryAlbum>().Show_GalleryAlbum();
    }

    public void SetBtn_HeaderBack_click(Action action) => btnHeaderBack.Clicked.SetListener(action);

    /// <summary>Without an action the button is hidden.</summary>
    public void SetHelpButtonEvent(Action? action)
    {
        SetClick(btn_Help, action);
        SetHelpButtonEnable(action is not null);
    }

    /// <summary>
    /// Leaves the click action in place, so a button hidden here can come back without being given
    /// its action again.
    /// </summary>
    public void SetHelpButtonEnable(bool shown) => btn_Help.Object.IsActive = shown;

    /// <summary>Says that a profile is locked.</summary>
    public void ShowPopup_Profile_info_1(Action<PopupCallback>? callback = null) =>
        ShowProfileNotice("profile_Popup_info_1", DicText_MainUI["profile_Unknown2"], callback);

    /// <summary>Says that a profile's second page needs the character's second card.</summary>
    public void ShowPopup_Profile_info_2(string systemTag, Action<PopupCallback>? callback = null) =>
        ShowProfileNotice("profile_Popup_info_2", DicText_CharaName[systemTag].Japanese, callback);

    /// <summary>Says that a profile's second page waits for the end of chapter 1.</summary>
    public void ShowPopup_Profile_info_3(string systemTag, Action<PopupCallback>? callback = null) =>
        ShowProfileNotice("profile_Popup_info_3", DicText_CharaName[systemTag].Japanese, callback);

    [Callable]
    public void Debug_SceneRefresh() => SceneLoadManager.Instance.LoadScene(SceneName.Gallery, 0.8f);

    protected override void OnStart()
    {
        StageDataManager.Instance.Init_Start();
        PlayMusic();
        // The dictionaries are empty until SetUp has run, so anything that looks up a text has to
        // wait for it.
        TextLoaderCaches(SetUp, Tables, autoUnlock: true);
    }

    private static void PlayMusic() => AudioManager.instance.OrNull()?.playAandBLoop("odayaka_A", "odayaka_B", 0.4f, 0.4f);

    /// <summary>
    /// Clears first, so that the action of a still viewed earlier does not run along with the new
    /// one. With null the button is left without an action.
    /// </summary>
    private static void SetClick(Button button, Action? action)
    {
        button.Clicked.Clear();
        if (action is not null)
        {
            button.Clicked.Add(action);
        }
    }

    private void SetUp()
    {
        DicText_MainUI = TextLoader.LoadToDictionary(SheetTag, "Gallery_UI");
        DicText_CharaName = TextLoader.LoadToDictionary<GlobalText.CharaNameData>("common_text", "Common_CharaNameList");
        Set_UIText(DicText_MainUI);
        txHeaderTitle.Text = Get_UIText("header_title");
        StageDataManager.Instance.LoadGalleryListData();
        // Creates the opening and closing sequences of the full view. They are null until now, so
        // this must come before anything can open a picture.
        Animation_FullView(null, null);
        // Comes last because the menu reads the dictionaries and list data loaded above, and
        // captions must stay hidden until their texts exist.
        Show_GalleryMainMenu();
    }

    private void ShowOnly(SceneObject part)
    {
        foreach (var root in new[] { goGalleryMenu, goGalleryProfile, goGalleryAlbum })
        {
            root.IsActive = root == part;
        }
    }

    /// <summary>
    /// Puts the name in place of each "%A"; a text without one is shown unchanged. The callers
    /// fetch the name with the dictionary's indexer, so an unknown tag throws before the popup is
    /// reached.
    /// </summary>
    private void ShowProfileNotice(string key, string name, Action<PopupCallback>? callback) => GC_PopupController.ShowPopupText(
        PopupType.S, GlobalText.Text_Info_Title, Get_UIText(key).Replace("%A", name), GlobalText.Text_btn_close, callback);
}
