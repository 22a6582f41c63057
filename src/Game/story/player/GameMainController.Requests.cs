namespace Morvane.Game;

// Talk that rooms ask for: talk lists and automatic talks.
public sealed partial class GameMainController
{
    private readonly List<AutoTalkFlagData> _ListAutoTalkFlag = [];

    /// <summary>
    /// Plays the first tag of the list that has not been played yet; the last one always plays. "tag@item" plays only while that
    /// item is in use, and "wait:1.5" pauses.
    /// </summary>
    public void ShowTalk(IEnumerable<string?> tags) => Run(_ShowTalk([.. tags.OfType<string>().Where(tag => tag.HasValue())]));

    /// <param name="onEndTalk">Called with the last block's search tag when the chain of blocks that the tag starts has ended.</param>
    public void ShowTalk(string? tag, Action<string>? onEndTalk = null)
    {
        ShowTalk([tag]);
        _OnEndTalk = onEndTalk ?? _OnEndTalk;
    }

    /// <summary>Registers automatic talks, one a line: "tag@flag:true,flag:true". A tag that is registered already is ignored.</summary>
    public void AddAutoTalkFlag(string? text)
    {
        foreach (var line in text.SplitByNewLine(StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            if (AutoTalkFlagData.Parse(line) is not { } talk)
            {
                Log.Error($"The automatic talk \"{line}\" of stage {StageIndex} cannot be read.");
            }
            else if (!_ListAutoTalkFlag.Exists(known => known.SearchTag == talk.SearchTag))
            {
                _ListAutoTalkFlag.Add(talk);
            }
        }
    }

    /// <summary>Starts the first automatic talk that is due, if there is one.</summary>
    public bool CheckAutoTalk()
    {
        if (_ListAutoTalkFlag.Find(talk => !talk.wasPlayed && talk.Keys.All(Flags.GetBoolFlag)) is not { } due)
        {
            return false;
        }
        due.wasPlayed = true;
        StartTalkWithTag(due.SearchTag);
        Backgrounds.CloseZoom();
        return true;
    }

    private IEnumerator _ShowTalk(List<string> entries)
    {
        using var shield = _SceneManager.BlockTaps("IEnumerator _ShowTalk");
        foreach (var (place, entry) in entries.Index())
        {
            if (entry.BeginsWith("wait"))
            {
                yield return WaitFor.Seconds(SecondsOf(entry));
            }
            else if (entry.Split('@') is [var tag, var item, ..])
            {
                if (Items.SelectingItem?.ItemID == item)
                {
                    StartTalkWithTag(tag);
                    yield break;
                }
            }
            else if (place == entries.Count - 1 || !Flags.ContainsFlag(StoryFlags.Played(entry)))
            {
                Flags.SetFlag(StoryFlags.Played(entry), "true");
                StartTalkWithTag(entry);
                yield break;
            }
        }
    }

    private float SecondsOf(string waitEntry)
    {
        if (CellText.TryReadSeconds(waitEntry.Split(':').ElementAtOrDefault(1), out var seconds))
        {
            return seconds;
        }
        Log.Error($"The pause \"{waitEntry}\" in a talk list of stage {StageIndex} cannot be read.");
        return 0;
    }

    /// <summary>A talk that plays by itself, once, when every flag that it names is true, whatever value is written beside it.</summary>
    public sealed class AutoTalkFlagData(string searchTag) : OrderedDictionary<string, bool>
    {
        public string SearchTag { get; } = searchTag;
        public bool wasPlayed { get; set; }

        /// <summary>Null when the line lacks its "@", or a condition its ":".</summary>
        public static AutoTalkFlagData? Parse(string line)
        {
            if (line.Split('@') is not [var tag, var conditions, ..])
            {
                return null;
            }
            var talk = new AutoTalkFlagData(tag);
            foreach (var condition in conditions.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                if (condition.Split(':') is not [var flag, var value, ..])
                {
                    return null;
                }
                talk[flag] = value.ToBool();
            }
            return talk;
        }
    }
}
