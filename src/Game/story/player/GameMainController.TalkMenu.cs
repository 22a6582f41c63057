namespace Morvane.Game;

// Asking a character about topics, and presenting things to them.
public sealed partial class GameMainController
{
    private GameTalkMenuData? _CurrentTalkMenuData;
    private TalkMenuMode _CurrentTalkMenuMode;

    /// <summary>Where the current talk came from, and so where it returns to.</summary>
    public enum TalkMenuMode
    {
        None,
        MenuClick,
        TeijiClick,
    }

    /// <summary>Opens a character's talk menu. A topic that has no block in the stage is dropped from the data, without a word.</summary>
    public void ShowTalkMenu(GameTalkMenuData data)
    {
        foreach (var (tag, topic) in data.ToList())
        {
            if (StageBlock(tag) is [var first, ..])
            {
                (topic.Text, topic.isChecked) = (first.Index_Question, Flags.ContainsFlag(topic.TalkIndex));
            }
            else
            {
                data.Remove(tag);
            }
        }

        BlockingKeyboard = true;
        _CurrentTalkMenuData = data;
        Backgrounds.ActiveBackgroundCharacter(false);
        var menu = _SceneManager.TalkMenuController;
        if (!Log.Guard(() => menu.InitTalkMenu(data), this))
        {
            LeaveTalkMenu();
            return;
        }
        menu.OnClose = LeaveTalkMenu;
        menu.OnTalkItemClicked = topic =>
        {
            (_CurrentTalkMenuMode, BlockingKeyboard) = (TalkMenuMode.MenuClick, false);
            Flags.SetFlag(topic.TalkIndex, "true");
            StartTalkWithTag(topic.TalkIndex);
        };
        menu.OnTeiji = () =>
        {
            (_CurrentTalkMenuMode, BlockingKeyboard) = (TalkMenuMode.TeijiClick, false);
            ShowTeiziMode();
        };
    }

    /// <summary>Opens the story menu, for choosing what to present to the character of the current talk menu.</summary>
    public void ShowTeiziMode()
    {
        if (_CurrentTalkMenuData is not { } data)
        {
            return;
        }
        _ButtonMenu.IsActive = false;
        StoryMenu.ButtonMenu_Click(true);
        StoryMenu.OnTeizi = presented => StartTalkWithTag(ReactionTag(data, presented));
        StoryMenu.OnClose = () =>
        {
            _ButtonMenu.IsActive = true;
            ShowTalkMenu(data);
            StoryMenu.OnClose = null;
        };
    }

    /// <summary>The tag of the last rule, "thing@flag:truth@tag", that fits; without one, the character's usual tag for it.</summary>
    private string ReactionTag(GameTalkMenuData data, string presented)
    {
        var reaction = $"tt-{data.CharacterID}-{presented}";
        foreach (var rule in data.ListTeiji.Where(rule => rule.HasValue()))
        {
            if (rule.Split('@') is not [var thing, var condition, var tag, ..] || condition.Split(':') is not [var flag, var truth, ..])
            {
                Log.Error($"The presenting rule \"{rule}\" of stage {StageIndex} cannot be read.");
            }
            else if (thing == presented && Flags.GetBoolFlag(flag) == truth.ToBool())
            {
                reaction = tag;
            }
        }
        return reaction;
    }

    private void ReturnToWhereTalkBegan(GameCSVData lastRow)
    {
        switch (_CurrentTalkMenuMode)
        {
            case TalkMenuMode.TeijiClick when BlockEndActionsOf(lastRow).Any(ClosesAll):
                ChangeUIMode(GameUIMode.SearchUI);
                break;
            case TalkMenuMode.MenuClick when _CurrentTalkMenuData is { } menu:
                ChangeUIMode(GameUIMode.SearchUI);
                UIPlaySound.Play("list_out");
                ShowTalkMenu(menu);
                break;
            default:
                ReturnToStoryMenuOrRoom();
                break;
        }
    }

    private void ReturnToStoryMenuOrRoom()
    {
        if (_CurrentTalkMenuMode == TalkMenuMode.TeijiClick)
        {
            ChangeUIMode(GameUIMode.SearchUI);
            StoryMenu.ActiveGameInformation(true);
        }
        else
        {
            ReturnToExploration();
        }
    }

    private void LeaveTalkMenu()
    {
        Backgrounds.ActiveBackgroundCharacter(true);
        (_CurrentTalkMenuData, _CurrentTalkMenuMode, BlockingKeyboard) = (null, TalkMenuMode.None, false);
    }

    /// <summary>
    /// A talk that ends in a gift or in exploration leaves the player in the room, not in the menu it came from: the
    /// menu is forgotten, so that a later talk started elsewhere ends in the room as well. The story menu, hidden behind
    /// a presented thing's talk, goes for good.
    /// </summary>
    private void ForgetTalkMenu()
    {
        if (_CurrentTalkMenuMode == TalkMenuMode.TeijiClick)
        {
            LeaveStoryMenu();
        }
        (_CurrentTalkMenuData, _CurrentTalkMenuMode) = (null, TalkMenuMode.None);
    }
}
