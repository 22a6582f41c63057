namespace Morvane.Game;

/// <summary>Plays the value of a layer's "se" property.</summary>
internal static class RoomSound
{
    /// <summary>"no" is silence, and an empty name stands for the fallback.</summary>
    public static void Play(string name, string fallback)
    {
        if (name != "no")
        {
            AudioManager.instance._Play(name.HasValue() ? name : fallback);
        }
    }
}
