namespace Morvane.Game;

/// <summary>Sparks at every press, in every scene. Disabling the component switches them off.</summary>
public sealed class TouchEffect : Component
{
    public static TouchEffect? TouchEffectInstance;

    public static TouchEffect Instance =>
        TouchEffectInstance ?? throw new InvalidOperationException("The touch effect is not up.");

    public ParticleEmitter? tapEffect { get; set; }
    public ParticleEmitter? defaultTapEffect { get; set; }

    /// <summary>The camera that sees the effect; null when it is drawn on the overlay.</summary>
    public Camera? _camera { get; set; }

    /// <summary>The persistent root, for the first scene.</summary>
    public static SceneObject Build() =>
        new SceneObject(nameof(TouchEffect)) { Layer = Camera.OverlayLayer }
            .With(TapSparks.Build(out var sparks))
            .With(new TouchEffect { defaultTapEffect = sparks });

    protected override void OnCreate() => FirstObjectWins.Claim(this, ref TouchEffectInstance);

    protected override void OnUpdate()
    {
        if (Input.WentDown && (tapEffect ??= defaultTapEffect) is { } effect)
        {
            effect.Object.IsActive = true;
            effect.Object.Position = Camera.ScreenToWorld(_camera, Input.Position);
            effect.Emit(1);
            effect.Play();
        }
    }
}
