/*
 * Puts the stage loader on the debug panel, along with a hidden layer whose input field holds the
 * name of the stage to load.
 */
namespace Morvane.Game;

internal sealed partial class GameScene
{
    private void AddStageLoader()
    {
        var stageName = Kit.Layer("StageName", Kit.Label("Text", Theme.Control, out var label))
            .With(new InputField { TextLabel = label }, out var field);
        var settings = Kit.Layer("PopupDebugSetting", stageName).Hidden();
        debugPanel.With(settings).With(new SM_GameDebug { StageNameInputField = field, PopupDebugSetting = settings });
    }
}
