namespace Morvane.Game;

/// <summary>Makes a new particle object at every press, for as long as its scene lasts.</summary>
public sealed class TapEffect : Component
{
    public Template particle
    {
        get => field ??= Resources.Require<Template>(TapSparks.TemplatePath);
        set;
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown)
        {
            var burst = particle.Draft();
            (burst.Position, burst.Rotation) = (Camera.ScreenToWorld(Camera.Main, Input.Position), 0);
            burst.Spawn();
        }
    }
}
