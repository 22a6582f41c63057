namespace Morvane.Game;

/// <summary>A room's animation that plays its opening once and then loops.</summary>
public sealed class GA_bg_higannoniwa2 : Component
{
    public SkeletonView skanime { get; set; } = null!;

    protected override void OnStart()
    {
        var animState = skanime.State;
        animState.Event += (_, passed) =>
        {
            if (passed.Name == "start_end")
            {
                animState.SetAnimation(0, "loop", loop: true);
            }
        };
        animState.SetAnimation(0, "start");
    }
}
