namespace Morvane.Game;

/// <summary>A row of a plain two-column table.</summary>
public class KeyValue
{
    public string Key { get; set; } = "";

    public string Value { get; set; } = "";
}
