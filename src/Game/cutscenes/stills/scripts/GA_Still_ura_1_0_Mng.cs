namespace Morvane.Game;

/// <summary>The Keeper reaches the gate on the far shore, and the lanterns go out.</summary>
public sealed class GA_Still_ura_1_0_Mng() : ArrivalStill("s21")
{
    public SceneObject goBlackOverray { get; set; } = null!;

    protected override void OnStart()
    {
        goBlackOverray.IsActive = false;
        base.OnStart();
    }
}
