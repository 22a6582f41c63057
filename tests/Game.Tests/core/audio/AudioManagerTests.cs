/*
 * Plays generated sounds through an AudioManager and checks what the mixer holds as time passes.
 * The constructor writes the clips, opens a TestWorld on their folder and then spawns the
 * downloader and the manager. The clip lengths given there matter: after each world.Wait they
 * decide whether a sound has ended, still runs or must have looped.
 */
namespace Morvane.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TempFolder content = new();
    private readonly TestWorld world;
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        (string Path, float Seconds)[] clips =
        [
            ("Audio_se/water", 1), ("Audio_se/ok", 0.2f), ("Audio_bgm/calm_A", 1), ("Audio_bgm/calm_B", 2),
            ("voice/first", 4), ("voice/second", 2), (LanguageManager.AssetbundlePath + "Audio_bgm/bundled", 2),
        ];
        foreach (var (path, seconds) in clips)
        {
            content.Write($"resources/{path}.wav", TestSounds.Steady(seconds));
        }

        world = new TestWorld(contentFolder: content.Path);
        AssetBundleDownloader.Build().Spawn();
        audio = new SceneObject("Audio").Spawn().Add<AudioManager>();
    }

    private static string[] Playing => [.. Audio.Mixer.Playing.Select(sound => sound.Name)];

    public void Dispose()
    {
        // The world goes first, as it was opened on the folder that is deleted next.
        world.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCurrentMusicIsNotRestartedAndAMissingOneLeavesItStoppable(bool stopsEverything)
    {
        var music = audio._PlayBGM("calm_B")!;
        // Null means that nothing new was started. The track that plays keeps its volume of 0.4,
        // and the missing track does not silence it either.
        Assert.Null(audio._PlayBGM("calm_B", 1));
        Assert.Null(audio._PlayBGM("absent"));
        // Five seconds are well past the two of the clip, so music that still plays must have
        // looped.
        world.Wait(5);
        Assert.Equal((true, 0.4f, "calm_B"), (music.IsPlaying, music.Volume, audio.PlayBGMName));

        if (stopsEverything)
        {
            audio._StopAll();
        }
        else
        {
            audio._StopBGM();
        }
        Assert.Empty(Playing);
        // Stopping must also forget the current name, or the same track would be refused as
        // already playing.
        Assert.NotNull(audio._PlayBGM("calm_B"));
    }

    [Fact]
    public void TwoPartMusicLoopsItsSecondPartOnceHoweverOftenItIsAskedFor()
    {
        audio.playAandBLoop("calm_A", "calm_B", 0.4f, 0.7f);
        // The first part lasts one second. At 1.2 seconds it has given way to the second part; had
        // the repeated request restarted it at 0.6, it would still be heard.
        world.Wait(0.6f);
        audio.playAandBLoop("calm_A", "calm_B", 0.4f, 0.7f);
        Assert.Equal(["calm_A"], Playing);
        world.Wait(0.6f);
        Assert.Equal(["calm_B"], Playing);

        audio.playAandBLoop("calm_A", "calm_B", 0.4f, 0.7f);
        // Longer than the two seconds of the second part, so a single sound at 0.7 shows that it
        // loops and was not doubled.
        world.Wait(5);
        Assert.Equal(0.7f, Assert.Single(Audio.Mixer.Playing).Volume);
        audio._StopBGM(0.5f);
        world.Wait(0.6f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void OneVoiceSpeaksAtATimeUnlessAskedOtherwise()
    {
        audio._PlayVoice("first");
        audio._PlayVoice("second");
        Assert.Equal(["second"], Playing);

        audio._PlayVoice("first", bOnlyOneVoice: false);
        world.Wait(1);
        Assert.Equal(["second", "first"], Playing);
        // Only the voice started last counts as the playing one, though both are heard. One of its
        // four seconds has passed, which leaves three.
        Assert.Equal((true, false), (audio.returnPlayingVoiceName("first"), audio.returnPlayingVoiceName("second")));
        Assert.Equal(4, audio.ReturnSoundLength("first"));
        Assert.Equal(3, audio.returnUntilEndVoice(), 0.01f);
    }

    [Fact]
    public void AMissingVoiceHasNoLengthAndGivesTheTapsBack()
    {
        new SceneObject("Gate").Spawn().Add<MainEventSystem>();
        audio._PlayVoice("first");
        // The taps are held back while a voice is awaited. A missing voice would never end, so
        // asking for it must release them.
        audio.TapNG();
        audio._PlayVoice("absent");
        Assert.True(Input.Enabled);
        Assert.Equal((0, 0), (audio.ReturnSoundLength("absent"), audio.returnUntilEndVoice()));
        Assert.Contains(world.Errors, error => error.Contains("absentがプロジェクトに存在しません"));
    }

    /// <summary>
    /// Effects share one bundle, music has its own under its lower-case name, and a voice is found
    /// by the first two parts of its name, "ms_01" here; "catch_mai" gives no such part.
    /// </summary>
    [Theory]
    [InlineData(AudioManager.enumSoundType.SE, "knock", "audio_se")]
    [InlineData(AudioManager.enumSoundType.BGM, "battle_A", "bgm_battle_a")]
    [InlineData(AudioManager.enumSoundType.VOICE, "ms_01_imigo_006", "voice_ms_01")]
    [InlineData(AudioManager.enumSoundType.VOICE, "catch_mai", "voice_")]
    public void WhatIsNotShippedIsLookedForInItsBundle(AudioManager.enumSoundType type, string name, string bundle)
    {
        audio.AudioClipLoadRetrun(name, type);
        Assert.Contains($"because {bundle} has not loaded", Assert.Single(world.Errors));
    }

    /// <summary>
    /// At an unchanged volume a loop stays once either call has asked for it; a new volume takes
    /// the new loop setting.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.8f, true)]
    [InlineData(false, true, 0.8f, true)]
    [InlineData(true, false, 0.5f, false)]
    public void AnEffectKeepsLoopingUntilItsVolumeChanges(bool firstLoop, bool secondLoop, float secondVolume, bool loops)
    {
        audio._SetData_SE("water", 0.8f, firstLoop);
        audio._SetData_SE("water", secondVolume, secondLoop);
        audio._SetData_SE("ok");
        audio._PlaySE("water");
        Assert.Equal(1, Assert.Single(Audio.Mixer.Playing).Clip.Length);
        // The clip lasts one second, so after 1.5 it is heard only if it loops.
        world.Wait(1.5f);
        Assert.Equal(loops, Playing.Length == 1);
    }

    [Fact]
    public void AVoiceFadesInFiveSteps()
    {
        audio.volumeFadePlay("first", 0.6f, 0.3f, 3);
        // From 0.6 to 0.3 in three seconds makes five steps of 0.06, one every 0.6 seconds. The
        // offset of 0.3 puts the readings in the middle of the steps.
        world.Wait(0.3f);
        foreach (float volume in (float[])[0.6f, 0.54f, 0.48f, 0.42f, 0.36f, 0.3f])
        {
            Assert.Equal(volume, audio.aoNowPlayingVoiceObj!.Volume, 0.001f);
            world.Wait(0.6f);
        }
    }

    [Fact]
    public void OnlyBundledSoundsEndWithTheirScene()
    {
        // Lets the clip under the bundle path be found in the resources folder, so that no
        // download is needed.
        AssetBundleDownloader.Instance.SelectABLoadType = AssetbundleLocation.Resources;
        audio._Play("water", bLoop: true);
        audio._PlayBGM("bundled");
        audio.UnloadAllAudio();
        world.Wait(1);
        // The shipped effect loops and stays; the bundled music is stopped, and can be loaded
        // again afterwards.
        Assert.Equal(["water"], Playing);
        Assert.NotNull(audio._PlayBGM("bundled"));
    }
}
