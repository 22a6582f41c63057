/*
 * Plays three parts in turn, each one's end event starting the next behind a short dip to black,
 * and the last fading out to the given talk. The array must hold at least three names, of which
 * the first three are used.
 */
namespace Morvane.Game;

/// <summary>A walk up the mountain in three shots, the first two at double speed.</summary>
/// <param name="bellCue">The event on which the small bell rings.</param>
public abstract class WalkStill(string[] parts, string bellCue, string talkTag) : StoryStill
{
    private const float fFadeTime = 0.3f;

    protected override void OnStart()
    {
        TapOK();
        FadeIn(2.3f);
        Subscribe();
        // At double speed a shot of 6 seconds takes 3, and its events come twice as early. The
        // third shot keeps the default speed.
        SetPart(parts[0], speed: 2);
    }

    protected override void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "end_1":
                Run(fadeReturn(fFadeTime, () => SetPart(parts[1], speed: 2)));
                break;
            case "end_2":
                Run(fadeReturn(fFadeTime, () => SetPart(parts[2])));
                break;
            case "end_3":
                // Black is reached after 2 seconds and held for one more before the story returns.
                FadeOutAndEnd(2, endWait: 3);
                break;
            case "effect_wind":
                Sound(cue, 0.13f);
                break;
            case "effect_wind2" or "walk_jari":
                Sound(cue);
                break;
            // The cue is not a constant, so it needs a guard. It is tested last, and a bell cue
            // equal to a name above would not ring.
            case var _ when cue == bellCue:
                Sound("suzu");
                break;
        }
    }

    protected override void ReturnToStory() => ShowTalk(talkTag);
}
