namespace Morvane.Game;

/// <summary>A page of an illustrated introduction.</summary>
public class FullIntro
{
    public string Index { get; set; } = "";

    public string Image { get; set; } = "";

    public string Text { get; set; } = "";
}
