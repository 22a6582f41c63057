namespace Morvane.Game;

/// <summary>Tells the loading scene, on whose manager's object it sits, what else the stage select needs.</summary>
public sealed class LoadForStageSelectScene : Component
{
    public IEnumerator LoadResources()
    {
        if (GlobalGameSetting.iOSReview)
        {
            var manager = Object.Require<SM_LoadBase>();
            manager.AddAssetbundleTag("ga_still");
            manager.AddAssetbundleTag("bg");
        }
        yield return null;
    }
}
