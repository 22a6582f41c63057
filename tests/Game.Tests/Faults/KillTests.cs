/*
 * Checks that a game killed while saving comes back in one of two whole states, never a mixture.
 * The test starts its own assembly as a second process, where Main switches the store back and
 * forth between a restored backup and a finished stage. KillWhileSaving waits for the word that
 * the first round is done, then kills at a random moment. The test launches the game on the same
 * folder and compares Progress with both states.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Morvane.Game.Tests;

/// <summary>Kills a second process, in which the game does nothing but finish a stage and restore a backup, over and over.</summary>
public class KillTests(ITestOutputHelper output)
{
    private const string Flag = "save_kill_test";
    private const string Saving = "saving";

    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("MORVANE_KILLS") ?? "1");

    /// <summary>
    /// Read afresh on each use from the game that is running, so it means something only once that
    /// game has started up.
    /// </summary>
    private static (string Account, enumStageStatus Stage, enumStageStatus Next, bool Flag) Progress => (
        PPManager.GetString(PPKey.string_USER_ID),
        StageDataManager.Instance.GetStatusOf_NormalStor(1, 3),
        StageDataManager.Instance.GetStatusOf_NormalStor(1, 4),
        PPManager.HasKey("string_" + Flag));

    /// <summary>The process to be killed. Its argument is the data folder.</summary>
    internal static void Main(string[] args)
    {
        using var story = StoryGame.Start("s1 | Hello\ne1 | Bye", "1_3", options: new() { DataFolder = args[0] });
        TextLoader.Caches("stageselect", "StageSelect_Data_1", () => { });
        TextLoader.Caches("stageselect", "StageSelect_Data_2", () => { });
        story.Game.Wait(1);
        // The third digit makes stage 3 unlocked, and stage 4, beyond the end of the text, counts
        // as locked, as the test's restored state expects.
        var backup = new Dictionary<string, string>
        {
            [PPKey.string_USER_ID] = "restored",
            [PPKey.Stage_Comp(1)] = $"00{enumStageStatus.Unlock:D}",
        };
        var running = Stopwatch.StartNew();
        // The limit of a minute ends the process even if its parent never kills it.
        for (var round = 0; running.Elapsed < TimeSpan.FromMinutes(1); round++)
        {
            // Replacing the store also drops the flag and the cleared stage, so each round passes
            // through both states again.
            RestoreManagerAws.ReplaceStore(backup);
            GlobalGameSetting.Current_Stage = "1_3";
            story.Flags.SetFlag(Flag, "true");
            story.Flags.SaveStageStatus("csv1_4");
            if (round == 0)
            {
                Console.WriteLine(Saving);
            }
        }
    }

    [Fact]
    public void AKilledGameComesBackWithTheOldProgressOrTheNew()
    {
        using var data = new TempFolder();
        using var server = new TestServer();
        // Account, stage 3, stage 4 and flag must match one row as a whole; a cleared stage
        // without its flag, for example, fails.
        var restored = ("restored", enumStageStatus.Unlock, enumStageStatus.Lock, false);
        var cleared = ("restored", enumStageStatus.Clear, enumStageStatus.Unlock, true);
        var timesCleared = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            KillWhileSaving(data.Path);

            using var game = TestGame.Launch(new() { DataFolder = data.Path, Server = server });
            game.WaitUntil(() => AppManager.AppManagerInitOK);
            Assert.Contains(Progress, new[] { restored, cleared });
            Assert.Empty(game.Errors);
            timesCleared += Progress == cleared ? 1 : 0;
        }
        output.WriteLine($"{Kills} kills: {timesCleared} came back with the stage clear, the others as restored.");
    }

    private static void KillWhileSaving(string dataFolder)
    {
        // A killed process cannot tidy up, so its temporary files go to a folder that is deleted
        // here.
        using var leftovers = new TempFolder();
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, dataFolder])
        {
            RedirectStandardOutput = true,
            Environment = { ["TMPDIR"] = leftovers.Path },
        })!;
        // This blocks until the first round is over; if the process dies before that, the line is
        // null and the check fails.
        Assert.Equal(Saving, process.StandardOutput.ReadLine());
        Thread.Sleep(Random.Shared.Next(100));
        // A process that had already ended by itself would not test a kill.
        Assert.False(process.HasExited);
        process.Kill();
        // The next game opens the same data folder, so the process must be gone first.
        process.WaitForExit();
    }
}
