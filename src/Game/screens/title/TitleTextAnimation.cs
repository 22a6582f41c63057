/*
 * Reveals the prayer, then whitens the screen and hands over to the caller.
 * Create_TitleTextAnimation resets the parts, builds one sequence and starts it a second later;
 * btn_AnimationSkip_click can jump it to its end. SkipAnimation and SeqTitleAnimation together
 * tell whether a click may skip, and the sequence alone whether a replay may begin.
 */
namespace Morvane.Game;

/// <summary>The prayer that opens the first title, revealed line by line.</summary>
public sealed class TitleTextAnimation : RippleAnimation
{
    private const string Music = "title";

    private const string Prayer = "ながつきのこのよ@たかあまはらにかむづまります　みざろがみ@もろもろのまがごと　つみ　けがれをあらんをば@"
        + "はらへたまひ　きよめたまへともうすことを@きこしめせと　かしこみかしこみもうす";

    /// <summary>
    /// True while skipping is allowed; it turns false at 5.8 seconds, when the flash starts.
    /// </summary>
    private bool SkipAnimation = true;
    private Sequence? SeqTitleAnimation;

    public required Label PrayerText { get; init; }
    public required CanvasGroup CGroup_Higanbana { get; init; }

    /// <summary>Begins after a second. The callback runs when it ends or is skipped.</summary>
    public void Create_TitleTextAnimation(Action? _CompleteCallback)
    {
        Object.IsActive = true;
        (SkipAnimation, CGroup.Alpha, CGroup_Higanbana.Alpha) = (true, 1, 0);
        foreach (var circle in Circle_Effect.SkipLast(1))
        {
            (circle.Color, circle.Object.LocalScale) = (Color.White, Vec2.Zero);
        }

        // An earlier run would go on writing to the same images and groups.
        SeqTitleAnimation?.Kill();
        SeqTitleAnimation = MyExTween.MySequence(true).BoundTo(this)
            .Insert(0, RevealLines())
            .Insert(0, CGroup_Higanbana.FadeTo(1, 5, Ease.InSine))
            .InsertCall(5.6f, () => StartRipple(0.3f))
            .Insert(5.6f, SpreadRing())
            .InsertCall(5.8f, () => SkipAnimation = false)
            .Insert(5.8f, Efect_White.FadeTo(1, 0.7f, Ease.InQuad))
            .InsertCall(6.5f, () =>
            {
                ReplacePanelWithGlow();
                CameraEffect_Water_Drop.Enabled = false;
            })
            .Insert(7, Afterglow())
            .OnComplete(() =>
            {
                Log.Guard(_CompleteCallback, this);
                Finish();
                // A second click on the prayer must not fall through to the title.
                MainEventSystem.Instance.TapEnabled = false;
                // Not bound to this component, unlike the delayed start, because Finish has just
                // switched its object off and taps must still come back.
                Tweens.After(0.3f, () => MainEventSystem.Instance.TapEnabled = true);
            });
        PlayMusic();
        Tweens.After(1, SeqTitleAnimation.Play).BoundTo(this);
    }

    public void Hide_TitleTextAnimation()
    {
        PlayMusic();
        Object.IsActive = false;
    }

    public void btn_AnimationSkip_click()
    {
        if (SkipAnimation && SeqTitleAnimation is { IsPlaying: true })
        {
            // An unskipped run is also about 7.5 seconds into the music when the white is full:
            // one second of delay plus 6.5 of the sequence.
            Audio.Mixer.PlayMusic(Music, volume: 1, startTime: 7.5f, fadeIn: 1);
            SeqTitleAnimation.Complete();
        }
    }

    public void btn_TitleTextAnimation_click()
    {
        // Passes when there is no sequence yet as well as when the last one has stopped.
        if (SeqTitleAnimation is not { IsPlaying: true })
        {
            Create_TitleTextAnimation(null);
        }
    }

    private static void PlayMusic() => AudioManager.instance._PlayBGM(Music, 0.4f, true);

    private Sequence RevealLines()
    {
        PrayerText.Text = Prayer.BreakLineReplacement();
        var reveal = Tweens.Sequence();
        var start = 0;
        foreach (var (second, line) in Prayer.Split('@').Index())
        {
            var characters = Enumerable.Range(start, line.Length).ToList();
            // Hides the line at once, since its reveal tween does not begin before its second
            // comes.
            Show(0);
            reveal.Insert(second, Tweens.Value(() => 0f, Show, 1, 3, Ease.OutSine));
            // The extra 1 is the '@' between lines, which takes one place in the label's text too.
            // The first line has 8 characters, 0 to 7, so the second starts at 9.
            start += line.Length + 1;

            void Show(float alpha) => characters.ForEach(index => PrayerText.SetCharacterAlpha(index, alpha));
        }
        return reveal;
    }
}
