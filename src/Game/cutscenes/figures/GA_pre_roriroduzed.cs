/*
 * Plays a scene of about fourteen seconds in which mist thickens, a god fades in and the mist
 * clears again. Build puts the emitter and the script on one layer, and OnStart runs Appear, the
 * coroutine that keeps the timing and calls TintMist and ShowGod. Appear ends in EndAnimation,
 * which goes back to the story at "s10" and leaves the layer standing, because the god is its
 * child.
 */
namespace Morvane.Game;

/// <summary>A dark mist rises and the god gathers out of it. The god stays on screen when the story goes on.</summary>
public sealed class GA_pre_roriroduzed : GameSpineAnimationBase
{
    private const float RiseSeconds = 8;
    private const float ClearSeconds = 6;
    /// <summary>
    /// How long before the end of the rise the god comes: 8 - 2 = 6 seconds in.
    /// </summary>
    private const float GodLeadSeconds = 2;

    private static readonly Color moya_color = new(0.82f, 0.82f, 0.82f, 0.8f);
    private static readonly Color moya_defocolor = moya_color.WithAlpha(0);

    public SceneObject goParticle_MoyaObj { get; set; } = null!;

    public ParticleEmitter psBlack_Moya { get; set; } = null!;

    protected override void OnStart() => Run(Appear());

    protected override void EndAnimation() => HandBack(() =>
    {
        Get<InvisibleGraphic>()?.Remove();
        RemoveTapCatcher();
        _SceneManager?.MainController.ShowTalk("s10");
    });

    [TemplateBuilder(nameof(GA_pre_roriroduzed))]
    private static SceneObject Build(TemplateData data)
    {
        // The mist object grows two thousandfold, so its lengths are fractions of the screen's width.
        var mist = new ParticleEmitter
        {
            Sprite = data.Require<Sprite>("mist"),
            Rate = 7,
            Duration = RiseSeconds + ClearSeconds - 3,
            Lifetime = (2.4f, 3),
            StartSize = (0.26f, 0.42f),
            StartSpeed = (0.02f, 0.05f),
            Direction = (30, 150),
            Spin = (-14, 14),
            Fade = (0.35f, 0.5f),
        };
        // At the full scale of 2000 the offset 0.125 comes to 250 units, which the move's last x
        // of -251 all but cancels.
        var cloud = new SceneObject("Particle_Moya").With(Kit.Group("Black_Moya", (0.45f, 0.3f)).At(0.125f, 0.05f).With(mist));
        return Kit.Layer(data.File.Name, cloud)
            .With(new InvisibleGraphic())
            .With(new GA_pre_roriroduzed { goParticle_MoyaObj = cloud, psBlack_Moya = mist });
    }

    private IEnumerator Appear()
    {
        goParticle_MoyaObj.ScaleTo(2000, RiseSeconds).From(new Vec2(100, 100));
        goParticle_MoyaObj.MoveTo((-251, -125), RiseSeconds).From(new Vec2(-25, -273));
        // The tween reads its first value from the emitter, so the mist has to be transparent
        // before it starts.
        psBlack_Moya.StartColor = moya_defocolor;
        var thickening = TintMist(moya_color, RiseSeconds);
        UIPlaySound.Play("effect_wind3");
        yield return WaitFor.Seconds(RiseSeconds - GodLeadSeconds);

        AudioManager.instance._Play("effect_wind", 1.3f);
        ShowGod();
        // This tween has two seconds left and would write the same colour as the next one, which
        // starts from wherever this one stopped.
        thickening.Kill();
        TintMist(moya_defocolor, ClearSeconds);
        yield return WaitFor.Seconds(GodLeadSeconds + ClearSeconds);

        // Emission lasts 8 + 6 - 3 = 11 seconds and a particle lives 3 at most, so the last are
        // gone at about 14 seconds, which is now.
        goParticle_MoyaObj.Destroy();
        EndAnimation();
    }

    private Tween TintMist(Color color, float seconds) =>
        Tweens.Value(() => psBlack_Moya.StartColor, tint => psBlack_Moya.StartColor = tint, color, seconds).BoundTo(psBlack_Moya);

    private void ShowGod()
    {
        var god = uGUITools.AddChildFromAssetbundle(Object, GA_bg_honden_roriroduzed.Bundle, GA_bg_honden_roriroduzed.TemplatePath);
        if (god is null)
        {
            // Without the god the mist still clears and the story still goes on.
            return;
        }

        god.MoveToBack();
        god.DOFade(0, 1, 10, includeSpine: true);

        // In the gallery the main canvas lies behind the album, so the god stays on the cut-scene's own.
        if (IsInStory)
        {
            god.Require<SpineBase>().ChangeLayer(Layers.Main, Layers.Main, GA_bg_honden_roriroduzed.Order);
        }
    }
}
