namespace Morvane.Game;

/// <summary>Builds the Game scene. This file fixes what lies in front of what; the other files fill the panels.</summary>
internal sealed partial class GameScene
{
    private readonly SceneFrame frame = new();
    private readonly SM_Game manager = new();
    private readonly GameMainController player = new();

    private readonly SceneObject zoomPanel = Kit.Layer("Panel_Zoom");
    private readonly SceneObject subCharacterPanel = Kit.Layer("Panel_SubCharacter");
    private readonly SceneObject blackPanel = Kit.Fill("BlackPanel", Color.Black).Hidden();
    private readonly SceneObject stillPanel = Kit.Layer("StillPanel");
    private readonly SceneObject searchUI = Kit.Layer("SearchUI").Hidden();
    private readonly SceneObject talkUI = Kit.Layer("TalkUI").Hidden();
    private readonly SceneObject debugPanel = Kit.Layer("Panel_Debug");

    private readonly FadeMng underFader;
    private readonly FadeMng frontFader;
    private readonly FadeMng wholeFader;

    private GameScene()
    {
        // The rooms move inside the main panel, so that a quake shakes them too.
        frame.Main.With(
            frame.Bg,
            zoomPanel,
            FadeLayer.WithWipes("Fade_Under", out underFader),
            subCharacterPanel,
            blackPanel,
            stillPanel,
            FadeLayer.WithEyelids("Fade_Front", out frontFader));

        // The buttons hide with the interface panel, but lie in front of the text window's tap area.
        frame.UI.With(
            searchUI,
            InFront(1, Kit.Layer("Hud",
                QuestionTemplates.Menu().As(out var questionMenu),
                StoryHud.MenuButton(out var menuButton),
                StoryHud.ConfigButtons(manager).As(out var configButtons))));
        frame.Canvases.go_CanvasUI.With(talkUI, InFront(2, Kit.Layer("OverlayView_UI")).As(out var overlays));

        // Pop-ups stay in front of the faders: an ending's archives are given on a black screen.
        var front = frame.Canvases.go_CanvasUIFront;
        front.With(
            FadeLayer.WithWipes("Fade_Scene", out var sceneFader),
            FadeLayer.WithWipes("Fade_All", out wholeFader),
            frame.Popup,
            PanelPopupUIController.Build(out var popupButtons),
            frame.Effect,
            debugPanel);

        manager.GC_FadeMng = sceneFader;
        manager.GC_PanelPopupUIController = popupButtons;
        manager.OverlayView_UI = overlays;
        manager.OverlayView_Prefab = new Template("OverlayView", () => Kit.Layer("OverlayView").With(new InvisibleGraphic()));
        (player._SearchUI, player._QuestionMenuUI) = (searchUI, questionMenu);
        (player._ButtonMenu, player._ButtonConfig) = (menuButton.Object, configButtons);
        menuButton.Clicked.Add(() => searchUI.Require<Controller_GameInformation>().ButtonMenu_Click(false));
        frame.Manager.With(new GameAutoSaveController()).With(player);
    }

    [Scene(nameof(SceneName.Game))]
    private static IEnumerable<SceneObject> Build()
    {
        var scene = new GameScene();
        scene.AddPresentation();
        scene.AddRooms();
        scene.AddMenus();
        scene.AddStageLoader();
        scene.player._TalkUI = scene.talkUI.Require<TalkUIController>();
        scene.talkUI.With(StoryHud.ReadingButtons(scene.player._TalkUI));
        return scene.frame.Build(scene.manager);
    }

    private static SceneObject InFront(int order, SceneObject panel)
    {
        panel.Sorting = new Sorting(Layers.UI, order);
        return panel;
    }
}
