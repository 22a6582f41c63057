namespace Morvane.Game;

/// <summary>The way in to the developer's tools: two buttons that lie over every scene of a debug run.</summary>
internal static class DebugTools
{
    /// <summary>Above the fade between scenes, so that a black screen can be reported too.</summary>
    private const int Order = 110;

    public static SceneObject Build()
    {
        var canvas = SceneFrame.Overlay(nameof(DebugTools), Order);
        var reporter = new DebugLogSendSystem { goCanvas = canvas };
        var memory = new AllocMem { m_IsShow = false };
        SceneObject? list = null;
        reporter.goOpenBtn = DebugKit.EdgeButton("OpenReport", "Report", reporter.openMenu, place: 0);
        return canvas.With(reporter.goOpenBtn, DebugKit.EdgeButton("OpenTools", "Tools", Open, place: 1)).With(reporter)
            .With(memory);

        void Open() => list = list.OrNull() ?? ToolList(memory).Spawn(canvas);
    }

    private static SceneObject ToolList(AllocMem memory)
    {
        var window = DebugKit.Window("Tools", "Tools", (1690, 610));
        var entries = Entries(memory).Select(entry => (entry.Text, ThenClose(entry.Action)));
        return window.With(
            DebugKit.CloseButton(window.Destroy),
            DebugKit.Line("Stage", 0,
                DebugKit.Field(out var stage, "1_3, ED2, Profile1"),
                DebugKit.Button("PlayStage", "Play stage", ThenClose(() => SM_GameDebug.JumpTo(stage.Text)))),
            DebugKit.ButtonGrid(entries).FromLine(1));

        Action ThenClose(Action action) => action + window.Destroy;
    }

    private static IEnumerable<(string Text, Action Action)> Entries(AllocMem memory)
    {
        yield return ("Memory figures", () => memory.m_IsShow = !memory.m_IsShow);
        if (SceneMainManager.Find<SceneMainManager>() is not { } scene || scene is SM_LoadBase)
        {
            yield break;
        }
        yield return ("Debug menu", () => ShowMenu(nameof(DebugMenu.DebugMenu_CommonApp)));
        if (scene is SM_Game)
        {
            yield return ("Talks", () => ShowMenu(nameof(DebugMenu.DebugMenu_Game)));
        }
        yield return ("Content source", () => uGUITools.AddChild(scene.C_PosPanel.go_Popup.OrNull(), "AB_Selector"));
        yield return ("Home", () => SceneLoadManager.Instance.LoadScene(SceneName.Home));
        yield return ("Sample", () => SceneLoadManager.Instance.LoadScene(SceneName.Sample));
        foreach (var name in SampleScenes.TestScenes)
        {
            yield return (name, () => Scenes.Load(name));
        }

        static void ShowMenu(string filler) =>
            SceneMainManager.Find<SceneMainManager>()?.ShowDebugMenu(filler, 1, DebugMenuTemplates.MenuPath, null);
    }
}
