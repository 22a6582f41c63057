namespace Morvane.Game;

/// <summary>
/// One row of a scenario sheet: its 32 cells, bound by position, and what is derived from them as they are set.
/// </summary>
public sealed partial class GameCSVData
{
    private static readonly Dictionary<int, TextLoader.CsvDescriptor> Columns =
        TextLoader.InitializeCsvDescriptorsWithIndex<GameCSVData>().ToDictionary(column => column.Index);

    // Fields, because a settable property would be taken for a column.
    public enumTextNextType NextTagType;
    public string Index_MoveSE = "";

    /// <summary>The choices by target tag, in cell order; null unless the row is a well-formed question.</summary>
    public Dictionary<string, GameQuestionData>? DictionaryQuestion;

    /// <summary>The position among the sheet's non-empty lines, the title line being 1. Set when rows are grouped.</summary>
    public int LineNumber;

    /// <summary>The table and sheet that the row comes from, for error reports. Set when rows are grouped.</summary>
    public string Sheet = "";

    public ListWithDuplicates Dict_Actions { get; } = [];

    /// <summary>The line of dialogue; "@" marks a line break.</summary>
    [CsvEntry(Index = 0)]
    public string Index_Serif { get; set; } = "";

    /// <summary>A key of the character-name table, or a name as it is shown.</summary>
    [CsvEntry(Index = 1)]
    public string Index_Name { get; set; } = "";

    [CsvEntry(Index = 2)]
    public string Index_Main_StandChara { get; set; } = "";

    [CsvEntry(Index = 3)]
    public string Index_Main_Face { get; set; } = "";

    [CsvEntry(Index = 4)]
    public string Index_Main_Mouth { get; set; } = "";

    [CsvEntry(Index = 5)]
    public string Index_A_StandChara { get; set; } = "";

    [CsvEntry(Index = 6)]
    public string Index_A_Face { get; set; } = "";

    [CsvEntry(Index = 7)]
    public string Index_A_Mouth { get; set; } = "";

    [CsvEntry(Index = 8)]
    public string Index_B_StandChara { get; set; } = "";

    [CsvEntry(Index = 9)]
    public string Index_B_Face { get; set; } = "";

    [CsvEntry(Index = 10)]
    public string Index_B_Mouth { get; set; } = "";

    [CsvEntry(Index = 11)]
    public string Index_C_StandChara { get; set; } = "";

    [CsvEntry(Index = 12)]
    public string Index_C_Face { get; set; } = "";

    [CsvEntry(Index = 13)]
    public string Index_C_Mouth { get; set; } = "";

    [CsvEntry(Index = 14)]
    public string Index_A_Effect { get; set; } = "";

    [CsvEntry(Index = 15)]
    public string Index_B_Effect { get; set; } = "";

    [CsvEntry(Index = 16)]
    public string Index_C_Effect { get; set; } = "";

    /// <summary>The label that opens, continues or closes a block.</summary>
    [CsvEntry(Index = 17)]
    public string Index_SearchTag { get; set; } = "";

    /// <summary>What follows the block that this row ends.</summary>
    [CsvEntry(Index = 18)]
    public string Index_NextTag
    {
        get;
        set
        {
            field = value;
            NextTagType = KindOfNextTag(value);
        }
    } = "";

    /// <summary>Actions separated by "@". Setting it again appends to <see cref="Dict_Actions"/>.</summary>
    [CsvEntry(Index = 19)]
    public string Index_CustomTag
    {
        get;
        set
        {
            field = value;
            AppendActions(value);
        }
    } = "";

    /// <summary>The positions of all standing figures.</summary>
    [CsvEntry(Index = 20)]
    public string Index_AllCaraStand { get; set; } = "";

    [CsvEntry(Index = 21)]
    public string Index_displayEffect { get; set; } = "";

    [CsvEntry(Index = 22)]
    public string Index_SE { get; set; } = "";

    [CsvEntry(Index = 23)]
    public string Index_BGM { get; set; } = "";

    [CsvEntry(Index = 24)]
    public string Index_Voice { get; set; } = "";

    /// <summary>The transition to the next background.</summary>
    [CsvEntry(Index = 25)]
    public string Index_FadeTime { get; set; } = "";

    /// <summary>The background ID. The cell may add "-se*" and a sound, which goes to <see cref="Index_MoveSE"/>.</summary>
    [CsvEntry(Index = 26)]
    public string Index_Bg
    {
        get;
        set
        {
            string[] parts = value.Split("-se*");
            field = parts[0];
            Index_MoveSE = parts.GetValueAtIndex(1) ?? Index_MoveSE;
        }
    } = "";

    [CsvEntry(Index = 27)]
    public string Index_BgOption { get; set; } = "";

    /// <summary>The still picture.</summary>
    [CsvEntry(Index = 28)]
    public string Index_Illust { get; set; } = "";

    /// <summary>Choice texts separated by "-", or a talk-menu entry. Set the search tag and the next-tag first.</summary>
    [CsvEntry(Index = 29)]
    public string Index_Question
    {
        get;
        set
        {
            if (value.HasValue())
            {
                field = value;
                ReadChoices();
            }
        }
    } = "";

    [CsvEntry(Index = 30)]
    public string Index_FileQuestion { get; set; } = "";

    [CsvEntry(Index = 31)]
    public string Index_Damage { get; set; } = "";

    /// <summary>The row's texts in column order.</summary>
    public IEnumerable<string?> Cells() =>
        Enumerable.Range(0, Columns.Count).Select(column => (string?)Columns[column].PropertyInfo.GetValue(this));

    /// <summary>A row bound afresh from this one's columns. It has no line number and no move sound.</summary>
    public GameCSVData Clone() => TextLoader.BindData<GameCSVData>([.. Cells()], Columns);
}
