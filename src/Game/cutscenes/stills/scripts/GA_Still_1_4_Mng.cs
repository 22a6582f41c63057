/*
 * Hands WalkStill its three scenes, and gives the fade object a white sprite before the base
 * starts.
 */
namespace Morvane.Game;

/// <summary>The festival evening.</summary>
public sealed class GA_Still_1_4_Mng() : WalkStill(["Scene_1", "Scene_2", "Scene_3"], "effect_suzu2", "s9")
{
    protected override void OnStart()
    {
        attachSprite(sprFadeObj, "white");
        base.OnStart();
    }
}
