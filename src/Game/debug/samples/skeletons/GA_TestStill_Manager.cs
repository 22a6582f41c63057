/*
 * Plays the "test" animation, logging its events and playing a sound for those named "sound", and
 * runs a timed exit when btnAction is called. The handler is added before the animation is set, so
 * that it is there for the first events.
 */
namespace Morvane.Game;

/// <summary>Tries out a cut-scene's events, and the blur and fade with which a stage ends.</summary>
public sealed class GA_TestStill_Manager(SkeletonView skeleton) : Component
{
    private static readonly string[] Destinations = ["Next Story!!", "Stage Sellect!!", "Title!!!"];

    public SceneObject goLastFade { get; set; } = null!;

    public void btnAction(int destination) => Run(Leave(destination));

    protected override void OnStart()
    {
        skeleton.State.Event += (_, passed) =>
        {
            Log.Info($"{passed.AudioPath} : {passed.Name}");
            if (passed.Name == "sound")
            {
                UIPlaySound.Play(passed.SoundName);
            }
        };
        skeleton.State.SetAnimation(0, "test");
    }

    private IEnumerator Leave(int destination)
    {
        // Without the camera or its filter the blur is skipped and the waits and the fade still
        // run.
        Scenes.Find("CameraS/CameraMain")?.Get<BlurFilter>()?.Enabled = true;
        yield return WaitFor.Seconds(2);
        goLastFade.IsActive = true;
        yield return WaitFor.Seconds(0.5f);
        // A destination outside 0 to 2 gives null here rather than an exception.
        Log.Info(Destinations.ElementAtOrDefault(destination));
    }
}
