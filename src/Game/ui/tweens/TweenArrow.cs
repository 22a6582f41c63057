/*
 * Hands the object's tween player a looping scale to 0.8, 0.7 seconds each way, then at start
 * applies the configured visibility.
 */
namespace Morvane.Game;

/// <summary>Makes an arrow pulse.</summary>
public sealed class TweenArrow : Component
{
    public bool StartObjectActive = true;

    protected override void OnCreate()
    {
        var player = Object.GetOrAdd<TweenPlayer>();
        player.Build = arrow => arrow.ScaleTo(0.8f, 0.7f, Ease.OutQuad).Looping(style: LoopStyle.BackAndForth);
        player.AutoPlay = true;
    }

    protected override void OnStart() => Object.IsActive = StartObjectActive;
}
