/*
 * Checks the sound recipes by measuring the samples of the clips they yield. Most tests call
 * SoundPacker directly on a recipe saved in a temporary folder and get the WAV data back in
 * memory; the last goes through a whole packing run, because it is about noticing a changed shared
 * file. Lengths are counted in samples at 22050 a second.
 */
using System.Runtime.InteropServices;

namespace Morvane.Packer.Tests;

public sealed class SoundPackerTests : IDisposable
{
    private const int SampleRate = 22050;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("held: A4", 440)]
    [InlineData("scale A3 minor\nheld: 4'", 659)]
    [InlineData("instrument hum held pitch=300\nphrase tune: x,\nhum octave=2: @tune", 600)]
    public void NotesHaveTheirPitchAndBeginAndEndInSilence(string recipe, int hertz)
    {
        var samples = Samples(Assert.Single(Pack(recipe)).Data);
        var second = samples[..SampleRate];
        // Each upward crossing of zero is one period, so the count over one second is the pitch in
        // hertz.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), hertz - 2, hertz + 2);
        // Starting and ending on zero keeps a clip from clicking.
        Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    [Fact]
    public void ALoopIsSeamlessAndItsIntroLeadsIntoIt()
    {
        var clips = Pack("tempo 120\nloop 4\nstruck decay=9 pitch=111: x . . x\nclip B\nclip A\nintro 2");
        var (loop, intro) = (Samples(clips[0].Data), Samples(clips[1].Data));
        // At 120 beats a minute a beat lasts half a second, so the loop of 4 takes two seconds and
        // the intro of 2 takes one.
        Assert.Equal((2 * SampleRate, SampleRate), (loop.Length, intro.Length));
        // Equal endings let the loop follow the intro just as it follows itself.
        Assert.Equal(loop[^1000..], intro[^1000..]);
        Assert.True(loop[^1000..].Max() > 1000, "The last note should still be ringing at the seam.");
        // The last two samples are extended in a straight line to foretell the next one. The
        // loop's first sample has to lie within 15 of that, or the seam would be heard as a jump.
        Assert.Equal((double)(2 * loop[^1]) - loop[^2], loop[0], tolerance: 15);
    }

    [Fact]
    public void AVoiceTableGivesRepeatableClipsAsLongAsTheirLines()
    {
        const string table = """
            instrument mai murmur pitch=260 breath=0.3
            voice short mai: Oh?
            voice long mai: I have been here before, a long time ago.
            voice timed mai seconds=6: Hush.
            """;
        var clips = Pack(table);
        Assert.Equal(["short.wav", "long.wav", "timed.wav"], clips.Select(clip => clip.FileName));
        double[] seconds = [.. clips.Select(clip => (double)Samples(clip.Data).Length / SampleRate)];
        Assert.InRange(seconds[0], 0.4, 0.8);
        Assert.InRange(seconds[1], 2, 4);
        // The stated 6 seconds overrule the length that so short a line would otherwise have.
        Assert.InRange(seconds[2], 5.8, 6.2);
        // Packing again must give the same bytes, so nothing in the voice may vary from run to
        // run.
        Assert.Equal(clips[1].Data, Pack(table)[1].Data);
    }

    [Theory]
    [InlineData("tuba: 1", "\"tuba\"")]
    [InlineData("held: 1 9", "\"9\"")]
    [InlineData("held loudness=2: 1", "\"loudness\"")]
    [InlineData("held gain=0,5: 1", "\"0,5\"")]
    [InlineData("held 1 2", "colon")]
    [InlineData("held: @tune", "\"tune\"")]
    [InlineData("include absent", "absent.txt")]
    [InlineData("clip ../outside", "../outside")]
    [InlineData("clip empty", "no notes")]
    [InlineData("held step=500 repeat=9: 1", "longer")]
    public void AMistakeIsNamedWithItsFileAndLine(string line, string expected)
    {
        string message = Assert.Throws<PackException>(() => Pack("# A comment\n\n" + line)).Message;
        Assert.Contains("test.sound(3)", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void ChangingASharedInstrumentPacksItsSoundsAgain()
    {
        using var assets = new AssetsFixture();
        assets.Write("resources/Audio_se/ding.sound", "bell: 1");
        // Only the instrument's decay changes between the two runs, while ding.sound stays as it
        // is. The slower decay rings longer, so a file more than twice as large shows that the
        // sound was packed again.
        long[] sizes = [.. ((int[])[1, 3]).Select(decay =>
        {
            assets.Write("parts/sounds/instruments.txt", $"instrument bell struck decay={decay}");
            assets.Pack();
            return new FileInfo(assets.Output("resources/Audio_se/ding.wav")).Length;
        })];
        Assert.True(sizes[1] > 2 * sizes[0]);
    }

    /// <summary>
    /// The samples are 16 bits wide and follow a header of 44 bytes.
    /// </summary>
    private static short[] Samples(byte[] wav) => MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray();

    private IReadOnlyList<(string FileName, byte[] Data)> Pack(string recipe)
    {
        // The fixed name is the one that error messages are expected to show; each call overwrites
        // the recipe before it.
        string path = Path.Combine(folder.FullName, "test.sound");
        File.WriteAllText(path, recipe);
        return SoundPacker.Pack(path, folder.FullName);
    }
}
