/*
 * Checks the mixer by listening to its output: Register adds sounds of a constant level, and Hear
 * mixes the next stretch and returns it as samples. Since a steady sound has one known value,
 * volumes, fades and overlaps can be worked out as plain sums. Hear also moves the mixer's time
 * on, so the order and length of the calls decide where in a sound or fade each check falls. The
 * last two tests go through a whole world instead, one without a sound device and one with a
 * device that is fed on its own.
 */
namespace Morvane.Engine.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void EffectsOverlapUnderTheirCategoryAndStopWithoutAClick()
    {
        Register("tap", 1, 0.4f).Volume = 0.5f;
        mixer.Category("all").Volume = 0.5f;
        var first = mixer.Play("tap")!;
        mixer.Play("tap");
        // Each voice gives 0.4 * 0.5 for the sound * 0.5 for the category = 0.1, and two of them
        // overlap.
        Assert.Equal(0.2f, Hear(0.1f)[^1], 0.001f);

        mixer.Stop("tap");
        Assert.False(first.IsPlaying);
        var tail = Hear(0.1f);
        // The sounds no longer count as playing, yet they fade from their full level. With steps
        // below 0.002, falling from 0.2 to 0 takes more than 100 samples, which is what avoids the
        // click.
        Assert.Equal(0.2f, tail[0], 0.001f);
        Assert.True(LargestStep(tail) < 0.002f);
        Assert.Equal(0, tail[^1]);
        Assert.Null(mixer.Play("unknown"));
    }

    [Fact]
    public void AFollowerStartsOnTheSampleAfterItsLeaderAndBecomesTheMusic()
    {
        Register("intro", 0.1f, 0.25f);
        Register("loop", 0.03f, 0.5f).Loop = true;
        Register("next", 1, 0.1f);
        var leader = mixer.PlayMusic("intro");
        mixer.PlayAfter("loop", leader);
        // Asking twice must not queue the loop twice: two of them would be heard at 1.0 and not at
        // 0.5.
        mixer.PlayAfter("loop", leader);

        var heard = Hear(0.3f);
        // 0.1 seconds are 4410 samples, and the change has to fall exactly there, with no gap and
        // no overlap. The loop lasts 0.03 seconds, so the rest also covers several of its seams.
        Assert.All(heard[..4410], sample => Assert.Equal(0.25f, sample));
        Assert.All(heard[4410..], sample => Assert.Equal(0.5f, sample));

        // Only 0.1 is left to hear, so the new music has replaced the loop, which had therefore
        // become the music.
        mixer.PlayMusic("next");
        Assert.Equal(0.1f, Hear(0.1f)[^1], 0.001f);
    }

    [Fact]
    public void StoppingALeaderCancelsItsFollower()
    {
        Register("intro", 0.1f, 0.25f);
        Register("loop", 1, 0.5f);
        mixer.PlayAfter("loop", mixer.PlayMusic("intro"));
        // The fade is longer than the 0.1 seconds the intro has, so the intro still reaches its
        // end while stopping. The loop must not start even then.
        mixer.Stop("intro", 0.5f);
        Assert.Equal(0, Hear(0.3f)[^1]);
    }

    [Fact]
    public void MusicCrossFadesPausesAndStartsAtAnOffset()
    {
        Register("old", 9, 0.2f);
        Register("new", 9, 0.6f);
        mixer.PlayMusic("old");
        mixer.MusicFade = new CrossFade(FadeOut: 1, FadeIn: 2);
        var music = mixer.PlayMusic("new", startTime: 3)!;
        // After 0.5 seconds the old music is halfway out, 0.2 * 0.5 = 0.1, and the new one a
        // quarter in, 0.6 * 0.25 = 0.15.
        Assert.Equal(0.1f + 0.15f, Hear(0.5f)[^1], 0.002f);
        Assert.Equal(0.6f, Hear(1.5f)[^1], 0.002f);
        Assert.Equal([music], mixer.Playing);

        mixer.PauseMusic(0.5f);
        Assert.Equal(0, Hear(3)[^1]);
        // The music started at 3, was heard for 2 seconds and ran on for the 0.5 seconds of the
        // pause's fade: 9 - 5.5 = 3.5. The rest of the 3 seconds does not count.
        Assert.Equal(3.5f, music.TimeLeft, 0.01f);
        mixer.ResumeMusic();
        Assert.Equal(0.6f, Hear(0.1f)[^1], 0.002f);
    }

    [Theory]
    [InlineData("tone.wav")]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void EveryFormatKeepsItsPitchFromAnOffsetAndRoundALoop(string file)
    {
        var clip = new SoundClip(file, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", file)));
        Assert.InRange(clip.Length, 0.49f, 0.62f);
        mixer.Play(new SoundItem(file, clip, null) { Loop = true }, startTime: 0.2f);

        // The first check hears 0.3 to 0.4 seconds into the clip. Waiting for the clip's length
        // less 0.1 then leads to the same place one round later.
        foreach (float wait in (float[])[0.1f, clip.Length - 0.1f])
        {
            Hear(wait);
            var heard = Hear(0.1f);
            // Counts the rises through zero: about 40 in a tenth of a second is a tone of 400 Hz.
            // A wrong sample rate would change the count.
            Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 39, 41);
            Assert.Equal(0.5f, heard.Max(), 0.06f);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("RIFF....WAVEfmt ")]
    [InlineData("OggS and then nothing of use")]
    [InlineData("<html>Not found</html>")]
    public void ADamagedFileIsRefused(string content) =>
        Assert.Throws<InvalidDataException>(() => new SoundClip("bad", System.Text.Encoding.ASCII.GetBytes(content)));

    [Fact]
    public void WithoutADeviceSoundsFollowTheUnscaledClock()
    {
        using var world = new TestWorld();
        Time.Scale = 0;
        var sound = Audio.Mixer.Play(new SoundItem("voice", new SoundClip("voice", TestSounds.Steady(1)), null));
        world.Wait(0.4f);
        // Scaled time stands still, so the 0.4 seconds that have passed can only come from the
        // unscaled clock.
        Assert.Equal(0.6f, sound.TimeLeft, 0.01f);
        world.Wait(0.7f);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void ADeviceIsFedWithoutFramesAndOnlyALittleAhead()
    {
        var device = new RecordingDevice();
        using (new TestWorld(configure: host => host.Sound = device))
        {
            Audio.Mixer.Play(new SoundItem("hum", new SoundClip("hum", TestSounds.Steady(9)), null));
            // The world is not stepped here, so the sound has to arrive without frames. Each Drain
            // empties the queue, which makes room for more until the steady level is heard.
            Assert.True(SpinWait.SpinUntil(() => device.Drain() == 0.5f, TimeSpan.FromSeconds(10)));
        }

        Assert.InRange(device.QueuedFrames, 0, ISoundDevice.SampleRate / 10);
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private SoundItem Register(string name, float seconds, float level) =>
        mixer.Register(name, new SoundClip(name, TestSounds.Steady(seconds, level)), mixer.Category("all"));

    /// <summary>The left channel of the next seconds.</summary>
    private float[] Hear(float seconds)
    {
        // The output holds left and right samples in turn, hence twice the length here and the
        // even places below.
        var output = new float[(int)(seconds * ISoundDevice.SampleRate) * 2];
        mixer.Mix(output);
        return [.. output.Where((_, index) => index % 2 == 0)];
    }

    private sealed class RecordingDevice : ISoundDevice
    {
        private int queued;
        /// <summary>
        /// Written by whoever feeds the device and read by the test's thread, so it is volatile, as
        /// the count is kept with interlocked calls.
        /// </summary>
        private volatile float last;

        public int QueuedFrames => Volatile.Read(ref queued);

        public void Queue(ReadOnlySpan<float> samples)
        {
            // Needs at least one sample. Two samples, left and right, make one frame.
            last = samples[^1];
            Interlocked.Add(ref queued, samples.Length / 2);
        }

        public float Drain()
        {
            Interlocked.Exchange(ref queued, 0);
            return last;
        }
    }
}
