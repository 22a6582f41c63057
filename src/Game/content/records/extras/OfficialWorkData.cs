namespace Morvane.Game;

/// <summary>A title of the art book.</summary>
public class OfficialWorkData
{
    public string TitleName { get; set; } = "";
}
