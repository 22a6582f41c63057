/*
 * Builds the developers' test scenes, each from a method marked with its scene's name. Where a
 * component is tried out, the method makes it first and binds its methods to buttons, which Page
 * puts into a window whose close button leads Home. Page returns the frame unbuilt, so a method
 * can still add layers before Build joins it with a manager. The report scene has no such buttons
 * and opens its form through Startsss.
 */
using static Morvane.Game.BattleMainController;

namespace Morvane.Game;

/// <summary>The scenes in which a developer tries out one piece of the game at a time. Each is a page of buttons.</summary>
internal static class SampleScenes
{
    /// <summary>
    /// BossTrial compares the active scene with this name to tell when the page has been left.
    /// </summary>
    public const string Battles = "Battle_SmpleGame2";

    private const string Common = "README_Common";
    private const string TextLoad = "README_TextLoad";
    private const string Lists = "TestLists";
    private const string Poses = "TestPoses";
    private const string Mouths = "TestMouths";
    private const string Still = "TestStill";
    private const string Swipe = "TestSwipe";
    private const string Report = "TestReport";

    /// <summary>These have no <see cref="SceneName"/> and need no content, so they are loaded directly.</summary>
    public static IEnumerable<string> TestScenes => [Common, TextLoad, Lists, Poses, Mouths, Still, Swipe, Report, Battles];

    /// <summary>
    /// The first button reads tables that README_Common caches as the scene starts, so a page with
    /// these buttons is built with that manager or one derived from it.
    /// </summary>
    private static (string, Action)[] TableButtons =>
        [("Log sample texts", README_Common.TextGet_Sample), ("Load a table", README_Common.ButtonLoadCSV_Clicked)];

    [Scene(nameof(SceneName.Sample))]
    private static IEnumerable<SceneObject> Sample()
    {
        var manager = new SM_Sample();
        var frame = Page("Sample",
        [
            ("Pop-up S", manager.CreatePopup_S), ("Pop-up M", manager.CreatePopup_M), ("Pop-up L", manager.CreatePopup_L),
            ("Pop-up by hand", manager.CreatePopup_Custom), .. TableButtons, ("Read a workbook", SM_Sample.ButtonTestGoogleSheet),
            ("Fade", manager.btn_FadeTest), ("Reload", SM_Sample.btnclick_SceneLoadSmple),
        ]);
        // The manager must hold the fader before the Fade button is pressed, so it is handed over
        // ahead of Build.
        frame.Canvases.go_CanvasMain.With(FadeLayer.WithWipes("Fade", out var fader));
        manager.Fader = fader;
        return frame.Build(manager);
    }

    [Scene(Common)]
    private static IEnumerable<SceneObject> CommonScene() => Page("Reading tables", TableButtons).Build(new README_Common());

    [Scene(TextLoad)]
    private static IEnumerable<SceneObject> TextLoadScene() => Page("Caching tables", TableButtons).Build(new README_TextLoad());

    [Scene(Lists)]
    private static IEnumerable<SceneObject> ListScene()
    {
        var cells = new SceneObject("Content").With(new GridLayout { CellSize = (220, 80), Columns = 3 }, out var grid);
        // The hidden model is the cell that the pooled list receives as its prefab. It also joins
        // the scroll view below, so it is part of the scene.
        var model = Cell().Hidden();
        model.With(new ScrollCellTest { cellLabel = model.Find("Text")!.Require<Label>() }, out var prefab);
        var count = DebugKit.Field(out var input, "How many cells?", 380).At(Anchor.TopRight, -340, -124);
        var pooled = new ScrollListTest { grid = grid, cellPrefab = prefab, numCellsInput = input };
        // The recycling list gets its cells from Cell and fills itself on start; the pooled one is
        // filled when Create is pressed, with the number in the field, at most 200.
        return Page("Lists", [],
            DebugKit.List("Recycling", out var list, 560, Cell).At(Anchor.Left, 56, -40).Sized(600, 560)
                .With(new SM_TestScrollView { List = list }),
            count,
            DebugKit.Button("Create", "Create", pooled.OnCreateList).At(Anchor.TopRight, -56, -124),
            Kit.Scroll("Pooled", cells, out _).At(Anchor.Right, -56, -40).Sized(700, 560).With(model).With(pooled))
        .Build(new SceneMainManager());

        // The name "Text" is looked up above and in SM_TestScrollView, so renaming the label
        // breaks both lists.
        static SceneObject Cell() => Kit.Plate("Cell", Theme.Well, Vec2.Zero, Kit.Label("Text", Theme.Control));
    }

    [Scene(Poses)]
    private static IEnumerable<SceneObject> PoseScene()
    {
        // Doll runs before the argument of With, so the skeleton is there for the test component,
        // whose methods become the buttons.
        var doll = Doll(out var skeleton).With(new GA_TestMai_Manager(skeleton), out var test);
        return Page("Poses",
            [("Idle", test.idor), ("Startled", test.bikkuri), ("Angry", test.oko), ("Queue", test.oko_bikkuri),
                ("Grey", test.changeColoer)],
            doll)
        .Build(new SceneMainManager());
    }

    [Scene(Mouths)]
    private static IEnumerable<SceneObject> MouthScene()
    {
        var doll = Doll(out var skeleton).With(new GA_TestMixAnime_Manager(skeleton), out var test);
        return Page("Faces and mouths",
            [("Speak", test.changeAnime_Test), ("Rest", test.defoMouthSet), ("Queue", test.nextAnimePlay)], doll)
            .Build(new SceneMainManager());
    }

    [Scene(Still)]
    private static IEnumerable<SceneObject> StillScene()
    {
        var doll = Doll(out var skeleton).With(new GA_TestStill_Manager(skeleton), out var test);
        var frame = Page("Cut-scene",
            [("Next story", () => test.btnAction(0)), ("Stage select", () => test.btnAction(1)),
                ("To the title", () => test.btnAction(2))],
            doll);
        // The same hidden fill goes into the UI layer and to the test component.
        frame.UI.With(test.goLastFade = Kit.Fill("LastFade", Theme.Ink).Hidden());
        return frame.Build(new SceneMainManager());
    }

    /// <summary>
    /// A swipe of 500 gives a speed of 2 for each update, shrinking by 2% each time, so the puck
    /// glides on by about 100 in all.
    /// </summary>
    [Scene(Swipe)]
    private static IEnumerable<SceneObject> SwipeScene() =>
        Page("Swipe", [],
            Kit.Plate("Puck", Theme.RoundButton, (240, 240), Kit.Icon("Icon", "flip", 120)).With(new ButtonControll()))
        .Build(new SceneMainManager());

    /// <summary>
    /// Startsss looks the canvas up by the name "Canvas" and adds the form to it. The manager here
    /// is no SM_Game, so the category "-" is sent as it stands.
    /// </summary>
    [Scene(Report)]
    private static IEnumerable<SceneObject> ReportScene() =>
        Page("Report form", []).Build(
            new SceneMainManager(), SceneFrame.Overlay("Canvas", order: 0),
            new SceneObject(nameof(Startsss)).With(new Startsss()));

    /// <summary>
    /// Begin spawns an object that outlives this page, jumps to the stage and starts the battle
    /// there once the story has begun.
    /// </summary>
    [Scene(Battles)]
    private static IEnumerable<SceneObject> BattleScene() =>
        Page("Battles",
        [
            ("The god", () => BossTrial.Begin(enumBattleMode.MorvaneGod, "1_11", "iteminfo_katasiro2")),
            ("The steward", () => BossTrial.Begin(enumBattleMode.Tagata, "1_15", "iteminfo_houken")),
        ]).Build(new SceneMainManager());

    private static SceneObject Doll(out SkeletonView skeleton) =>
        new SceneObject("Doll").At(0, -120)
            .With(new SkeletonView { Data = Resources.Require<SkeletonData>("Debug/doll") }, out skeleton);

    private static SceneFrame Page(string title, (string, Action)[] buttons, params ReadOnlySpan<SceneObject> contents)
    {
        var frame = new SceneFrame();
        frame.Bg.With(Kit.Fill("Backdrop", Theme.Ink));
        frame.Main.With(
            DebugKit.Window("Page", title, (1680, 1000),
                DebugKit.CloseButton(() => SceneLoadManager.Instance.LoadScene(SceneName.Home)),
                DebugKit.ButtonGrid(buttons).FromLine(0))
            .With(contents));
        return frame;
    }
}
