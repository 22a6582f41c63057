namespace Morvane.Game;

/// <summary>The loading scene's manager, which knows the two targets that need more than their load lists.</summary>
public sealed class SM_Load : SM_LoadBase
{
    protected override IEnumerator CustomizeWithScene(SceneName target)
    {
        if (target == SceneName.StageSelect)
        {
            yield return Object.Require<LoadForStageSelectScene>().LoadResources();
        }
        else if (target == SceneName.Game)
        {
            yield return Object.Require<LoadForGameScene>().LoadResources_GameScene();
        }
        yield return null;
    }
}
