namespace Morvane.Game;

/// <summary>The sanctuary in the stage where lights rise around the figure who stands in it.</summary>
[Script]
public sealed class bg_honden_1_13 : RoomScript
{
    [Callable]
    public void show_effect(object? ignored)
    {
        Log.Info("--- show_effect ---");
        if (_SceneManager?.CharacterStandingController.Panel_SubCharacter.FindChild("Chara_Mayuko(Clone)") is { } figure
            && Scenery.Add(figure, "ga_still", "ga_still/insert_mayuko/Particle_light") is { } lights)
        {
            lights.LocalScale = (100, 100);
            lights.LocalPosition = (13, -618);
        }
    }

    protected override void OnCreate() => Observe(nameof(show_effect), show_effect);
}
