namespace Morvane.Game;

/// <summary>Plays what a scenario row's music, sound and voice cells ask for.</summary>
public sealed class GameSoundController : ExtendedBehaviour
{
    public const float MusicVolume = 0.4f;

    private const float SoundVolume = 0.8f;
    private const float MusicChangeSeconds = 0.5f;

    private static readonly string[] TwoPartMusic = ["odayaka", "battle", "battle_tagata", "mayuko", "morvane"];

    /// <summary>Set while a figure slides in: its voice then waits for the slide to ask for it again.</summary>
    public bool bMoveAfterVoice { get; set; }

    private static AudioManager Sounds => AudioManager.instance;

    public void Play_BGM(string cell)
    {
        if (IsStop(cell))
        {
            Sounds._StopBGM(cell.Split('*') is { Length: 2 or 4 } parts ? CellNumber.Read(parts[^1], cell, 0) : 0);
        }
        else if (cell == Sounds.PlayBGMName || cell.Contains("after*"))
        {
            return;
        }
        else if (Sounds.PlayBGMName.HasValue())
        {
            // The loop of a two-part piece has a name of its own, and fades out with the introduction.
            Sounds._Stop(Sounds.PlayBGMName, MusicChangeSeconds);
            Sounds._Stop(Sounds.PlayBGMNameAfter, MusicChangeSeconds);
            Wait(MusicChangeSeconds, () => ChangeMusic(cell));
        }
        else
        {
            StartMusic(cell);
        }
    }

    /// <summary>Starts the music that a block's last row names as "after*name".</summary>
    public void chkAfterBGM(string cell)
    {
        if (cell.Split('*') is ["after", var music, ..])
        {
            Sounds._PlayBGM(music, MusicVolume);
        }
    }

    public void Play_SE(string cell)
    {
        if (IsStop(cell))
        {
            StopLoop(cell);
        }
        else if (cell.Contains("loop"))
        {
            Sounds.strLoopSE = cell.Replace("-loop", "");
            PlayUnrecorded(Sounds.strLoopSE, loop: true);
        }
        else if (cell.Split('*') is [var name, var volume, ..])
        {
            Sounds._Play(name, CellNumber.Read(volume, cell, SoundVolume));
        }
        else if (cell.Contains('-'))
        {
            Array.ForEach(cell.Split('-'), part => PlayUnrecorded(part, loop: false));
        }
        else
        {
            Sounds._Play(cell, SoundVolume);
        }
    }

    public void Play_Voice(string voice)
    {
        if (bMoveAfterVoice)
        {
            bMoveAfterVoice = false;
            Sounds._SetData_VOICE(voice);
        }
        else
        {
            Sounds._PlayVoice(voice);
        }
    }

    public static bool chkLoopBGM(string music) => TwoPartMusic.Contains(music);

    public static (string Introduction, string Loop) changeLoopBGMName(string music) => (music + "_A", music + "_B");

    private static bool IsStop(string cell) => cell.BeginsWith("no");

    private static void ChangeMusic(string music)
    {
        // The faded piece is still on record as current, which would keep a two-part piece from starting again.
        Sounds._StopBGM();
        StartMusic(music);
    }

    private static void StartMusic(string music)
    {
        if (chkLoopBGM(music))
        {
            var (introduction, loop) = changeLoopBGMName(music);
            Sounds.playAandBLoop(introduction, loop, MusicVolume, MusicVolume);
        }
        else
        {
            Sounds._PlayBGM(music, MusicVolume);
        }
    }

    private static void PlayUnrecorded(string name, bool loop)
    {
        Sounds._SetData_SE(name, SoundVolume, loop);
        Sounds._PlaySE(name);
    }

    private static void StopLoop(string cell)
    {
        var loop = Sounds.strLoopSE;
        if (loop.HasValue())
        {
            Sounds._Stop(loop, cell.Split('*') is [_, var seconds, ..] ? CellNumber.Read(seconds, cell, 0) : 0);
            Audio.Mixer.Remove(loop);
            Sounds.removeList(loop);
            Sounds.strLoopSE = "";
        }
    }
}
