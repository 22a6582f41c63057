/*
 * Runs the long prayer as one sequence: the picture fades in, the lines appear, and the screen
 * goes black. A tap on the skip button only completes that sequence, so the way back to the story
 * lies in Leave, its completion callback.
 */
namespace Morvane.Game;

/// <summary>The long prayer. It can be skipped once the words have begun.</summary>
public sealed class GA_Still_norito_Mng : Prayer
{
    private const string Text =
        "ながつきのこのよ@たかあまはらにかむづまります　みざろがみ@もろもろのまがごと　つみ　けがれをあらんをば@はらへたまひ　きよめたまへともうすことを@きこしめせと　かしこみかしこみもうす";

    private Sequence? SeqTextAnimation;

    public CanvasGroup cgMain { get; set; } = null!;

    public void Create_TextAnimation(Action? _CompleteCallback = null)
    {
        Object.IsActive = true;
        TapNG();
        Wait(4.7f, () => AudioManager.instance._Play("effect_kane"));
        // Words begin at 1 + 2 + 2.5 = 5.5 seconds. Four "@" make five lines, the last starting 4
        // seconds later and taking 3, so black is reached at 5.5 + 7 + 2.5 + 2.5 = 17.5.
        SeqTextAnimation = Tweens.Sequence().BoundTo(this).Delayed(1)
            .Append(cgMain.FadeTo(1, 2, Ease.Linear))
            .AppendPause(2.5f)
            .AppendCall(AllowSkipping)
            .Append(Reveal(Text))
            .AppendPause(2.5f)
            .Append(FadeToBlack(2.5f))
            .OnComplete(_CompleteCallback + Leave);
    }

    public void btn_AnimationSkip_click() => EndAnimation();

    protected override void OnStart()
    {
        // A caller that wants its own callback may have started the sequence already; a second one
        // would run against it.
        if (SeqTextAnimation is null)
        {
            Create_TextAnimation();
        }
    }

    protected override void EndAnimation()
    {
        if (SkipAnimation && SeqTextAnimation is { IsPlaying: true } playing)
        {
            playing.Complete();
        }
    }

    private void AllowSkipping()
    {
        SkipAnimation = true;
        TapOK();
    }

    private void Leave()
    {
        TapOK();
        Object.Destroy();
        HandBack(() =>
        {
            // Contains also matches longer names, such as "11_13". In other stages no talk is
            // shown from here.
            if (GlobalGameSetting.Current_Stage is var stage && (stage.Contains("1_13") || stage == "Profile7"))
            {
                ShowTalk("s2");
            }
        });
    }
}
