/*
 * Interprets playthrough scripts line by line against a running game. Play skips empty and #
 * lines, splits each other line into a command and its argument, and Run turns the command into
 * taps, waits or checks. An include calls Play again on the same object, so nested files share the
 * game and the picture count. After each command the game's error list must be empty, and a
 * failure is wrapped with the file and line where it happened. Commands build on the state that
 * earlier ones left, so their order matters.
 */
using System.Globalization;

namespace Morvane.Game.Tests;

/// <summary>Plays a file of <c>tests/playthroughs</c> by taps alone. The commands are listed in that folder's README.</summary>
public sealed partial class Playthrough(TestGame game)
{
    /// <summary>
    /// Without this variable no pictures are saved, and ReadLine skips its wait for them.
    /// </summary>
    public static readonly string? PictureFolder = Environment.GetEnvironmentVariable("MORVANE_PLAYTHROUGH_PICTURES");

    private int pictureCount;

    private static SM_Game? Story => SceneMainManager.Find<SM_Game>();

    public static string Folder => Path.Combine(Repository.Root, "tests", "playthroughs");

    public void Play(string name) => Play(name, File.ReadAllLines(Path.Combine(Folder, name + ".txt")));

    public void Play(string name, IEnumerable<string> lines)
    {
        // Index comes before Where, so skipped lines count too and index + 1 is the line's number
        // in the file. A line of blanks alone isn't skipped: it fails as an unknown command.
        foreach (var (index, line) in lines.Index().Where(line => line.Item is not ("" or ['#', ..])))
        {
            // Only the first blank splits, so "expect clear 1_15" gives "expect" and "clear 1_15",
            // while "read" alone gets an empty argument.
            var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
            try
            {
                Run(words[0], words.ElementAtOrDefault(1) ?? "");
                Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
            }
            catch (Exception failure)
            {
                SavePicture("failure");
                // Each include level wraps the failure again, so the outermost message names the
                // including line and the innermost one the command that failed.
                throw new InvalidOperationException($"{name}.txt({index + 1}): {line}", failure);
            }
        }
    }

    private void Run(string command, string argument)
    {
        switch (command)
        {
            case "include":
                Play(argument);
                break;
            case "home":
                LeaveHomeBy(argument);
                break;
            case "stage":
                StartStage(argument);
                break;
            case "read":
                Read();
                break;
            case "tap":
                Each(argument, name => Tap(() => Named(name)));
                break;
            case "press":
                // Unlike tap, this doesn't call Read after the names, so a script can go on inside
                // a menu.
                TapEach(argument.Split(' '));
                break;
            case "search":
                Each(argument, thing => Tap(() => AreaOf(thing)));
                break;
            case "back":
                Tap(() => InView("OnTopLayer")?.Find("Button"));
                Read();
                break;
            case "choose":
                // The whole argument is one label, so an answer may contain blanks.
                Tap(() => Labelled(argument));
                Read();
                break;
            case "go":
                TapEach("btn_move", argument, "btn_move");
                Read();
                // Checked after Read, once the move has played out.
                Assert.Equal(argument, Story!.BackgroundController.ActiveBackgroundName);
                break;
            case "equip":
                TapEach("btn_soubi", argument, "btn_back");
                Read();
                break;
            case "combine":
                TapEach(["btn_soubi", "btn_tab_gousei", .. argument.Split(' '), "btn_main"]);
                Read();
                break;
            case "present":
                TapEach("btn_teiji");
                // The first item is selected already, and so takes no tap.
                TryTap(Named(argument));
                TapEach("btn_teizi");
                Read();
                break;
            case "drag":
                DragHome(argument);
                break;
            case "fight":
                Fight(argument.Split(' '));
                break;
            case "lose":
                Lose(argument);
                break;
            case "expect":
                Expect(argument.Split(' ', 2));
                break;
            default:
                throw new InvalidDataException($"There is no command \"{command}\".");
        }
    }

    private void Expect(string[] words)
    {
        switch (words)
        {
            case ["item", var item]:
                Assert.Contains(item, Story!.ItemsController.GetListItemsName());
                break;
            case ["found", var key]:
                Assert.True(GlobalGameSetting.GetGameFlag("save_" + key));
                break;
            case ["clear", var stage]:
                Assert.Equal(enumStageStatus.Clear, StatusOf(stage));
                break;
            case ["open", var stage]:
                // Clear counts as open too.
                Assert.NotEqual(enumStageStatus.Lock, StatusOf(stage));
                break;
            case ["showing", var name]:
                Assert.NotNull(Named(name));
                break;
            case ["seconds", var seconds]:
                // Compared as text, so the script must write the number just as the invariant
                // culture prints it.
                Assert.Equal(seconds, Scenes.FindComponent<Controller_BattleBtn>()!.TimeLimit.ToString(CultureInfo.InvariantCulture));
                break;
            case ["everything"]:
                ExpectEverything();
                break;
            case ["scene", var scene]:
                Assert.Equal(scene, Scenes.ActiveName);
                break;
            default:
                throw new InvalidDataException("There is no such expectation.");
        }
    }

    private static void ExpectEverything()
    {
        var progress = StageDataManager.Instance!;
        Assert.True(progress.ALLStageComplete_NormalStory(1) && progress.ALLStageComplete_NormalStory(2));
        Assert.All(Enumerable.Range(1, 9), story => Assert.Equal(enumStageStatus.Clear, StatusOf($"Profile{story}")));
        Assert.DoesNotContain(
            progress.GetList_StillData(), row => progress.GetStatusOfStill(row.SaveIndex) == GalleryCellStatus.Close);
        Assert.DoesNotContain(
            progress.GetList_BackgroundData(), row => progress.GetStatusOfBackground(row.SaveIndex) == GalleryCellStatus.Close);
        // These are 28 flags: save_gc_01 to save_gc_18 and save_archive_01 to save_archive_10.
        var gifts = Enumerable.Range(1, 18).Select(card => $"save_gc_{card:00}")
            .Concat(Enumerable.Range(1, 10).Select(archive => $"save_archive_{archive:00}"));
        Assert.DoesNotContain(gifts, flag => !GlobalGameSetting.GetGameFlag(flag));
    }

    private static enumStageStatus StatusOf(string stage)
    {
        var progress = StageDataManager.Instance!;
        if (stage.StartsWith("Profile", StringComparison.Ordinal))
        {
            // Only the last digit is read: Profile7 gives '7' - '0' = 7, which limits the names to
            // one digit.
            return progress.GetStatusOf_SpecialStory(stage[^1] - '0');
        }
        // Chapter and slot come from the Stage value in the stage's data, not from the name passed
        // in.
        var (chapter, slot) = StageDataBase.SplitChapterStage(progress.GetStageData(stage)!.Stage);
        return progress.GetStatusOf_NormalStor(chapter, slot);
    }

    /// <summary>Does the same to each word of the argument, reading whatever each leads to.</summary>
    private void Each(string argument, Action<string> action)
    {
        foreach (var word in argument.Split(' '))
        {
            action(word);
            Read();
        }
    }

    private void SavePicture(string label)
    {
        if (PictureFolder is not null)
        {
            // The count rises with each saved picture, so labels may repeat. Outside a story the
            // stage index is left empty, as in _0007_home.png.
            game.SavePicture(Path.Combine(PictureFolder, $"{Story?.MainController.StageIndex}_{pictureCount++:D4}_{label}.png"));
        }
    }
}
