namespace Morvane.Game;

/// <summary>What a character can be asked about: the topics by talk index, in the order of adding.</summary>
public sealed class GameTalkMenuData : OrderedDictionary<string, TalkMenuDictionary>
{
    public string CharacterID { get; set; } = "";

    /// <summary>Rules of the form "item@flag:bool@tag", which choose the block that presenting an item plays.</summary>
    public List<string> ListTeiji { get; set; } = [];
}
