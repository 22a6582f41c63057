namespace Morvane.Game;

/// <summary>A section of the art book.</summary>
public class OfficialWorkCategoryData
{
    public string CategoryIndex { get; set; } = "";

    public string SubTitleImage { get; set; } = "";
}
