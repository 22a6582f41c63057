namespace Morvane.Game;

/// <summary>A row of the table "Help_Data".</summary>
public sealed class ClassHelpContents
{
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
}
