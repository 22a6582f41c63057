/*
 * Plays a single part at 0.7 of its speed until the cue "nageru", whose sound follows half a
 * second later; after another 1.5 seconds the still fades out and ends.
 */
namespace Morvane.Game;

/// <summary>Hazel throws the painted doll.</summary>
public sealed class GA_Still_11_5_Mng : StoryStill
{
    protected override void OnStart()
    {
        Subscribe();
        SetPart("still_11_5", speed: 0.7f);
        FadeIn(0.5f);
    }

    protected override void OnSpineEvent(string cue)
    {
        if (cue == "nageru")
        {
            Run(scSceneEnd());
        }
    }

    protected override void ReturnToStory() => ShowTalk("s12");

    private IEnumerator scSceneEnd()
    {
        yield return WaitFor.Seconds(0.5f);
        Sound("nageru");
        yield return WaitFor.Seconds(1.5f);
        FadeOutAndEnd(1);
    }
}
