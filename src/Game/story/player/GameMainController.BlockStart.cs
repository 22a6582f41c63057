namespace Morvane.Game;

// Starting a block from its tag.
public sealed partial class GameMainController
{
    /// <summary>Plays the stage's block of that tag, else the common one, else a single row that shows the tag as its text.</summary>
    public void StartTalkWithTag(string tag)
    {
        Backgrounds.ActiveBackgroundCharacter(false);
        Flags.SetFlag(StoryFlags.Tag, tag);
        _CurrentGameMode = GameMode.TalkMode;
        tag = tag.RemoveFromEnd("-e");

        var isPresenting = tag.BeginsWith("tt-");
        string[] candidates = isPresenting ? WithWrongAnswerTag(tag) : [tag];
        if (Array.Find(candidates, Dict_GameCSVData.ContainsKey) is { } stageTag)
        {
            StartGameCSVWithTag(stageTag);
        }
        else if (Array.Find(candidates, Dict_CommonCSVData.ContainsKey) is { } commonTag)
        {
            StartCommonCSVWithTag(commonTag);
        }
        else if (isPresenting)
        {
            Log.Error($"The stage {StageIndex} has no block for \"{string.Join("\" or \"", candidates)}\".");
            ReturnToStoryMenuOrRoom();
        }
        else
        {
            StartFakeTalk(tag);
        }
    }

    /// <param name="tag">Must name a block of the stage.</param>
    public void StartGameCSVWithTag(string tag) => Run(OpenStageBlock(Dict_GameCSVData[tag]));

    public void StartCommonCSVWithTag(string tag)
    {
        var rows = Dict_CommonCSVData.GetValueOrDefault(tag) ?? Dict_CommonCSVData.GetValueOrDefault(tag.RemoveFromEnd("-e"));
        if (rows is null)
        {
            SimpleModalWindow.ShowDebugError($"タグ名　::: {tag} を見つなかった！！！");
            return;
        }
        LoadTalkingCSVData(rows);
        PresentInTextWindow();
        _SceneManager.RemoveAllOverlay();
    }

    /// <summary>Shows a line that belongs to no block.</summary>
    public void StartFakeTalk(string text)
    {
        LoadTalkingCSVData([new GameCSVData { Index_Serif = text }]);
        PresentInTextWindow();
        _CurrentGameMode = GameMode.SearchMode;
        _SceneManager.RemoveAllOverlay();
    }

    /// <summary>Makes the rows the running block, at its first row.</summary>
    public void LoadTalkingCSVData(IEnumerable<GameCSVData> rows)
    {
        _RunningCSVData.Clear();
        _RunningCSVData.AddRange(rows);
        CurrentCSVRow = 0;
    }

    /// <summary>How the stage's block of that tag ends; None when there is no such block.</summary>
    public enumTextNextType NextTagOfTag(string tag) =>
        Dict_GameCSVData.GetValueOrDefault(tag)?[^1].NextTagType ?? enumTextNextType.None;

    /// <summary>Changes how a block of the stage ends, for this and every later play of it.</summary>
    public void SetNextTagOfTag(string tag, enumTextNextType type) => StageBlock(tag)?[^1].NextTagType = type;

    /// <inheritdoc cref="SetNextTagOfTag(string, enumTextNextType)"/>
    public void SetNextTagOfTag(string tag, string nextTag, enumTextNextType type)
    {
        if (StageBlock(tag) is [.., var last])
        {
            last.Index_NextTag = nextTag;
            last.NextTagType = type;
        }
    }

    /// <summary>A presenting tag, "tt-person-thing", and the tag of that person's answer to any wrong thing.</summary>
    private static string[] WithWrongAnswerTag(string tag)
    {
        var parts = tag.Split('-');
        if (parts.Length < 3)
        {
            return [tag];
        }
        parts[2] = tag.Contains("charainfo_") ? "charawrong" : "itemwrong";
        return [tag, string.Join('-', parts)];
    }

    /// <summary>A block that the stage is expected to have; its absence is logged.</summary>
    private List<GameCSVData>? StageBlock(string tag)
    {
        if (!Dict_GameCSVData.TryGetValue(tag, out var rows))
        {
            Log.Error($"The stage {StageIndex} has no block \"{tag}\".");
        }
        return rows;
    }

    private IEnumerator OpenStageBlock(List<GameCSVData> rows)
    {
        using var shield = _SceneManager.BlockTaps(nameof(StartGameCSVWithTag));
        LoadTalkingCSVData(rows);
        var first = rows[0];
        if (first.Index_Bg.HasValue() && first.Index_Bg != Backgrounds.ActiveBackgroundName)
        {
            yield return FadeToRoomOf(first);
            OpenFirstRow(first);
        }
        else if (first.Index_Serif.IsNullOrEmpty()
            && (first.Index_Question.HasValue() || first.NextTagType is enumTextNextType.BadEnd or enumTextNextType.StageEnd))
        {
            EndTalk();
        }
        else
        {
            LoadBackgroundOf(first);
            OpenFirstRow(first);
        }
        _SceneManager.RemoveAllOverlay();
    }

    private IEnumerator FadeToRoomOf(GameCSVData row)
    {
        var revealed = false;
        Effects.FadeScene(1.5f, 1.5f, () => Log.Guard(ChangeRoom, this), () => revealed = true);
        yield return WaitFor.Condition(() => revealed);
        yield return WaitFor.Seconds(1);

        void ChangeRoom()
        {
            ChangeUIMode(GameUIMode.FullScreenUI);
            LoadBackgroundOf(row);
        }
    }

    private void OpenFirstRow(GameCSVData first)
    {
        if (!TryOpenWithCutScene(first))
        {
            PresentInTextWindow();
        }
    }

    /// <summary>A block can open with a cut-scene in place of its first row. The cut-scene hands control back itself.</summary>
    private bool TryOpenWithCutScene(GameCSVData first)
    {
        if (!first.Index_NextTag.BeginsWith("spine_start"))
        {
            return false;
        }
        PlayCutScene(first.Index_NextTag.AfterPrefix("spine_start#"));
        return true;
    }

    private void PlayCutScene(string name)
    {
        ChangeUIMode(GameUIMode.FullScreenUI);
        if (!Stills.InitSpine(name))
        {
            Stills.BlackPanel.IsActive = false;
            ReturnToExploration();
        }
    }

    private void PresentInTextWindow()
    {
        ChangeUIMode(GameUIMode.TalkUI);
        StartTalk();
    }
}
