namespace Morvane.Game;

/// <summary>
/// What the title's two set pieces share: a ring spreads over rippling water, and a white flash takes a panel away.
/// </summary>
public abstract class RippleAnimation : Component
{
    /// <summary>Only the first is animated.</summary>
    public required IReadOnlyList<Image> Circle_Effect { get; init; }

    public required Image Efect_White { get; init; }
    public required CanvasGroup CGroup { get; init; }

    protected WaterDropFilter CameraEffect_Water_Drop => field ??= Scenes.Find(HomeScene.CameraPath)!.Require<WaterDropFilter>();
    protected GlowFilter CameraEffect_Glow => field ??= Scenes.Find(HomeScene.CameraPath)!.Require<GlowFilter>();

    protected void StartRipple(float intensity)
    {
        var water = CameraEffect_Water_Drop;
        (water.Center, water.Enabled, water.WaveIntensity, water.Waves) = (Vec2.Zero, true, intensity, 3);
    }

    protected Sequence SpreadRing()
    {
        var ring = Circle_Effect[0];
        return Tweens.Sequence()
            .Append(ring.Object.ScaleTo(3, 2.5f, Ease.OutCirc))
            .Join(ring.FadeTo(1, 0.5f, Ease.InSine))
            .Insert(0.4f, ring.FadeTo(0, 1, Ease.Linear));
    }

    /// <summary>For the moment at which the screen is white.</summary>
    protected void ReplacePanelWithGlow() =>
        (CGroup.Alpha, CameraEffect_Glow.Enabled, CameraEffect_Glow.Intensity) = (0, true, 1);

    protected Sequence Afterglow() => Tweens.Sequence()
        .Append(Tweens.Value(() => 0.3f, alpha => Efect_White.Alpha = alpha, 0, 1, Ease.OutSine))
        .Join(Tweens.Value(() => 1f, glow => CameraEffect_Glow.Intensity = glow, 0, 1.5f, Ease.OutSine));

    protected void Finish()
    {
        CameraEffect_Water_Drop.Enabled = CameraEffect_Glow.Enabled = false;
        Object.IsActive = false;
    }
}
