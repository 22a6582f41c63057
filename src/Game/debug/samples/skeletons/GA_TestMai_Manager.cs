/*
 * Drives one skeleton through calls that take no arguments. bikkuri, idor and oko set one
 * animation on track 0, while oko_bikkuri sets and queues a run of three on the track in
 * iTrackIndex, fDelayTime being passed with the two queued ones.
 */
namespace Morvane.Game;

/// <summary>Tries out setting and queueing a skeleton's animations, and tinting it.</summary>
public sealed class GA_TestMai_Manager(SkeletonView skeleton) : Component
{
    public int iTrackIndex { get; set; }
    public float fDelayTime { get; set; } = 1.5f;

    public void bikkuri() => skeleton.State.SetAnimation(0, "bikkuri");

    public void idor() => skeleton.State.SetAnimation(0, "idor", loop: true);

    public void oko() => skeleton.State.SetAnimation(0, "oko");

    public void oko_bikkuri()
    {
        skeleton.State.SetAnimation(iTrackIndex, "oko");
        skeleton.State.QueueAnimation(iTrackIndex, "bikkuri", delay: fDelayTime);
        skeleton.State.QueueAnimation(iTrackIndex, "oko", delay: fDelayTime);
    }

    public void changeColoer() => skeleton.Color = new Color(0.4f, 0.4f, 0.4f, 1);
}
