namespace Morvane.Game;

/// <summary>The game's debug pop-up: one filling for any scene, and one that starts the stage's test talks.</summary>
public sealed class DebugMenu : DebugMenuManager
{
    private const string DeleteAllKey = "ALLDataDelete";

    private static readonly (string Tag, string Caption)[] Talks =
    [
        ("free", "フリー"), ("s_mai", "mai_01"), ("s_imigo", "imigo_02"), ("s_tagata", "tagata_03"), ("s_kuro", "kuro_04"),
        ("s_shiro", "shiro_05"), ("s_makoto", "makoto_07"), ("s_syuji", "syuji_08"), ("s_soichi", "soichi_09"),
        ("s_mayuko", "mayuko_10"), ("s_kiku", "kiku_11"), ("s_yuma", "yuma_12"), ("s_soichi15", "soichi_15"),
        ("s_mayuko16", "mayuko_16"), ("s_imigoma", "imigoma_20"), ("s_mai21", "mai_21"), ("s_soichiko", "soichiko_23"),
        ("s_syujiko", "syujiko_24"), ("s_makotoko", "makotoko_25"),
    ];

    [Callable]
    public void DebugMenu_CommonApp(int tab)
    {
        var buttons = new C_DebugMenuBtn();
        buttons.AddBtn_Text(1, DeleteAllKey, "全データの削除", "", "削除");
        CreateMenuDebugButtonList(buttons, DebugBtnEvent_CommonApp, ["ALL"], tab);
    }

    [Callable]
    public void DebugMenu_Game(int tab)
    {
        var buttons = new C_DebugMenuBtn();
        Talks.Each(talk => buttons.AddBtn_Text(1, talk.Tag, talk.Caption, "show", ""));
        CreateMenuDebugButtonList(buttons, DebugBtnEvent_Game, ["人物"], tab);
    }

    /// <summary>For all its caption, the one entry deletes nothing: it runs start-up again and reloads the scene.</summary>
    private void DebugBtnEvent_CommonApp(string key, int eventType, int value)
    {
        if (key == DeleteAllKey)
        {
            var localPath = PPManager.GetString(SM_GameDebug.LocalPathKey);
            AppManager.instance.InitAppData();
            PPManager.SetString(SM_GameDebug.LocalPathKey, localPath);
            SceneLoadManager.Instance.RefreshThisScene();
        }
        UpdateViewField(key, -1);
    }

    private void DebugBtnEvent_Game(string key, int eventType, int value)
    {
        SceneMainManager.Find<GameMainController>()!.ShowTalk(key);
        DestroyPopup();
        UpdateViewField(key, -1);
    }
}
