namespace Morvane.Game;

/// <summary>Plays music, sound effects and voices by name. One instance serves the whole process.</summary>
public sealed partial class AudioManager : ExtendedBehaviour
{
    private const int VoiceFadeSteps = 5;

    private static AudioManager? current;

    private SoundCategory BGMCategory = null!;
    private SoundCategory SECategory = null!;
    private SoundCategory VOICECategory = null!;

    public delegate void functionType();

    public enum enumSoundType
    {
        NoType,
        BGM,
        SE,
        VOICE,
    }

    public enum enumFadeType
    {
        None,
        Cross,
        Custum,
    }

    /// <summary>Set by the first scene; only code that can run without that scene needs to test it for null.</summary>
    public static AudioManager AudioManagerInstance => current!;

    public static AudioManager instance => AudioManagerInstance;

    /// <summary>The current music, or empty. Emptying it lets the same music be started again.</summary>
    public string PlayBGMName { get; set; } = "";

    /// <summary>The music queued to follow the current one, or empty.</summary>
    public string PlayBGMNameAfter { get; set; } = "";

    public string PlaySEName { get; set; } = "";

    public string PlayVOICEName { get; set; } = "";

    /// <summary>The looping effect that the story started, or empty.</summary>
    public string strLoopSE { get; set; } = "";

    public enumFadeType enumFadeTypeTmp { get; private set; }

    public Sound? aoNowPlayingObj { get; private set; }

    public Sound? aoNowPlayingVoiceObj { get; private set; }

    public SoundItem? ItemBgm { get; private set; }

    public SoundItem? ItemSe { get; private set; }

    /// <summary>The wait that <see cref="CheckingHub"/> started.</summary>
    public Routine? ChkHub { get; private set; }

    private static Mixer Mixer => Audio.Mixer;

    /// <summary>Plays a sound effect over whatever else sounds.</summary>
    public void _Play(string mSEName, float fVolume = 0.8f, bool bLoop = false)
    {
        PlaySEName = mSEName;
        _SetData_SE(mSEName, fVolume, bLoop);
        _PlaySE(mSEName);
    }

    /// <summary>Plays a sound effect that is already registered.</summary>
    public void _PlaySE(string strTargetSound)
    {
        if (RegisterItem(strTargetSound, SECategory) is { } item)
        {
            ItemSe = item;
            Mixer.Play(item);
        }
    }

    /// <summary>Starts a piece of music; null when it is the current one already or has no clip.</summary>
    public Sound? _PlayBGM(string strTargetSound, float fVolume = 0.4f, bool bLoop = true,
        enumFadeType mFadeType = enumFadeType.None, float fFadeTime = 1, float fFadeOutTime = 1)
    {
        if (strTargetSound == PlayBGMName)
        {
            return null;
        }

        _SetData_BGM(strTargetSound, fVolume, bLoop);
        if (RegisterItem(strTargetSound, BGMCategory) is not { } item)
        {
            return null;
        }

        PlayBGMName = strTargetSound;
        Log.Info(strTargetSound);
        setFadeType(mFadeType, fFadeTime, fFadeOutTime);
        ItemBgm = item;
        return aoNowPlayingObj = Mixer.PlayMusic(strTargetSound);
    }

    /// <summary>Plays an introduction once and then a loop, without a gap.</summary>
    public void playAandBLoop(string strA, string strB, float fAVolume = 0.4f, float fBVolume = 0.4f)
    {
        _PlayBGM(strA, fAVolume, bLoop: false);
        PlayAfter(strB, fBVolume);
    }

    public void PlayAfter(string strTargetSound, float volume)
    {
        if (AudioClipLoadRetrun(strTargetSound, enumSoundType.BGM) is { } clip)
        {
            PlayBGMNameAfter = strTargetSound;
            Mixer.Register(strTargetSound, clip, BGMCategory).Loop = true;
            Mixer.PlayAfter(strTargetSound, aoNowPlayingObj, volume);
        }
    }

    public void _PlayVoice(string mVOICEName, bool bOnlyOneVoice = true)
    {
        if (bOnlyOneVoice)
        {
            _StopVOICE();
        }

        PlayVOICEName = mVOICEName;
        _SetData_VOICE(mVOICEName);
        _PlayVOICE(mVOICEName);
    }

    /// <summary>Plays a voice that is already registered.</summary>
    public void _PlayVOICE(string strTargetSound)
    {
        if (RegisterItem(strTargetSound, VOICECategory) is not { } item)
        {
            TapOK();
            SimpleModalWindow.ShowDebugError(strTargetSound + "がプロジェクトに存在しません");
            return;
        }

        PlayVOICEName = strTargetSound;
        item.Loop = false;
        aoNowPlayingVoiceObj = Mixer.Play(item);
    }

    /// <summary>Plays a voice and moves its volume in five equal steps.</summary>
    public void volumeFadePlay(string strSoundName, float fStartVolume, float fEndVolume, float fDuration)
    {
        _SetData_VOICE(strSoundName, fStartVolume);
        Run(volumeFadeVoice(strSoundName, fEndVolume, fDuration));
    }

    /// <summary>Calls back when as much time has passed as the current music is long.</summary>
    public void CheckingHub(functionType callback) => ChkHub = Run(Checking(callback));

    public void _StopBGM(float StopWaitTime = 0)
    {
        Mixer.Stop(PlayBGMName, StopWaitTime);
        Mixer.Stop(PlayBGMNameAfter, StopWaitTime);
        PlayBGMName = PlayBGMNameAfter = "";
    }

    public void _StopBGM(string strTargetBGM, float StopWaitTime = 0)
    {
        Mixer.Stop(strTargetBGM, StopWaitTime);
        PlayBGMName = "";
    }

    public void _StopVOICE(float StopWaitTime = 0)
    {
        Mixer.Stop(PlayVOICEName, StopWaitTime);
        PlayVOICEName = "";
    }

    public void _StopSE(string strTargetSE, float StopWaitTime = 0) => _Stop(strTargetSE, StopWaitTime);

    public void _Stop(string mSoundName, float mfTime) => Mixer.Stop(mSoundName, mfTime);

    /// <summary>Silences everything, so that the same music or voice can be started again.</summary>
    public void _StopAll(float fFadeOutTime = 0)
    {
        Mixer.StopAll(fFadeOutTime);
        PlayBGMName = PlayBGMNameAfter = PlayVOICEName = "";
    }

    public void _PauseBGM(float fFadeTime) => Mixer.PauseMusic(fFadeTime);

    public void _UnPauseBGM(float fFadeTime) => Mixer.ResumeMusic(fFadeTime);

    public void setBGMVolume(float volume) => BGMCategory.Volume = volume;

    public void setSEVolume(float volume) => SECategory.Volume = volume;

    public void setVOICEVolume(float volume) => VOICECategory.Volume = volume;

    /// <summary>Sets the volume of every playing sound of that name.</summary>
    public void setSEVolumeItem(string strItem, float fValue) => PlayingAs(strItem).ForEach(sound => sound.Volume = fValue);

    public void setBGMVolumeItem(string strItem, float fValue) => setSEVolumeItem(strItem, fValue);

    /// <summary>Seconds until the last played voice ends; 0 when there is none.</summary>
    public float returnUntilEndVoice() => aoNowPlayingVoiceObj?.TimeLeft ?? 0;

    /// <summary>Whether the last played voice has that name and still sounds.</summary>
    public bool returnPlayingVoiceName(string? voiceName) =>
        aoNowPlayingVoiceObj is { IsPlaying: true } voice && voice.Name == voiceName;

    public void Sound_DebugLog(string text, bool LogEnable = false)
    {
        if (LogEnable)
        {
            Log.Info(text);
        }
    }

    public void Sound_DebugLogError(string text, bool LogEnable = false)
    {
        if (LogEnable)
        {
            Log.Error(text);
        }
    }

    protected override void OnCreate()
    {
        FirstObjectWins.Claim(this, ref current);
        BGMCategory = Mixer.Category("BGM");
        SECategory = Mixer.Category("SE");
        VOICECategory = Mixer.Category("VOICE");
    }

    private static List<Sound> PlayingAs(string soundName) => [.. Mixer.Playing.Where(sound => sound.Name == soundName)];

    private void setFadeType(enumFadeType fadeType, float fadeTime, float fadeOutTime)
    {
        enumFadeTypeTmp = fadeType;
        Mixer.MusicFade = fadeType switch
        {
            enumFadeType.Cross => new CrossFade(fadeTime, fadeTime),
            enumFadeType.Custum => new CrossFade(fadeOutTime, fadeTime),
            _ => default,
        };
    }

    private IEnumerator volumeFadeVoice(string voiceName, float fEndVolume, float Duration)
    {
        _PlayVOICE(voiceName);
        foreach (var voice in PlayingAs(voiceName))
        {
            float step = (fEndVolume - voice.Volume) / VoiceFadeSteps;
            for (int i = 0; i < VoiceFadeSteps; i++)
            {
                yield return WaitFor.Seconds(Duration / VoiceFadeSteps);
                voice.Volume = setMarumeProccese(voice.Volume + step);
                Log.Info(FormattableString.Invariant($"item.volume:::{voice.Volume}"));
            }

            voice.Volume = fEndVolume;
        }
    }

    private IEnumerator Checking(functionType callback)
    {
        yield return WaitFor.Seconds(aoNowPlayingObj?.Clip.Length ?? 0);
        callback();
    }
}
