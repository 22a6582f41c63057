namespace Morvane.Game;

// Finding clips, and the register of the names that may be played.
public sealed partial class AudioManager
{
    public const string DefaultABTag_BGM = "bgm";
    public const string DefaultABTag_SE = "audio_se";
    public const string DefaultABTag_VOICE = "voice";

    private const float UnloadFadeSeconds = 0.3f;

    private readonly Dictionary<string, SoundClass> dicSoundList = [];
    private readonly Dictionary<enumSoundType, SoundClip?> latestClips = [];
    private readonly HashSet<string> _ListAudiosLoadFromAssetbundle = [];

    /// <summary>Looks a name's clip up and, when there is one, makes the name playable.</summary>
    public void SetSoundData(string mSoundName, enumSoundType mSoundType, float mDefaultVolume, bool mLoopFlg)
    {
        var clip = AudioClipLoadRetrun(mSoundName, mSoundType);
        if (dicSoundList.Remove(mSoundName, out var known))
        {
            // A name that loops keeps looping for as long as its volume stays the same.
            mLoopFlg |= known.bLoop && known.DefaultVolume == mDefaultVolume;
            Mixer.Remove(mSoundName);
        }

        if (clip is not null)
        {
            dicSoundList[mSoundName] = new SoundClass(clip, mSoundType, mLoopFlg, mDefaultVolume);
        }
    }

    public void _SetData_SE(string soundName, float volume = 0.8f, bool loop = false) =>
        SetSoundData(soundName, enumSoundType.SE, volume, loop);

    public void _SetData_BGM(string soundName, float volume = 0.4f, bool loop = true) =>
        SetSoundData(soundName, enumSoundType.BGM, volume, loop);

    public void _SetData_VOICE(string soundName, float volume = 1, bool loop = false) =>
        SetSoundData(soundName, enumSoundType.VOICE, volume, loop);

    public void _SetData_Custom(enumSoundType category, string soundName, float volume = 1, bool loop = true) =>
        SetSoundData(soundName, category, volume, loop);

    /// <summary>Takes a name out of the register. What plays under it plays on.</summary>
    public void removeList(string strTargetName) => dicSoundList.Remove(strTargetName);

    /// <summary>Finds a clip among the shipped resources or else in its content bundle, which must be loaded.</summary>
    public SoundClip? AudioClipLoadRetrun(string SoundName, enumSoundType mSoundType)
    {
        var (path, bundle) = mSoundType switch
        {
            enumSoundType.SE => ("Audio_se/" + SoundName, DefaultABTag_SE),
            enumSoundType.BGM => ("Audio_bgm/" + SoundName, $"{DefaultABTag_BGM}_{SoundName.ToLowerInvariant()}"),
            enumSoundType.VOICE => ("voice/" + SoundName, VoiceBundle(SoundName)),
            _ => (SoundName, ""),
        };
        var clip = Resources.Load<SoundClip>(path);
        if (clip is null && (clip = AssetBundleLoader.Load<SoundClip>(bundle, path)) is not null)
        {
            _ListAudiosLoadFromAssetbundle.Add(SoundName);
        }

        return setAudioClip(clip, mSoundType);
    }

    /// <summary>Records a clip as the most recent one of its category.</summary>
    public SoundClip? setAudioClip(SoundClip? clip, enumSoundType category) => latestClips[category] = clip;

    /// <summary>Forgets every name at a scene's end, and silences what came from the scene's bundles.</summary>
    public void UnloadAllAudio()
    {
        dicSoundList.Clear();
        foreach (string soundName in _ListAudiosLoadFromAssetbundle)
        {
            Mixer.Stop(soundName, UnloadFadeSeconds);
            Mixer.Remove(soundName);
        }

        if (_ListAudiosLoadFromAssetbundle.Contains(PlayBGMName))
        {
            _StopBGM(UnloadFadeSeconds);
        }

        _ListAudiosLoadFromAssetbundle.Clear();
    }

    /// <summary>The seconds of a name that was just played; 0 when it had no clip.</summary>
    public float ReturnSoundLength(string mSoundName) => latestClips.GetValueOrDefault(getCategory(mSoundName))?.Length ?? 0;

    /// <summary>The seconds of a voice, played or not; 0 when it has no clip.</summary>
    public float returnPlayingVoiceLength(string strTargetVoice) =>
        AudioClipLoadRetrun(strTargetVoice, enumSoundType.VOICE)?.Length ?? 0;

    public enumSoundType getCategory(string soundName) =>
        dicSoundList.GetValueOrDefault(soundName)?.enSoundType ?? enumSoundType.NoType;

    public static string GetABTag_VOICE() => DefaultABTag_VOICE;

    private static string VoiceBundle(string voiceName) =>
        DefaultABTag_VOICE + "_" + (voiceName.Split('_') is [var kind, var group, _, ..] ? $"{kind}_{group}" : "");

    private SoundItem? RegisterItem(string soundName, SoundCategory category)
    {
        if (!dicSoundList.TryGetValue(soundName, out var entry))
        {
            return null;
        }

        var item = Mixer.Register(soundName, entry.Clip, category);
        (item.Loop, item.Volume) = (entry.bLoop, entry.DefaultVolume);
        return item;
    }

    /// <summary>How a registered name is played.</summary>
    private sealed record SoundClass(SoundClip Clip, enumSoundType enSoundType, bool bLoop, float DefaultVolume);
}
