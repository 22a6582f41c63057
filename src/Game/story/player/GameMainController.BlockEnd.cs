/*
 * Ends a block of story rows and chooses what comes next. EndTalk settles the sounds, lets
 * FollowNextTag act on the row's next-tag, and tidies up as far as the returned Tail says. With
 * Tail.None the block-end actions are skipped and _OnEndTalk is kept, so that it does not fire
 * between the blocks of a chain. Items, archives and gallery cards are given here too, with flags
 * recording what was received.
 */
namespace Morvane.Game;

// The end of a block: its last row's next-tag decides what follows.
public sealed partial class GameMainController
{
    /// <summary>Called once, with the last block's search tag, when the running chain of blocks ends.</summary>
    private Action<string>? _OnEndTalk;

    /// <summary>How much tidying up follows the end of a block.</summary>
    private enum Tail
    {
        /// <summary>The chain goes on, or the stage is over.</summary>
        None,

        /// <summary>The row's block-end actions and the end callback.</summary>
        Short,

        /// <summary>The figures and the still go, and then as <see cref="Short"/>.</summary>
        Full,
    }

    public void EndTalk()
    {
        // Kept in a local because FollowNextTag may start another block, while the actions below
        // belong to this row.
        var row = CurrentRow;
        // Guarded, so that a failure in the music check does not keep the block from ending.
        Log.Guard(() => Sounds.chkAfterBGM(row.Index_BGM), this);
        AudioManager.instance._StopVOICE(0);

        var tail = FollowNextTag(row);
        if (tail == Tail.Full)
        {
            Figures.destroyAllChara();
            Stills.InitStill("");
        }
        if (tail != Tail.None)
        {
            RunBlockEndActions(row);
            Log.Guard(() => _OnEndTalk?.Invoke(_RunningCSVData[0].Index_SearchTag), this);
            _OnEndTalk = null;
        }
    }

    private Tail FollowNextTag(GameCSVData row)
    {
        switch (row.NextTagType)
        {
            case enumTextNextType.NextTag:
                StartTalkWithTag(row.Index_NextTag);
                return Tail.None;
            case enumTextNextType.StageEnd or enumTextNextType.BadEnd:
                BlockingKeyboard = true;
                EndGame();
                return Tail.None;
            case enumTextNextType.Question when HasChoiceToOffer(row):
                ShowQuestionMenu(row);
                // The still is cleared here if the row names no illustration; Tail.Short then
                // leaves the figures in place.
                if (row.Index_Illust.IsNullOrEmpty())
                {
                    Stills.InitStill("");
                }
                return Tail.Short;
            case enumTextNextType.Question:
                row.Report($"The question \"{row.Index_NextTag}\" has no choice to offer.");
                // There is no menu to wait for, so the row ends as if it had no next-tag.
                return EndWithoutNextTag(row);
            case enumTextNextType.GetItem:
                ForgetTalkMenu();
                GiveItem(row.Index_NextTag);
                return Tail.Full;
            case enumTextNextType.GetArchive:
                ForgetTalkMenu();
                GiveArchive(row.Index_NextTag);
                return Tail.Full;
            case enumTextNextType.GetGalleryCard:
                ForgetTalkMenu();
                GiveGalleryCard(row);
                return Tail.Full;
            case enumTextNextType.SpineAnimation:
                PlayCutScene(row.Index_NextTag.AfterPrefix("spine#"));
                return Tail.Full;
            case enumTextNextType.ActiceSoubi:
                ShowRoom();
                EquipScreen.ActiveSoubi(true);
                return Tail.Full;
            case not enumTextNextType.None when BlockEndActionsOf(row).Any():
                // The remaining kinds do nothing themselves: their block-end actions hand control on.
                return Tail.Full;
            // Reached by None, and by kinds without a case of their own whose row has no block-end
            // action.
            default:
                return EndWithoutNextTag(row);
        }
    }

    private Tail EndWithoutNextTag(GameCSVData row)
    {
        // An automatic talk takes precedence and counts as part of the chain, so the end callback
        // goes on waiting.
        if (CheckAutoTalk())
        {
            return Tail.None;
        }
        if (row.Index_displayEffect == ExplorationEffect)
        {
            ForgetTalkMenu();
            Effects.setDispEffect(ExplorationEffect);
            _CurrentGameMode = GameMode.SearchMode;
            Backgrounds.ActiveBackgroundCharacter(true);
            return Tail.Full;
        }
        if (IsSideStory || StageIndex.BeginsWith("2_7") || StageIndex.BeginsWith(StageNames.Sample))
        {
            BlockingKeyboard = true;
            ChangeUIMode(GameUIMode.TalkUI);
            EndGame();
            // Unlike StageEnd, this still runs the row's block-end actions and the callback, but
            // leaves the figures and the still on screen.
            return Tail.Short;
        }
        ReturnToWhereTalkBegan(row);
        return Tail.Full;
    }

    private void GiveItem(string nextTag)
    {
        // "ig-lamp" gives the item "lamp", sets the flag "ig-lamp", and later looks for a remark
        // tagged "s-lamp".
        var item = nextTag.AfterPrefix("ig-");
        Flags.SetFlag(nextTag, "true");
        Log.Info("--- _ItemWillGet ::: " + item);
        ChangeUIMode(GameUIMode.SearchUI);
        Items.AddItemInfo(item, true, () => GoOnAfterItem("s-" + item));
    }

    private void GoOnAfterItem(string remarkTag)
    {
        var cameFromEquipScreen = EquipScreen.isPopupItemHiding;
        if (Dict_GameCSVData.ContainsKey(remarkTag))
        {
            if (cameFromEquipScreen)
            {
                // Rewrites the remark's next-tag, so that when the remark ends, FollowNextTag
                // opens the equip screen again.
                SetNextTagOfTag(remarkTag, enumTextNextType.ActiceSoubi);
            }
            StartTalkWithTag(remarkTag);
        }
        else if (cameFromEquipScreen)
        {
            EquipScreen.ActiveSoubi(true);
        }
        else
        {
            ShowRoom();
        }
    }

    private void GiveArchive(string nextTag)
    {
        var archive = nextTag.AfterPrefix("ar-");
        // For "ar-note" the flag is "save_note". An archive already saved is not presented again,
        // and the story goes straight on.
        if (Flags.GetBoolFlag("save_" + archive))
        {
            GoOn();
            return;
        }
        Flags.SetFlag(nextTag, "true");
        Log.Info("--- _ArchiveWillGet ::: " + archive);
        ChangeUIMode(GameUIMode.SearchUI);
        Items.AddArchiveInfo(archive, true, GoOn);

        void GoOn()
        {
            if (!CheckAutoTalk())
            {
                ShowRoom();
            }
        }
    }

    private void GiveGalleryCard(GameCSVData row)
    {
        var nextTag = row.Index_NextTag;
        // The number is the part after the first underscore: "gc-a_12" gives 12 and the flag
        // "save_gc_12", while the card is added as "a_12".
        if (nextTag.Split('_') is not [_, var number, ..])
        {
            row.Report($"\"{nextTag}\" names no gallery card.");
        }
        else if (!Flags.GetBoolFlag("save_gc_" + number))
        {
            Flags.SetFlag(nextTag, "true");
            Flags.SetFlag("save_gc_" + number, "true");
            Items.AddGalleryCard(nextTag.AfterPrefix("gc-"), null);
        }
        // Also reached for an unreadable tag or a card already saved, so the player gets the room
        // back in those cases too.
        ShowRoom();
    }
}
