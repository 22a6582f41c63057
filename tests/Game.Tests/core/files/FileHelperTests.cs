/*
 * Checks FileHelper against a real data folder: one test takes a single file through save, load
 * and delete, the other tries names that climb out of the folder. Each test creates its own
 * TestWorld before it calls the static helper, and the world is disposed when the test ends.
 */
namespace Morvane.Game.Tests;

public sealed class FileHelperTests
{
    [Fact]
    public void FilesAreSavedReadAndDeletedInTheDataFolder()
    {
        using var world = new TestWorld();

        Assert.True(FileHelper.SaveStringToFile("舞", "Sheets", "1_1"));
        Assert.Equal("舞", FileHelper.LoadTextFromFile("Sheets/1_1"));
        FileHelper.DeleteFile("Sheets", "1_1");
        // By now the file is gone, so this shows that deleting a missing file is not logged as an
        // error.
        FileHelper.DeleteFile("Sheets/1_1");

        Assert.Null(FileHelper.LoadTextFromFile("Sheets/1_1"));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void NamesThatLeadOutsideAreRefused()
    {
        using var disk = new TempFolder();
        var neighbour = disk.Write("data-other/secret", "kept");
        using var world = new TestWorld(dataFolder: Path.Combine(disk.Path, "data"));

        // The three forms are a relative climb, a climb written with backslashes that first enters
        // a folder, and an absolute path.
        foreach (var name in new[] { "../data-other/secret", "a\\..\\..\\data-other\\secret", neighbour })
        {
            Assert.Null(FileHelper.LoadTextFromFile(name));
            Assert.False(FileHelper.SaveStringToFile(name, "overwritten"));
            FileHelper.DeleteFile(name);
        }

        Assert.False(FileHelper.SaveStringToFile("overwritten", "../data-other", "secret"));
        Assert.Equal("kept", File.ReadAllText(neighbour));
    }
}
