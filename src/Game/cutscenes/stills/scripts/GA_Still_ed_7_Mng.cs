/*
 * Plays two scenes: the end of the first runs a fade that sets the second in its callback, and the
 * end of the second closes the still. ReturnToStory ends the stage instead of showing a talk, and
 * then destroys the still's object itself.
 */
namespace Morvane.Game;

/// <summary>Two run through the gate, and one is left. It ends the stage.</summary>
public sealed class GA_Still_ed_7_Mng : StoryStill
{
    private const float fFadeTime = 0.5f;
    private const float fFadeInOutTime = 1;

    public SceneObject goFlash { get; set; } = null!;

    protected override void OnStart()
    {
        TapOK();
        FadeIn(fFadeInOutTime);
        Subscribe();
        SetPart("scene_1");
    }

    protected override void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "scene_1_end":
                Run(fadeReturn(fFadeTime, () => SetPart("scene_2")));
                break;
            case "scene_2_end":
                FadeOutAndEnd(fFadeInOutTime);
                break;
            case "flash":
                goFlash.IsActive = true;
                break;
            case "miminari2":
                Sound(cue);
                break;
        }
    }

    protected override void ReturnToStory()
    {
        // The manager is handed over before the still's object is destroyed on the next line.
        EndStage(_SceneManager!, "s2", "", enumTextNextType.None);
        Object.Destroy();
    }
}
