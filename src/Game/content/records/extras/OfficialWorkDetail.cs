/*
 * Holds one page of the art book as text cells, each of them empty text rather than null until
 * set.
 */
namespace Morvane.Game;

/// <summary>A page of the art book.</summary>
public class OfficialWorkDetail
{
    public string Index { get; set; } = "";

    public string Image { get; set; } = "";

    public string Text { get; set; } = "";

    public string Note { get; set; } = "";

    public string Caption { get; set; } = "";

    public string ClothChange { get; set; } = "";
}
