namespace Morvane.Game.Tests;

/// <summary>Ways into a cut-scene, in the story and outside it.</summary>
internal static class CutSceneSteps
{
    /// <summary>A stage whose block ends with the cut-scene, which has just been placed.</summary>
    public static StoryGame Reach(
        string still, string stage = "1_3", string block = "s30", string moreRows = "", bool hasVoices = true)
    {
        var story = Stage(stage, $"{block}-e | Before | NextTag=spine#{still}\n{moreRows}", hasVoices);
        story.Talk(block);
        story.TapTextWindow();
        story.Game.WaitUntil(() => Scenes.FindComponent<GameSpineAnimationBase>() is not null);
        return story;
    }

    /// <summary>The voices and music are loaded by the gallery's list, which must therefore name them all.</summary>
    public static StoryGame Stage(string stage, string rows = "", bool hasVoices = true) =>
        StoryGame.Start("s1-e | Opening | Bg=bg_torii\n" + rows, stage, bundles: hasVoices ? GalleryBundles() : []);

    /// <summary>Leaves the story for a plain scene and plays the cut-scene there, as the gallery does.</summary>
    public static GameSpineAnimationBase Replay(this StoryGame story, string still, Action onEnd)
    {
        Scenes.Load("Bare");
        story.Game.Step(3);
        var panel = story.Game.Manager.C_PosPanel.go_Main;
        var placed = uGUITools.AddChildFromAssetbundle(panel, "ga_still", $"ga_still/{still}/{still}")!;
        var cutScene = placed.Require<GameSpineAnimationBase>();
        cutScene.AcEndAnimation = onEnd;
        return cutScene;
    }

    public static void AssertNoCameraEffect() =>
        Assert.DoesNotContain(MainCamera.Object.Components, part => part is ImageFilter and not BlurFilter { Enabled: false });

    private static string[] GalleryBundles()
    {
        using var game = TestGame.Empty();
        return [.. LoadSceneSO.Load("GallerySceneSO")!.List_Assetbundle];
    }
}
