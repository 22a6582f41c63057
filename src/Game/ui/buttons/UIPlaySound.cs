namespace Morvane.Game;

/// <summary>Gives a click sound to the plain button on its object.</summary>
public sealed class UIPlaySound : Component
{
    /// <summary>A value's name is the sound that it plays.</summary>
    public enum SoundName
    {
        None,
        Custom,
        get,
        ok,
        cancel,
        button,
        start,
        list_in,
        list_out,
        unlock,
        zoom_in,
        zoom_out,
    }

    /// <summary>Played instead of <see cref="mSoundName"/> when not empty.</summary>
    public string oSoundName { get; set; } = "";

    public SoundName mSoundName { get; set; }

    public bool canPlay => Enabled && Get<Button>() is null or { IsActiveAndEnabled: true };

    /// <summary>Plays an interface sound at the usual volume, if there is an audio service.</summary>
    public static void Play(string sound) => AudioManager.instance.OrNull()?._Play(sound, 0.8f, false);

    public void OnClick()
    {
        if (canPlay)
        {
            Play(oSoundName, mSoundName);
        }
    }

    internal static void Play(string customSound, SoundName sound)
    {
        if (customSound.Length > 0 || sound != SoundName.None)
        {
            Play(customSound.Length > 0 ? customSound : sound.ToString());
        }
    }

    protected override void OnStart()
    {
        if (Get<Button>() is { } button)
        {
            button.Clicked.Add(OnClick);
        }
        else
        {
            Log.Info($"{this} has no button to give its sound to.");
        }
    }
}
