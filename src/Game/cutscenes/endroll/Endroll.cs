/*
 * Runs an ending from its picture to the caller's action. PlayEndrollAnimation caches the text
 * sheet and starts Open, which uncovers the picture; a music cue in the picture's animation then
 * leads through PlayMusic to Roll. Where the animation, the cue or the music is lacking,
 * RollWithout starts the roll instead. SeqEndroll marks that the roll has begun, and its
 * completion leads to Close, which fades the screen and ends in the action, for some endings by
 * way of the review guide.
 */
namespace Morvane.Game;

/// <summary>An end roll: a moving picture, the ending's music, and the staff roll, which is timed to that music.</summary>
public sealed partial class Endroll : EndrollBase
{
    private const string Table = "endroll";
    private const float DefaultScrollSeconds = 30;
    /// <summary>
    /// Shared by the fade of the UI and the fader in Close, which start together because the
    /// sequence completes right after the first is called.
    /// </summary>
    private const float ClosingSeconds = 4;

    /// <summary>
    /// Must stay above Endings: static fields are initialized in textual order, and the "ed12"
    /// entry copies this one.
    /// </summary>
    private static readonly Ending UnknownEnding =
        new("Endroll_Text_ed12", Animation: "", LeadIn: 0, MusicLeftOver: 18, Tail: 3, Color.Black, AsksForReview: true);

    private static readonly Dictionary<string, Ending> Endings = new()
    {
        ["ed6"] = new("Endroll_Text_ed6", "ED6", LeadIn: 11, MusicLeftOver: 20, Tail: 1, Color.Black, AsksForReview: false),
        ["ed9"] = new("Endroll_Text_ed9", "ED9", LeadIn: 10, MusicLeftOver: 20, Tail: 1, Color.Black, AsksForReview: true),
        ["ed12"] = UnknownEnding with { Animation = "ED12", LeadIn = 0.01f },
        ["2_8"] = new("Endroll_Text_2_8", "2_8", LeadIn: 0, MusicLeftOver: 18, Tail: 10, Color.White, AsksForReview: false),
    };

    public string strED_Name { get; set; } = "";
    public SkeletonView skanime { get; set; } = null!;

    /// <summary>Hangs by its top edge in a frame whose origin is at the top of the screen.</summary>
    public Label textStaffroll { get; set; } = null!;

    public Image sprFadeObj { get; set; } = null!;
    public SceneObject goBlackOverray { get; set; } = null!;
    public float fStartDelay { get; set; } = 3;

    /// <summary>
    /// Looked up afresh at each reading, so strED_Name must be set before PlayEndrollAnimation and
    /// stay unchanged until the end.
    /// </summary>
    private Ending Plan => Endings.GetValueOrDefault(strED_Name, UnknownEnding);

    /// <summary>Input stays off throughout, and is still off when the action runs.</summary>
    public void PlayEndrollAnimation(Action onEnd)
    {
        TapNG();
        AnimationEndAction = onEnd;
        _SceneManager.MainController.ChangeUIMode(GameMainController.GameUIMode.FullScreenUI);
        _SceneManager.TextLoaderCaches(() => Run(Open()), new[,] { { Table, Plan.Sheet } }, autoUnlock: false);
    }

    private static void SwitchBlurOff()
    {
        if (MainCamera.Camera.Enabled && MainCamera.Object.Get<BlurFilter>() is { } blur)
        {
            (blur.Interpolation, blur.Enabled, blur.Iterations, blur.GammaCorrection) = (0, false, 1, true);
        }
    }

    private IEnumerator Open()
    {
        if (!TextLoader.LoadToDictionary(Table, Plan.Sheet).TryGetValue("text_Staffroll", out var staff))
        {
            Log.Error($"The sheet \"{Plan.Sheet}\" has no text \"text_Staffroll\".");
        }
        textStaffroll.Text = staff.BreakLineReplacement();
        yield return WaitFor.EndOfFrame;

        goBlackOverray.IsActive = false;
        sprFadeObj.Sweep(Plan.OpeningColor, from: 1, to: 0, 1.5f);
        SwitchBlurOff();
        if (skanime.Data.FindAnimation(Plan.Animation) is null)
        {
            RollWithout($"an animation for the ending \"{strED_Name}\"");
            yield break;
        }
        skanime.State.SetAnimation(0, Plan.Animation);
        skanime.State.Event += (_, passed) => OnSpineEvent(passed.Name);
        // The animation also completes in a normal run, but by then the music cue has set
        // SeqEndroll and RollWithout does nothing.
        skanime.State.Completed += _ => RollWithout("a music event");
    }

    private void OnSpineEvent(string cue)
    {
        switch (cue)
        {
            case "OP" or "ED6" or "ED9" or "ED12":
                PlayMusic(cue);
                break;
            case "effect_suzu" or "74641_sample" or "159330_sample":
                AudioManager.instance._Play(cue);
                break;
            case "hamon":
                Run(Ripple());
                break;
        }
    }

    private void PlayMusic(string name)
    {
        if (AudioManager.instance._PlayBGM(name, 0.8f, bLoop: false) is { } music)
        {
            Roll(music);
        }
        else
        {
            RollWithout($"its music \"{name}\", which is missing or was playing already");
        }
    }

    /// <summary>The roll is the only way on from here, so it starts whatever is lacking.</summary>
    private void RollWithout(string lack)
    {
        if (SeqEndroll is null)
        {
            Log.Error($"The end roll starts without {lack}.");
            // Music that is already playing still sets the scrolling time; with null, Roll falls
            // back to DefaultScrollSeconds.
            Roll(AudioManager.instance.aoNowPlayingObj is { IsPlaying: true } playing ? playing : null);
        }
    }

    private void Roll(Sound? music)
    {
        // For "ed6" a track of 200 seconds gives 180 of scrolling. With the start delay of 3, the
        // lead-in of 11, the frame's 2 + 3 and the tail of 1, the closing starts at 200, just as
        // the music ends. A clip shorter than MusicLeftOver gives 0, not a negative time.
        var AnimationTime = music is null ? DefaultScrollSeconds : Math.Max(0, music.Clip.Length - Plan.MusicLeftOver);
        var frame = textStaffroll.Object.Parent!;
        SeqEndroll ??= Tweens.Sequence().BoundTo(this).Delayed(fStartDelay).OnStart(TapNG)
            .AppendPause(Plan.LeadIn)
            .Append(textStaffroll.Object.MoveYTo(textStaffroll.PreferredHeight + 45, AnimationTime, Ease.Linear))
            .Append(frame.MoveYTo(4, 2))
            .Append(frame.MoveYTo(0, 3, Ease.OutCirc))
            .AppendPause(Plan.Tail)
            .AppendCall(() => _SceneManager.EffectController.FadeUI_OutBlack(ClosingSeconds))
            .OnComplete(Close);
    }

    private void Close()
    {
        TapNG();
        var fader = _SceneManager.GC_FadeMng;
        fader.UpdateMaskTexture(0, Color.Black);
        fader.SetfadeRange(0);
        fader.FadeIn(ClosingSeconds, Plan.AsksForReview ? AskForReview : AnimationEndAction);
    }

    private void AskForReview()
    {
        Object.GetOrAdd<CanvasGroup>().Alpha = 0;
        skanime.Alpha = 0;
        // Lifts the cover that Close has just laid, so that the guide can be seen; the roll and
        // its skeleton are made transparent first.
        _SceneManager.GC_FadeMng.FadeOut(0);
        _SceneManager.GameReviewGuide(strED_Name, _ => AnimationEndAction?.Invoke());
    }

    /// <param name="MusicLeftOver">How much shorter than the music the scrolling is.</param>
    private sealed record Ending(
        string Sheet, string Animation, float LeadIn, float MusicLeftOver, float Tail, Color OpeningColor, bool AsksForReview);
}
