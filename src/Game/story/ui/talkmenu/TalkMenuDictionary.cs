namespace Morvane.Game;

/// <summary>One topic of a talk menu.</summary>
public sealed class TalkMenuDictionary
{
    public enum AnimationType
    {
        None,
        In_Normal,

        /// <summary>Newly available: it comes in late.</summary>
        In_Delay,

        /// <summary>Newly available: it takes the place of a topic that has gone.</summary>
        In_Replace,
        Out,
    }

    /// <summary>The tag of the block that plays the topic, and the flag that says it was heard.</summary>
    public string TalkIndex { get; set; } = "";

    /// <summary>The topic is on offer while every one of these flags reads as given.</summary>
    public Dictionary<string, bool> TalkCondition { get; set; } = [];

    public bool isChecked { get; set; }

    public string Text { get; set; } = "";

    public AnimationType Anim_Type { get; set; }
}
