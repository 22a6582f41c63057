namespace Morvane.Game;

/// <summary>Hazel reaches the gate, and the lanterns light.</summary>
public sealed class GA_Still_1_3_Mng() : ArrivalStill("s7")
{
    public Image sprFlashObj { get; set; } = null!;

    protected override void OnStart()
    {
        attachSprite(sprFadeObj, "white");
        attachSprite(sprFlashObj, "white");
        base.OnStart();
    }
}
