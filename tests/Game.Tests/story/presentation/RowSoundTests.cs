/*
 * Sends sound cells straight to the sound controller and checks which names the mixer is still
 * playing as time goes on. xUnit builds the class anew for each test, so no test hears another's
 * sounds.
 */
namespace Morvane.Game.Tests;

public sealed class RowSoundTests : IDisposable
{
    private readonly StoryGame story =
        StoryGame.Start("s1 | Hello | Bg=bg_torii\ne1 | Bye", bundles: ["bgm_huan", "bgm_odayaka_a", "bgm_odayaka_b"]);

    private GameSoundController Sound => story.Scene.SoundController;

    public void Dispose() => story.Dispose();

    [Fact]
    public void MusicFadesOutBeforeTheNextPieceAndStopsOverItsTime()
    {
        story.Game.Wait(8);
        Sound.Play_BGM("odayaka");
        // A piece marked "after" must not displace the one that is playing.
        Sound.Play_BGM("after*huan");
        Assert.Equal(["odayaka_A"], PlayingAfter(1));

        Sound.Play_BGM("huan");
        Assert.Equal(["odayaka_A"], PlayingAfter(0.3f));
        Assert.Equal(["huan"], PlayingAfter(0.4f));
        Assert.Equal(["huan"], PlayingAfter(30));

        // The number is the fade time: with 2, the music is still heard at 1.8 seconds and gone at
        // 2.2.
        Sound.Play_BGM("no*2");
        Assert.Equal(["huan"], PlayingAfter(1.8f));
        Assert.Empty(PlayingAfter(0.4f));

        Sound.chkAfterBGM("after*huan");
        Assert.Equal(["huan"], PlayingAfter(0.1f));
    }

    [Fact]
    public void ALoopOutlastsOtherSoundsUntilItIsStopped()
    {
        story.Game.Wait(8);
        Array.ForEach(["rain-loop", "knock-coin", "suzu*0.3"], Sound.Play_SE);
        Assert.Equal(["coin", "knock", "rain", "suzu"], PlayingAfter(0.1f));
        Assert.Equal(["rain"], PlayingAfter(30));

        Sound.Play_SE("no*1");
        Assert.Equal(["rain"], PlayingAfter(0.8f));
        Assert.Empty(PlayingAfter(0.4f));
    }

    /// <summary>
    /// Waits add up from call to call, and names are sorted so that start order doesn't matter.
    /// </summary>
    private List<string> PlayingAfter(float seconds)
    {
        story.Game.Wait(seconds);
        return [.. Audio.Mixer.Playing.Where(sound => sound.IsPlaying).Select(sound => sound.Name).Order()];
    }
}
