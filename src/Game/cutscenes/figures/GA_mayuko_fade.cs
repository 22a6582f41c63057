/*
 * Plays a timed farewell as soon as it starts: a halo swells, the specks grow, a flash covers the
 * moment at which the figure fades, and the object then destroys itself and hands back to the talk
 * "s20". Build wires the parts together and keeps both lights hidden. Dissolve is the single
 * timeline, and it starts each light just by activating its object.
 */
namespace Morvane.Game;

/// <summary>The bell-keeper dissolves into specks of light.</summary>
public sealed class GA_mayuko_fade : GameSpineAnimationBase
{
    /// <summary>
    /// Each wait counts from the entry before. After the first 0.7 seconds of Dissolve, the sizes
    /// change at 1.25, 1.8 and 2.35 seconds.
    /// </summary>
    private static readonly (float After, Interval Size)[] GrowingSpecks =
        [(0.55f, (0.25f, 0.5f)), (0.55f, (0.4f, 0.8f)), (0.55f, (0.5f, 1))];

    public SkeletonView skanime { get; set; } = null!;

    public ParticleEmitter psLight { get; set; } = null!;

    public SceneObject goWhiteFade { get; set; } = null!;

    public SceneObject goWhiteFlalsh { get; set; } = null!;

    public SceneObject goMayuko { get; set; } = null!;

    public void mayukoFadeOut() => Run(Dissolve());

    protected override void OnStart()
    {
        skanime.State.SetAnimation(0, "11");
        // A second track, so this plays together with the animation on track 0.
        skanime.State.SetAnimation(1, "f");
        mayukoFadeOut();
    }

    protected override void EndAnimation() => HandBack(() => ShowTalk("s20"));

    [TemplateBuilder(nameof(GA_mayuko_fade))]
    private static SceneObject Build(TemplateData data)
    {
        var figure = new SkeletonView { Data = AssetBundleLoader.Load<SkeletonData>("chara", "Chara/Chara_Mayuko/Chara_Mayuko") };
        var specks = new ParticleEmitter
        {
            Rate = 30,
            Duration = 8,
            Lifetime = (2, 3.2f),
            StartSize = (0.1f, 0.2f),
            StartColor = Theme.Gold,
            StartSpeed = (1, 2.6f),
            Direction = (75, 105),
            Sway = 0.35f,
            EndScale = 0.3f,
            Additive = true,
        };
        var halo = Light(Theme.Glow.NewImage(Theme.Paper), "WhiteFade", peak: 1, rise: 3.6f, fall: 5.5f).Sized(1900, 2300);
        var flash = Light(new Image(), "WhiteFlash", peak: 0.95f, rise: 0.4f, fall: 3.2f).Inset();
        return Kit.Layer(data.File.Name,
            halo,
            new SceneObject("Mayuko").With(figure).As(out var mayuko),
            new SceneObject("Light") { SizeDelta = (7, 12), LocalScale = (70, 70) }.At(0, -120).With(specks),
            flash)
        .With(new InvisibleGraphic())
        .With(new GA_mayuko_fade
        {
            skanime = figure,
            psLight = specks,
            goWhiteFade = halo,
            goWhiteFlalsh = flash,
            goMayuko = mayuko,
        });
    }

    /// <summary>A light that swells and dies away once its object is shown.</summary>
    private static SceneObject Light(Image image, string name, float peak, float rise, float fall)
    {
        // The tween starts from the current alpha, so the light has to be clear before it is
        // shown.
        image.Alpha = 0;
        return new SceneObject(name).Hidden().With(image)
            .Playing(_ => Tweens.Sequence().Append(image.FadeTo(peak, rise, Ease.InSine)).Append(image.FadeTo(0, fall)));
    }

    private IEnumerator Dissolve()
    {
        yield return WaitFor.Seconds(0.7f);
        goWhiteFade.IsActive = true;
        psLight.StartSize = (0.2f, 0.3f);
        foreach (var (after, size) in GrowingSpecks)
        {
            yield return WaitFor.Seconds(after);
            psLight.StartSize = size;
        }

        yield return WaitFor.Seconds(0.75f);
        UIPlaySound.Play("effect_shine");
        yield return WaitFor.Seconds(2);
        // This comes 5.1 seconds in. The flash peaks at 5.5, while the figure fades from 5.4 to
        // 7.2, so a change to one wait shifts the two against each other.
        goWhiteFlalsh.IsActive = true;
        yield return WaitFor.Seconds(0.3f);
        goMayuko.DOFade(1, 0, 1.8f, includeSpine: true);
        psLight.StartSize = (0, 0.1f);
        yield return WaitFor.Seconds(0.1f);
        UIPlaySound.Play("effect_shine2");
        // Ends the timeline at 11.4 seconds, after the halo has died away at 9.8 and the flash at
        // 8.7. Longer lights need a longer wait, or they are cut off.
        yield return WaitFor.Seconds(5.9f);
        // No yield stands between this and EndAnimation, so the hand-back doesn't depend on the
        // coroutine resuming after its object is gone.
        Object.Destroy();
        EndAnimation();
    }
}
