namespace Morvane.Game;

/// <summary>A shipped picture that backs a piece of interface, with the border that does not stretch.</summary>
public sealed record Surface(string Path, Edges Border = default)
{
    public Image NewImage(Color? tint = null) => new() { Sprite = Kit.Sprite(Path), Border = Border, Color = tint ?? Color.White };
}
