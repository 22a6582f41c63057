namespace Morvane.Game;

/// <summary>A cell of a chapter's stage tree.</summary>
public class StageSelectCellData : StageSelectCellDataBase
{
    /// <summary>The name that the story knows, such as "1_6" or "ED1".</summary>
    public string StageName { get; set; } = "";

    public string Title { get; set; } = "";

    /// <summary>The 0-based slot among the chapter's saved digits.</summary>
    public int Index { get; set; }

    /// <summary>The <c>Stage</c> of the cell that this one hangs from; empty for the first.</summary>
    public string FromStage { get; set; } = "";

    /// <summary>The kind of line from that cell, optionally followed by "=" and a length.</summary>
    public string LineType { get; set; } = "";

    /// <summary>The object made for the cell. A field, because a property would be taken for a column.</summary>
    public SceneObject? goCell;
}
