/*
 * Moves the game on wherever the player has nothing to decide. Read steps the game frame by frame,
 * and in each frame TapOnwards looks for what lies in front, from notices down to the line of
 * dialogue that ReadLine taps. When nothing was tapped, OffersAChoice judges whether the game is
 * waiting for the player, and enough such frames in a row end the loop. A battle that is just
 * beginning ends it too.
 */
namespace Morvane.Game.Tests;

public sealed partial class Playthrough
{
    /// <summary>Longer than any pause in which the game takes taps but is about to go on by itself.</summary>
    private const int RestingFrames = 25;

    /// <summary>Longer than an end roll, the longest stretch without a tap.</summary>
    private const int PatienceInFrames = 30 * 180;

    /// <summary>Taps through all that leaves the player no choice, until there is one.</summary>
    private void Read()
    {
        for (int resting = 0, waiting = 0; resting < RestingFrames && !BattleIsBeginning; waiting++)
        {
            Assert.True(waiting < PatienceInFrames, $"The game never asks for a tap.\n{string.Join('\n', game.Errors)}");
            if (TapOnwards())
            {
                waiting = 0;
            }
            // A tap has just set waiting to 0, so its frame never counts as rest, and a frame
            // without a choice starts the count again. The loop thus ends after 25 restful frames
            // in a row.
            resting = waiting > 0 && OffersAChoice() ? resting + 1 : 0;
            game.Step();
        }
        CheckTexts();
        SavePicture("rest");
    }

    /// <summary>
    /// The first thing found decides: if it can't be tapped yet, the result is false and nothing
    /// behind it is tried.
    /// </summary>
    private bool TapOnwards()
    {
        if (!Input.Enabled || Story is not { } story)
        {
            return false;
        }
        if (story.GC_PopupController.Top is { } notice)
        {
            return TryTap(notice.ButtonAt(0).Object);
        }
        if (Scenes.FindComponent<TutorialNavi_2>() is { } guide)
        {
            return TryTap(guide.btnMask.Object);
        }
        var notes = story.MainController._SearchUI.Require<Controller_GameInformation>();
        if (notes is { Flg_TeiziMode: false, goPopup_StoryMenu: { } archive })
        {
            return Look("archive", archive.Find("Panel_PopupUI/btn_back"));
        }
        if (Scenes.FindComponent<TweenStoryItemGet>() is { } gift)
        {
            return Named("common_tap") is not null && Look("gift", gift.uibScreenTap.Object);
        }
        if ((Scenes.FindComponent<StartCard>()?.goTap_Ok ?? Scenes.FindComponent<GA_End_Manager>()?.goTap_Ok) is { } prompt)
        {
            return Look("card", prompt.GetAllInChildren<Button>().FirstOrDefault()?.Object);
        }
        return ReadLine(story);
    }

    private bool ReadLine(SM_Game story)
    {
        var player = story.MainController;
        if (!IsIdle(story) || player.BlockingKeyboard || !player._TalkUI.Object.IsActiveInWorld)
        {
            return false;
        }
        var text = player._TalkUI.TextSerif;
        // The checks and the picture belong to the state where IsSkippable is false; while it is
        // true, the tap comes at once.
        if (!text.IsSkippable())
        {
            Assert.False(text.Overflows, $"This line overflows its window: {text.PlainText}");
            Assert.False(text.PlainText.StartsWith("s-", StringComparison.Ordinal), $"There is no block {text.PlainText}.");
            // Pictures are taken at rows 1, 7, 13 and so on.
            if (PictureFolder is not null && player.CurrentCSVRow % 6 == 1)
            {
                game.Wait(0.6f);
                SavePicture("line");
            }
        }
        game.Tap(text.Object);
        return true;
    }

    /// <summary>Lets a pop-up or a card finish appearing, checks it, and taps it away.</summary>
    private bool Look(string label, SceneObject? target)
    {
        if (Exposed(target) is null)
        {
            return false;
        }
        game.Wait(0.6f);
        CheckTexts();
        SavePicture(label);
        TryTap(target);
        game.Wait(0.6f);
        return true;
    }

    private static bool IsIdle(SM_Game story) => story.OverlayView_UI.Children.Count == 0
        && story.MainController is { IEnum_CheckingNextTalk: null, IsRunningStartActions: false };

    /// <summary>
    /// Without a story, every scene but Load counts as a choice. Within one, GA_Clear_Manager is
    /// enough; otherwise the story must be idle, with no notice, guide or gift in front and the
    /// question or search menu up.
    /// </summary>
    private static bool OffersAChoice() => Input.Enabled && Story switch
    {
        null => Scenes.ActiveName != nameof(SceneName.Load),
        var story => Scenes.FindComponent<GA_Clear_Manager>() is not null
            || (IsIdle(story) && story.GC_PopupController.Top is null
                && Scenes.FindComponent<TutorialNavi_2>() is null && Scenes.FindComponent<TweenStoryItemGet>() is null
                && (story.MainController._QuestionMenuUI.IsActiveInWorld || story.MainController._SearchUI.IsActiveInWorld)),
    };

    private static void CheckTexts()
    {
        var spoilt = Scenes.ActiveObjects().Where(part => part.Get<Label>() is { Overflows: true });
        Assert.Empty(spoilt.Select(part => $"{part.Path} overflows: {part.Require<Label>().PlainText}"));
    }
}
