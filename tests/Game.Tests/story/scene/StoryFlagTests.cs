/*
 * Checks when story flags reach storage and that a bad stage name or successor does not spoil the
 * rest of the save. The tests use the flag controller of a one-line story, which xUnit's new class
 * instance per test starts afresh.
 */
namespace Morvane.Game.Tests;

public sealed class StoryFlagTests : IDisposable
{
    private readonly StoryGame story = StoryGame.Start("s1-e | Start | Bg=bg_torii");

    private GameAutoSaveController Flags => story.Flags;

    public void Dispose() => story.Dispose();

    [Fact]
    public void AFlagsKeyDecidesWhenItIsStored()
    {
        var heard = new List<object?>();
        Flags.ListAutoRefresh.Add("save_gc_06");
        NotificationCenter.Instance.AddObserver("save_gc_06", heard.Add);
        // "plain:a:b" stores "a", the part between the colons, and a key without a value stores
        // "yes". The key in ListAutoRefresh notifies on both calls, even though its value is
        // unchanged.
        Array.ForEach(["plain:a:b", "save_gc_06", "save_gc_06", "save_late", "save_gone"], Flags.SetFlag);

        Assert.Equal(["yes", "yes"], heard);
        Assert.Equal(("a", "yes", ""), (Flags.GetFlag("plain"), Flags.GetFlag("save_gc_06"), Flags.GetFlag("save_late")));
        Assert.True(Flags.GetBoolFlag("save_late"));

        Flags.DeleteFlag("save_gone");
        Flags.SaveDataToPrefs();
        // Clearing after the save means that save_late can now be found only in storage.
        Flags.ClearAll();
        Assert.Equal((true, false), (Flags.GetBoolFlag("save_late"), Flags.GetBoolFlag("save_gone")));
        Assert.Equal("string_save_gc_06,string_save_late", PPManager.GetString("string_gamesaveflag"));
    }

    [Fact]
    public void AnUnknownStageOrSuccessorCostsOnlyThatStatus()
    {
        (string Stage, string Next)[] ends = [("9_9", ""), ("ProfileX", ""), ("Profile40", ""), ("1_3", "csv1_99"), ("1_3", "edx")];
        foreach (var (i, (stage, next)) in ends.Index())
        {
            // Errors are cleared so that each round can demand exactly one of its own.
            story.Game.Errors.Clear();
            GlobalGameSetting.Current_Stage = stage;
            Flags.SetFlag($"save_{i}");

            Assert.Equal(stage, Flags.SaveStageStatus(next));
            Assert.Equal("yes", Flags.GetFlag($"save_{i}"));
            Assert.Single(story.Game.Errors);
        }
        // The last two rounds ended 1_3 with unknown successors, yet its own status was still set.
        Assert.Equal(enumStageStatus.Clear, StageDataManager.Instance.GetStatusOf_NormalStor(1, 3));
    }
}
