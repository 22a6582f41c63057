/*
 * Puts the backdrop into the frame and hands the same picture to SM_Load; the two loaders go on
 * the manager's object, where they look up SM_LoadBase.
 */
namespace Morvane.Game;

/// <summary>The scene that every scene change passes through.</summary>
internal static class LoadingScene
{
    [Scene(nameof(SceneName.Load))]
    private static IEnumerable<SceneObject> Build()
    {
        var frame = new SceneFrame();
        frame.Bg.With(Kit.Picture("Image_Bg", "Loading/backdrop", out var backdrop));
        frame.Manager.With(new LoadForGameScene()).With(new LoadForStageSelectScene());
        return frame.Build(new SM_Load { img_Bg = backdrop });
    }
}
