namespace Morvane.Game;

/// <summary>The sanctuary in the stage where lights rise around the figure who stands in it.</summary>
[Script]
public sealed class bg_honden_1_13 : RoomScript
{
    [Callable]
    public void show_effect(object? ignored)
    {
        Log.Info("--- show_effect ---");
        // A skip can land on this row before the figure has come on.
        if (_SceneManager?.CharacterStandingController.Panel_SubCharacter.Find("Chara_Mayuko(Clone)") is { } figure
            && Scenery.Add(figure, "ga_still", "ga_still/insert_mayuko/Particle_light") is { } lights)
        {
            lights.LocalScale = (100, 100);
            lights.LocalPosition = (13, -618);
        }
    }

    protected override void OnCreate() => Observe(nameof(show_effect), show_effect);

    /// <summary>Its lengths are hundredths of what is seen, because <see cref="show_effect"/> enlarges it.</summary>
    [TemplateBuilder("RisingLights")]
    private static SceneObject BuildLights(TemplateData data) =>
        new SceneObject(data.File.Name) { Pivot = (0.5f, 0), SizeDelta = (4.5f, 7) }.With(new ParticleEmitter
        {
            Additive = true,
            Rate = 28,
            Lifetime = (2, 3.5f),
            StartSize = (0.16f, 0.5f),
            StartColor = Theme.Gold,
            StartSpeed = (0.7f, 1.6f),
            Direction = (80, 100),
            Sway = 0.2f,
            EndScale = 0.4f,
        });
}
