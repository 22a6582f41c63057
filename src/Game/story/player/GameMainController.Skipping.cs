namespace Morvane.Game;

// The reading controls besides the plain advance.
public sealed partial class GameMainController
{
    public bool isSkiping { get; private set; }

    /// <summary>Jumps to the block's next change of room, or to its end.</summary>
    public void SkipTalk()
    {
        Log.Info($"--- SkipTalk isSkiping ::: {isSkiping}");
        if (!isSkiping && IEnum_CheckingNextTalk is null && !IsRunningStartActions && GetCurrentRow() is not null)
        {
            AudioManager.instance._StopVOICE(0.2f);
            Run(_SkipTalk());
        }
    }

    /// <summary>Presents the row before the current one again, within the running block.</summary>
    public void CheckPreviousTalk()
    {
        if (CurrentCSVRow > 0 && !IsRunningStartActions)
        {
            CurrentCSVRow--;
            StartTalk();
        }
    }

    /// <summary>The text window's end request, which the story ignores.</summary>
    public void EndPlease()
    {
    }

    /// <summary>For developers: offers the stage's possible ends, and jumps to the one chosen.</summary>
    public void SkipToEnd()
    {
        var window = SimpleModalWindow.Create(ignorable: true)
            .SetHeader("Skip To Ending")
            .SetBody(IsSideStory ? "go go go" : "please choose one!!!");
        var endings = IsSideStory
            ? Dict_GameCSVData.Values.Where(rows => rows[^1].NextTagType == enumTextNextType.None)
            : Dict_GameCSVData.Values
                .Where(rows => rows[^1].NextTagType is enumTextNextType.StageEnd or enumTextNextType.BadEnd)
                .DistinctBy(rows => rows[^1].Index_NextTag);
        foreach (var rows in endings)
        {
            window.AddButton(IsSideStory ? "OK" : rows[^1].Index_NextTag, () => EndGameAt(rows));
        }
        window.Show();
    }

    private void EndGameAt(List<GameCSVData> rows)
    {
        if (!IsSideStory)
        {
            Log.Info("--- last_row.Index_NextTag ::: " + rows[^1].Index_NextTag);
        }
        LoadTalkingCSVData(rows);
        CurrentCSVRow = rows.Count - 1;
        EndGame();
    }

    private IEnumerator _SkipTalk()
    {
        using var shield = _SceneManager.BlockTaps("IEnumerator _SkipTalk");
        isSkiping = true;
        try
        {
            Figures.resetAllFaceMouth();
            Sounds.Play_SE("no");
            var passed = JumpToNextChangeOfRoom();
            var landing = CurrentRow;
            foreach (var row in passed.Where(row => row.Index_Illust.HasValue()))
            {
                Stills.AddUnlockStill(row.Index_Illust);
            }
            if (NextRow is null)
            {
                passed.ForEach(row => PlayCell(row.Index_BgOption, Backgrounds.BackgroundOption));
            }
            yield return _DoTalkAction(landing);

            CheckNextTalk();
            CatchUpMusic(passed, landing);
            Effects.resetEffectAll();
            Stills.InitStill(landing.Index_Illust);
            yield return WaitFor.Seconds(0.5f);
        }
        finally
        {
            isSkiping = false;
        }
    }

    /// <summary>Moves to the last row before another room. Returns the rows looked at, the one in the other room included.</summary>
    private List<GameCSVData> JumpToNextChangeOfRoom()
    {
        var (start, room) = (CurrentCSVRow, Backgrounds.ActiveBackgroundName);
        var change = _RunningCSVData.FindIndex(start + 1, row => row.Index_Bg.HasValue() && row.Index_Bg != room);
        CurrentCSVRow = (change < 0 ? _RunningCSVData.Count : change) - 1;
        return change < 0 ? _RunningCSVData[start..] : _RunningCSVData[start..(change + 1)];
    }

    private void CatchUpMusic(List<GameCSVData> passed, GameCSVData landing)
    {
        var stageIsOver = landing.NextTagType == enumTextNextType.StageEnd
            || (landing.NextTagType == enumTextNextType.None && StageNames.IsEnding(StageIndex));
        var music = passed.FindLast(row => row.Index_BGM.HasValue())?.Index_BGM ?? "";
        if (!stageIsOver && music != AudioManager.instance.PlayBGMName)
        {
            PlayCell(music, Sounds.Play_BGM);
        }
    }
}
