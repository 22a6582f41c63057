/*
 * Shows one part and waits for the event that bears the voice's name; a voice of 4 seconds then
 * leads back to the story after 4 + 2 + 2 = 8 seconds, and one that could not be loaded after
 * about 4.
 */
namespace Morvane.Game;

/// <summary>One tender picture with one spoken line.</summary>
public abstract class LastWordsStill(string part, string voice) : SubtitledStill
{
    public SceneObject goBlack { get; set; } = null!;

    public override void startAnimation()
    {
        Subscribe();
        SetPart(part);
        goBlack.IsActive = false;
        FadeIn(1.5f);
    }

    protected override void OnSpineEvent(string cue)
    {
        if (cue == "yasashi")
        {
            Music(cue);
        }
        else if (cue == voice)
        {
            Run(scVoiceEnd());
        }
    }

    private IEnumerator scVoiceEnd()
    {
        yield return Speak(voice, 0);
        yield return WaitFor.Seconds(2);
        FadeOutAndEnd(2);
    }
}
