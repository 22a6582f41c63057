namespace Morvane.Game;

/// <summary>The progress digits that the server keeps a copy of. The names and their order are the wire format.</summary>
public sealed class ClassUserStageDta
{
    public string userId = "";
    public string Chapter_01 = "";
    public string Chapter_02 = "";
    public string SpecialStoryData = "";
    public string GalleryBackground = "";
    public string GalleryStill = "";
    public string GalleryProfile = "";
    public string GalleryTutorial = "";
    public int dev;
}
