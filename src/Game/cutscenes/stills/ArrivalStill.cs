/*
 * Plays two parts of a skeleton, driven by the events in its animations. OnStart subscribes before
 * it sets "scene_1", so that no early event is lost; "scene_1_end" dips to black and swaps in the
 * mountain, and "scene_2_end" fades out and returns to the given talk. The flash works through a
 * bloom filter on the main camera, which OnDestroy removes if the still goes in the middle of it.
 */
namespace Morvane.Game;

/// <summary>An arrival at the gate: red sparks on the wind, then the mountain, with a flash.</summary>
public abstract class ArrivalStill(string talkTag) : StoryStill
{
    private const float fFadeTime = 0.8f;
    private const float fBloomTime = 0.8f;

    private BloomFilter? bloom;

    public SceneObject goRedPointRightToLeft { get; set; } = null!;
    public SceneObject goRedPointUnder { get; set; } = null!;

    public void bloom_Effect(bool show)
    {
        if (!show)
        {
            bloom?.Remove();
        }
        bloom = show ? MainCamera.Object.GetOrAdd<BloomFilter>() : null;
    }

    protected override void OnStart()
    {
        TapOK();
        FadeIn(1);
        Subscribe();
        goRedPointRightToLeft.IsActive = true;
        SetPart("scene_1");
    }

    protected override void OnDestroy() => bloom_Effect(false);

    protected override void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "scene_1_end":
                Run(fadeReturn(fFadeTime, ShowMountain));
                break;
            case "Flash":
                Run(sc_bloomReturn());
                Sound("effect_kane");
                break;
            case "scene_2_end":
                FadeOutAndEnd(3);
                break;
            case "effect_wind" or "effect_wind2":
                Sound(cue);
                break;
        }
    }

    protected override void ReturnToStory() => ShowTalk(talkTag);

    /// <summary>
    /// Runs while the screen is covered, 0.8 seconds into the dip, so the swap is not seen.
    /// </summary>
    private void ShowMountain()
    {
        goRedPointRightToLeft.IsActive = false;
        Wait(2, () => goRedPointUnder.IsActive = true);
        // This slows the whole skeleton, and with it the events: one that lies 7 seconds into the
        // part comes after 10. The two-second wait above is not slowed.
        skanime.TimeScale = 0.7f;
        SetPart("scene_2");
    }

    private IEnumerator sc_bloomReturn()
    {
        bloom_Effect(true);
        // The tweens keep their own reference, because bloom_Effect(false) empties the field and
        // may be called while they run.
        var filter = bloom!;
        yield return BloomTo(amount: 2, glow: 0.5f);
        yield return BloomTo(amount: 0, glow: 0);
        bloom_Effect(false);

        // Both values start from what the filter holds, so the second call comes down from where
        // the first ended. Up and down take 0.8 seconds each.
        Tween BloomTo(float amount, float glow) => Tweens.Sequence().BoundTo(this)
            .Append(Tweens.Value(() => filter.Amount, value => filter.Amount = value, amount, fBloomTime))
            .Join(Tweens.Value(() => filter.Glow, value => filter.Glow = value, glow, fBloomTime));
    }
}
