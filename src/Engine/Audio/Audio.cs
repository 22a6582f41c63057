namespace Morvane.Engine;

/// <summary>The running world's sound.</summary>
public static class Audio
{
    public static Mixer Mixer => World.Current.Get<AudioService>().Mixer;
}
