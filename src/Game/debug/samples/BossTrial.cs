namespace Morvane.Game;

/// <summary>
/// Takes a developer straight to a boss. A battle needs the Game scene with its stage's content, so this plays that stage and
/// breaks in as soon as the story has begun, with the winning item in hand.
/// </summary>
internal sealed class BossTrial(BattleMainController.enumBattleMode boss, string winningItem) : Component
{
    public static void Begin(BattleMainController.enumBattleMode boss, string stage, string winningItem)
    {
        new SceneObject(nameof(BossTrial)).With(new BossTrial(boss, winningItem)).Spawn().KeepAcrossScenes();
        SM_GameDebug.JumpTo(stage);
    }

    protected override void OnStart() => Run(BreakIn());

    private IEnumerator BreakIn()
    {
        yield return WaitFor.Condition(() => Scenes.ActiveName is not (SampleScenes.Battles or nameof(SceneName.Load)));
        var scene = SceneMainManager.Find<SM_Game>();
        yield return WaitFor.Condition(() => !scene.IsAlive() || (scene.StartTrackingAutoSave && Input.Enabled));
        Object.Destroy();
        if (scene.IsAlive())
        {
            scene.StartTrackingAutoSave = false;
            scene.ItemsController.ListItemData.Add(DebugLists.FakeItem(winningItem));
            scene.MainController.ChangeUIMode(GameMainController.GameUIMode.FullScreenUI);
            BattleMainController.Place(scene).btn_DebugBose_click((int)boss);
        }
    }
}
