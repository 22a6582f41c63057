/*
 * Plays battles by taps: Fight brings each round to its final choice and answers it with an item,
 * Lose waits until MaxHP is 0, and both end in Read.
 */
namespace Morvane.Game.Tests;

public sealed partial class Playthrough
{
    private static BattleMainController? Battle => Scenes.FindComponent<BattleMainController>();

    private static bool BattleIsBeginning => Battle is { isPlayBattle: true, BattleCount: 0 };

    private void Fight(string[] items)
    {
        foreach (var item in items)
        {
            game.WaitUntil(HitsUntilTheFinalChoice, seconds: 120);
            game.Wait(0.4f);
            CheckTexts();
            SavePicture("battle");
            Tap(() => Named(item));
            Tap(() => Battle!.uib_Selection.Object);
        }
        Read();
    }

    /// <summary>
    /// A wait condition that also acts: each poll taps onwards or, failing that, the first battle
    /// button with UpdateEnable set, then reports isTimeLimitCount.
    /// </summary>
    private bool HitsUntilTheFinalChoice()
    {
        if (!TapOnwards())
        {
            TryTap(Scenes.FindComponents<Controller_BattleBtn>().FirstOrDefault(button => button.UpdateEnable)?.Button.Object);
        }
        return Battle!.isTimeLimitCount;
    }

    private void Lose(string answer)
    {
        game.WaitUntil(() => Battle!.MaxHP == 0, seconds: 120);
        if (answer.HasValue())
        {
            Tap(() => Labelled(answer));
        }
        Read();
    }
}
