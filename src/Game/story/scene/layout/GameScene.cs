/*
 * Builds the object tree of the Game scene and connects its controllers. Build makes the frame and
 * the manager, then fills the canvases, and last adds the controllers, which SM_Game looks up by
 * type on its own object. Several of them are handed panels made earlier in the method, so the
 * order of the steps matters. StageLoaderPanel supplies the loader's panel when the debug setting
 * is off.
 */
namespace Morvane.Game;

/// <summary>Puts the Game scene together. Within a canvas, what is added later lies in front.</summary>
internal static class GameScene
{
    [Scene(nameof(SceneName.Game))]
    private static IEnumerable<SceneObject> Build()
    {
        var frame = new SceneFrame();
        var manager = new SM_Game
        {
            OverlayView_UI = Kit.Layer("OverlayView_UI"),
            OverlayView_Prefab = new Template("OverlayView", () => Kit.Layer("OverlayView").With(new InvisibleGraphic())),
        };
        var textWindow = StoryStage.AddTo(frame, manager);

        var zoomPanel = Kit.Layer("Panel_Zoom");
        zoomPanel.Sorting = frame.Bg.Sorting;
        frame.Main.With(zoomPanel);
        // Added last, the panel would lie in front of the whole main canvas. The index puts it
        // directly above the background, whose sorting it shares.
        zoomPanel.SiblingIndex = frame.Bg.SiblingIndex + 1;

        frame.UI.With(
            ExplorationInterface.Build(frame.Manager).Hidden().As(out var searchUI),
            QuestionTemplates.Menu().As(out var questionMenu),
            StoryHud.MenuButton(out var menuButton),
            StoryHud.ConfigButtons(manager).As(out var configButtons));
        frame.Canvases.go_CanvasUI.With(manager.OverlayView_UI);
        menuButton.Clicked.Add(() => searchUI.Require<Controller_GameInformation>().ButtonMenu_Click(false));

        // Whichever panel is chosen must be called "Panel_Debug" and carry an SM_GameDebug,
        // because SM_Game.StageLoader searches this canvas for that name.
        frame.Canvases.go_CanvasUIFront.With(
            FadeLayer.WithWipes("Fade_Scene", out var fader),
            PanelPopupUIController.Build(out var popupButtons),
            GameSettings.Current.Debug ? StagePanelTemplates.Panel() : StageLoaderPanel());
        // At the back of the front canvas, a fade does not cover the other things on it.
        fader.Object.MoveToBack();
        (manager.GC_FadeMng, manager.GC_PanelPopupUIController) = (fader, popupButtons);

        frame.Manager
            .With(new GameAutoSaveController())
            .With(new GameBackgroundController { Go_ZoomPanel = zoomPanel })
            .With(new GameMainController
            {
                _TalkUI = textWindow,
                _SearchUI = searchUI,
                _QuestionMenuUI = questionMenu,
                _ButtonMenu = menuButton.Object,
                _ButtonConfig = configButtons,
            });
        return frame.Build(manager);
    }

    private static SceneObject StageLoaderPanel()
    {
        var stageName = Kit.Layer("StageName", Kit.Label("Text", Theme.Control, out var label))
            .With(new InputField { TextLabel = label }, out var nameField);
        // Though never shown by the loader, the field is in use: SM_GameDebug.Init writes the
        // stage's name into it, and loading reads it from there.
        var settings = Kit.Layer("PopupDebugSetting", stageName).Hidden();
        return Kit.Layer("Panel_Debug", settings)
            .With(new SM_GameDebug { StageNameInputField = nameField, PopupDebugSetting = settings });
    }
}
