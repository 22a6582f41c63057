namespace Morvane.Engine;

/// <summary>A named moment of an animation. <paramref name="Text"/> and <paramref name="AudioPath"/> may be empty.</summary>
public sealed record SkeletonEvent(float Time, string Name, string Text, string AudioPath)
{
    /// <summary>The audio path without its folders and its file type.</summary>
    public string SoundName => AudioPath[(AudioPath.LastIndexOf('/') + 1)..].Replace(".ogg", "").Replace(".mp3", "");
}
