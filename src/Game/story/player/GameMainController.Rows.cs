namespace Morvane.Game;

// The row loop: presenting a row, and advancing from it.
public sealed partial class GameMainController
{
    /// <summary>The effect that starts an exploration turn. It runs at the block's end, not with its row.</summary>
    private const string ExplorationEffect = "tansaku";

    private readonly List<GameCSVData> _RunningCSVData = [];

    /// <summary>The index of the current row in the running block.</summary>
    public int CurrentCSVRow { get; private set; }

    /// <summary>What has been read, newest on top. An entry's lines are the speaker, the text and, if any, the voice.</summary>
    public Stack<string> LogText { get; } = [];

    /// <summary>The advance now running, or null.</summary>
    public Routine? IEnum_CheckingNextTalk { get => field is { IsRunning: true } ? field : null; private set; }

    private GameCSVData CurrentRow => _RunningCSVData[CurrentCSVRow];
    private GameCSVData? NextRow => _RunningCSVData.ElementAtOrDefault(CurrentCSVRow + 1);

    /// <summary>Null before the first block has started.</summary>
    public GameCSVData? GetCurrentRow() => _RunningCSVData.ElementAtOrDefault(CurrentCSVRow);

    /// <summary>Presents the current row.</summary>
    public void StartTalk() => Run(_StartTalk(CurrentRow));

    /// <summary>Goes on to the next row or ends the block, unless something else is under way.</summary>
    public void CheckNextTalk()
    {
        if (IEnum_CheckingNextTalk is null && !BlockingKeyboard && !IsRunningStartActions)
        {
            IEnum_CheckingNextTalk = Run(_CheckNextTalk());
        }
    }

    /// <summary>Shows the next row's still early, while a transition covers the screen.</summary>
    public void chkNextStill()
    {
        if (NextRow is { } next)
        {
            Stills.InitStill(next.Index_Illust);
        }
    }

    private IEnumerator _StartTalk(GameCSVData row)
    {
        AudioManager.instance._StopVOICE(0);
        if (row.NextTagType != enumTextNextType.StageEnd)
        {
            Log.Guard(() => Stills.InitStill(row.Index_Illust), this);
        }
        Log.Guard(() => Figures.showChara(row), this);
        if (row.Index_displayEffect != ExplorationEffect)
        {
            PlayCell(row.Index_displayEffect, StartEffect);
        }
        PlayCell(row.Index_BGM, Sounds.Play_BGM);
        PlayCell(row.Index_SE, Sounds.Play_SE);
        if (row.Dict_Actions.Count > 0)
        {
            _TalkUI.ResetText();
            yield return _DoTalkAction(row);
            if (GetCurrentRow() != row)
            {
                // An action has led to another block, whose line this row's must not replace.
                yield break;
            }
        }
        PlayCell(row.Index_Voice, Sounds.Play_Voice);
        PlayCell(row.Index_BgOption, Backgrounds.BackgroundOption);
        if (row.Index_Serif.HasValue())
        {
            LogText.Push($"{row.Index_Name}\n{row.Index_Serif}" + (row.Index_Voice.HasValue() ? "\n" + row.Index_Voice : ""));
            _TalkUI.ShowText(row);
        }
    }

    /// <summary>An empty cell is skipped, and one that fails does not take the rest of its row with it.</summary>
    private void PlayCell(string cell, Action<string> play)
    {
        if (cell.HasValue())
        {
            Log.Guard(() => play(cell), this);
        }
    }

    private void StartEffect(string effect)
    {
        Flags.SetFlag(StoryFlags.DisplayEffect, effect);
        Effects.setDispEffect(effect);
    }

    private IEnumerator _CheckNextTalk()
    {
        using var shield = _SceneManager.BlockTaps("");
        if (GetCurrentRow() is not { } row)
        {
            yield break;
        }

        var next = NextRow;
        var ahead = next ?? FirstRowChangingThisRoom(row);
        // Each is a routine of its own, so that the story moves on even if one of them fails.
        yield return Run(Effects.setDispEffectEnd(row.Index_displayEffect));
        yield return Run(Figures.ctrAfterMoveCharaEffect());
        yield return Run(Effects.ctrFadeFunction(row.Index_FadeTime, ahead?.Index_Bg ?? "", next?.Index_MoveSE ?? "", ChangeScenery));

        if (GetCurrentRow() != row)
        {
            // A room or a cut-scene has started another block meanwhile, which must not lose its first row.
            yield break;
        }
        if (next is null)
        {
            EndTalk();
        }
        else
        {
            CurrentCSVRow++;
            StartTalk();
        }
        Flags._CurrentCSVRow = CurrentCSVRow;

        void ChangeScenery()
        {
            if (next is not null)
            {
                LoadBackgroundOf(next);
            }
            else if (ahead is not null)
            {
                Backgrounds.BackgroundOption(ahead.Index_BgOption);
            }
            Resources.UnloadUnused();
        }
    }

    /// <summary>The first row of the block that follows, if it stays in this room and has options to apply to it.</summary>
    private GameCSVData? FirstRowChangingThisRoom(GameCSVData lastRow) =>
        lastRow.NextTagType == enumTextNextType.NextTag
        && Dict_GameCSVData.GetValueOrDefault(lastRow.Index_NextTag) is [var first, ..]
        && first.Index_Bg == Backgrounds.ActiveBackgroundName
        && first.Index_BgOption.HasValue()
            ? first
            : null;
}
