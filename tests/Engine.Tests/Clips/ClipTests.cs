/*
 * Checks that clips move an object and call its methods at the right times, and that an animator
 * picks the right clip. The first test runs one clip at several speeds and start times and
 * collects its events in an Ear on the same object. The second gives each state a fixed angle, so
 * that the rotation tells which state is active.
 */
namespace Morvane.Engine.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// An event at the very time where playback starts still counts, as "start" at 0 and "end" at 1
    /// show. Two seconds are enough for the clip of one second to finish in either direction; at
    /// speed 0 it stays at 45 degrees and goes on playing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "start middle end", 90)]
    [InlineData(-1, 1, "end middle start", 0)]
    [InlineData(1, 1, "end", 90)]
    [InlineData(0, 0.5f, "", 45)]
    public void EventsComeOnceInTheOrderMet(float speed, float time, string expected, float angle)
    {
        var clip = new Clip("Turn").Animate("", ClipProperty.Rotation, (0, 0), (1, 90))
            .Event(0, "Hear", "start").Event(0.5f, "Hear", "middle").Event(1, "Hear", "end");
        var player = world.Add(new ClipPlayer(clip));
        var ear = player.Object.Add<Ear>();
        var playback = player.PlaybackOf("Turn");
        (playback.Speed, playback.Time) = (speed, time);

        player.Resume(playback);
        world.Wait(2);

        Assert.Equal(expected, string.Join(' ', ear.Heard));
        Assert.Equal((angle, speed == 0), (player.Object.Rotation, player.IsPlaying));
    }

    [Fact]
    public void ACopiedAnimatorEntersItsFirstStateAndFollowsSwitchesAndTriggers()
    {
        static Clip Pose(string name, float angle) => new Clip(name).Animate("", ClipProperty.Rotation, (0, angle));
        var original = world.Add(new StateAnimator(Pose("Rest", 1), Pose("Open", 2), Pose("Hit", 3))
            .When("Visible", true, "Open").OnTrigger("Knock", "Hit"));
        var animator = original.Object.Copy().Require<StateAnimator>();
        world.Step();
        Assert.Equal(1, animator.Object.Rotation);

        // Switches and triggers take effect at once, without a step.
        animator.SetBool("Visible", true);
        Assert.Equal(2, animator.Object.Rotation);
        animator.SetTrigger("Knock");
        // Setting the switch to the value it already has must not enter Open again, so the angle
        // stays at 3.
        animator.SetBool("Visible", true);
        Assert.Equal(3, animator.Object.Rotation);
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The clip's events find this method by the name "Hear" and pass their text to it.
        /// </summary>
        [Callable]
        public void Hear(string what) => Heard.Add(what);
    }
}
