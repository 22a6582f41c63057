namespace Morvane.Game;

/// <summary>A still with voices and subtitles. Its <see cref="StillText"/> starts it once the subtitles are loaded.</summary>
public abstract class SubtitledStill : StoryStill
{
    public StillText text_Mng { get; set; } = null!;

    /// <summary>The subtitle on its band.</summary>
    public SceneObject goStillText => text_Mng.Subtitle;

    /// <summary>What carries the subtitle.</summary>
    protected SceneObject goStillTextTemp => text_Mng.Object;

    public abstract void startAnimation();

    /// <summary>Starts a voice with its subtitle.</summary>
    /// <returns>The voice's length in seconds; 0 when it could not be loaded.</returns>
    protected float Say(string voice, int subtitle, bool onlyOne = true)
    {
        Sounds._PlayVoice(voice, onlyOne);
        text_Mng.screenNextText(subtitle);
        goStillText.IsActive = true;
        return Sounds.ReturnSoundLength(voice);
    }

    /// <summary>Says a line, and takes the subtitle away when the voice has ended.</summary>
    protected IEnumerator Speak(string voice, int subtitle, bool onlyOne = true)
    {
        yield return WaitFor.Seconds(Say(voice, subtitle, onlyOne));
        goStillText.IsActive = false;
    }
}
