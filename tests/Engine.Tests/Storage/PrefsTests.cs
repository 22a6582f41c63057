/*
 * Checks that stored preferences survive restarts, damaged files and failing saves. Prefs is used
 * through static calls, and each TestWorld opened on the temporary folder stands for one launch of
 * the game: creating it loads the values, disposing it saves them. A test that needs a restart
 * must therefore close one world before it opens the next.
 */
namespace Morvane.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly TempFolder data = new();

    private string MainFile => Path.Combine(data.Path, Prefs.FileName);

    public void Dispose() => data.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesOverARestartWithoutAnExplicitSave()
    {
        using (new TestWorld(data.Path))
        {
            Prefs.SetString("name", "舞\n\"0\"");
            // The later SetInt takes the key over from the string, so "count" must be listed under
            // the integers alone.
            Prefs.SetString("count", "text first");
            Prefs.SetInt("count", 3);
            Prefs.SetFloat("volume", 1);
            Prefs.SetFloat("odd", float.NaN);
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
        }

        using var world = new TestWorld(data.Path);
        Assert.Equal(("舞\n\"0\"", 3, 1f), (Prefs.GetString("name"), Prefs.GetInt("count"), Prefs.GetFloat("volume")));
        // A whole number stored as a float stays a float after loading, so asking for an integer
        // gives the default.
        Assert.Equal(-1, Prefs.GetInt("volume", -1));
        Assert.Equal(["name", "count", "volume", "odd"], [.. Prefs.StringKeys, .. Prefs.IntKeys, .. Prefs.FloatKeys]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"strings\": { \"a\": ")]
    [InlineData("{}")]
    public void ADamagedFileFallsBackToTheLastGoodCopyAndNeverReplacesIt(string damage)
    {
        using (new TestWorld(data.Path))
        {
            Prefs.SetInt("stage", 4);
            Prefs.Save();
            // This value is saved when the world closes, which leaves 5 in the main file and the 4
            // saved before it in the copy.
            Prefs.SetInt("stage", 5);
        }

        // The second round shows that the first launch, when it closed, did not put the damaged
        // file in the copy's place. Even "{}", which is valid JSON, counts as damage.
        for (var launch = 0; launch < 2; launch++)
        {
            File.WriteAllText(MainFile, damage);
            using var world = new TestWorld(data.Path);
            Assert.Equal(4, Prefs.GetInt("stage"));
            Assert.Contains(MainFile, Assert.Single(world.Errors));
        }
    }

    [Fact]
    public void AFailedSaveIsLoggedAndMadeUpForByTheNext()
    {
        using var world = new TestWorld(data.Path);
        // A directory under the temporary file's name blocks the save without touching the main
        // file.
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");
        var reasons = new List<string>();
        Prefs.SaveFailed += reasons.Add;
        Prefs.SetInt("stage", 4);
        Prefs.Save();
        Assert.Contains("Cannot save", Assert.Single(world.Errors));
        Assert.Equal($"The folder {data.Path} does not let the game change its files.", Assert.Single(reasons).Split(" It ")[0]);

        obstacle.Delete();
        Prefs.Save();
        Assert.Contains("\"stage\": 4", File.ReadAllText(MainFile));
    }

    [Fact]
    public void ARefusedSaveIsTriedAgainEveryTwoSecondsUntilTheFolderTakesIt()
    {
        var folder = Directory.CreateDirectory(Path.Combine(data.Path, "saves")).FullName;
        using var world = new TestWorld(folder);
        var reasons = new List<string>();
        Prefs.SaveFailed += reasons.Add;
        world.Step();

        // A file in the folder's place refuses every write, even one made as root, which a read-only folder lets through.
        Directory.Delete(folder);
        File.WriteAllText(folder, "");
        Prefs.SetInt("stage", 4);
        Prefs.Save();
        // The retry at 2 seconds still meets the file and fails. The folder returns at 2.1, so
        // nothing is written by 3.9, and the retry at 4 succeeds. The repeated failure adds
        // neither an error nor a call to SaveFailed.
        world.Wait(2.1f);
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        world.Wait(1.8f);
        Assert.False(File.Exists(Path.Combine(folder, Prefs.FileName)));
        world.Wait(0.2f);

        Assert.Contains("\"stage\": 4", File.ReadAllText(Path.Combine(folder, Prefs.FileName)));
        Assert.Contains("Cannot save", Assert.Single(world.Errors));
        Assert.Single(reasons);
    }

    [Fact]
    public void SavesHeldTogetherReachTheDiskOnceTheLastHoldEnds()
    {
        using var world = new TestWorld(data.Path);
        var outer = Prefs.SaveTogether();
        using (Prefs.SaveTogether())
        {
            Prefs.SetInt("stage", 4);
            Prefs.Save();
        }
        Assert.False(File.Exists(MainFile));

        outer.Dispose();
        // Ending a hold twice must count once; the plain save of 5 below shows that the holds are
        // still balanced.
        outer.Dispose();
        Assert.Contains("\"stage\": 4", File.ReadAllText(MainFile));
        Prefs.SetInt("stage", 5);
        Prefs.Save();
        Assert.Contains("\"stage\": 5", File.ReadAllText(MainFile));
    }

    [Fact]
    public void AChangeThatThrowsHalfWayIsUndoneAndNeverSaved()
    {
        using (new TestWorld(data.Path))
        {
            Prefs.SetInt("stage", 4);
            Assert.Throws<FormatException>(() => Prefs.TryChange(() =>
            {
                // By the time the parse throws, the values are already deleted, so TryChange has
                // to restore them before it lets the exception through.
                Prefs.DeleteAll();
                Prefs.SetInt("stage", int.Parse("five"));
            }));
            Assert.Equal(4, Prefs.GetInt("stage"));
        }

        using var world = new TestWorld(data.Path);
        Assert.Equal(4, Prefs.GetInt("stage"));
    }

    /// <summary>
    /// The exception's message is the same in each case, so the reason can only come from the
    /// number, which IOException keeps as its HResult.
    /// </summary>
    [Theory]
    [InlineData(28, "The disk that holds the folder /saves is full.")]
    [InlineData(30, "The folder /saves does not let the game change its files. It may be read-only, or belong to another user.")]
    [InlineData(5, "The game cannot write its files in the folder /saves.")]
    public void AFileSystemRefusalIsPutInPlainWords(int errorNumber, string reason) =>
        Assert.Equal(reason, SafeFile.Explain(new IOException("Input/output error", errorNumber), "/saves"));
}
