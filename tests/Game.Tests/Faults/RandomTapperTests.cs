/*
 * Launches the real game once per seed, brings it to the starting point that the seed picks, then
 * has a RandomTapper send it inputs; any exception on the way fails the test. GoTo and the tapper
 * draw from the same Random, GoTo first, so adding or dropping a draw in either changes what a
 * given seed replays.
 */
using Xunit.Abstractions;

namespace Morvane.Game.Tests;

public class RandomTapperTests(ITestOutputHelper output)
{
    private static readonly string? ChosenSeeds = Environment.GetEnvironmentVariable("MORVANE_TAPPER_SEEDS");
    private static readonly int InputsPerSeed = ChosenSeeds is null ? 1000 : 5000;

    /// <summary>
    /// A seed picks its start by index, seed 0 taking "first launch" and seed 2 "Gallery". The
    /// scripts are therefore sorted, as GetFiles promises no order, and a new stage script can
    /// shift which start a seed gets.
    /// </summary>
    private static readonly string[] Starts =
    [
        "first launch", "Home", "Gallery", "GameStart", "SpecialStory", "ShortStory",
        .. Directory.GetFiles(Path.Combine(Playthrough.Folder, "stages")).Where(file => Steps(file).First() == "read")
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal),
    ];

    /// <summary>A few by default; MORVANE_TAPPER_SEEDS names others, as in "0-199" or "17,230".</summary>
    public static TheoryData<int> Seeds => [..
        from range in (ChosenSeeds ?? "0,2,8,13").Split(',')
        let ends = Array.ConvertAll(range.Split('-'), int.Parse)
        from seed in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
        select seed];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingThrowsOrLocksUp(int seed)
    {
        var (random, start) = (new Random(seed), Starts[seed % Starts.Length]);
        using var game = TestGame.Launch(new() { ConfigureHost = host => host.RandomSeed = seed });
        var tapper = new RandomTapper(game, random);
        try
        {
            GoTo(start, game, random);
            tapper.Play(InputsPerSeed);
        }
        catch when (Playthrough.PictureFolder is { } folder)
        {
            // The picture has to be taken here, because leaving the method disposes the game.
            game.SavePicture(Path.Combine(folder, $"seed_{seed}.png"));
            throw;
        }
        finally
        {
            output.WriteLine($"{tapper.Inputs} inputs from {start}: {string.Join(' ', tapper.Visited)}");
        }
    }

    /// <summary>A stage is played properly up to some point first, since chance alone would seldom solve its puzzles.</summary>
    private static void GoTo(string start, TestGame game, Random random)
    {
        if (start == "first launch")
        {
            return;
        }
        game.ToHomeMenu();
        GallerySteps.CompleteSave();
        var script = Path.Combine(Playthrough.Folder, "stages", start + ".txt");
        if (File.Exists(script))
        {
            var stage = start.Split('_');
            var steps = Steps(script).ToList();
            // The last step is never played, so the tapper meets the stage unfinished. Of 10
            // steps, one run in three plays 9 and the others 0 to 9. A start of "1_3" is entered
            // through GameStart and "stage 1_3".
            new Playthrough(game).Play(start,
            [
                stage[0] == "1" ? "home GameStart" : "home SpecialStory",
                $"stage {stage[0]}_{stage[1]}",
                .. steps.Take(random.Next(3) == 0 ? steps.Count - 1 : random.Next(steps.Count)),
            ]);
        }
        else if (start != "Home")
        {
            game.TapOn(start);
        }
    }

    /// <summary>
    /// Expands includes recursively, in place. Blank lines, expectations and comments are dropped,
    /// and so is a line that begins with a space, since its first part is then empty.
    /// </summary>
    private static IEnumerable<string> Steps(string script) => File.ReadLines(script).SelectMany(line =>
        line.Split(' ', 2, StringSplitOptions.TrimEntries) switch
        {
            ["include", var name] => Steps(Path.Combine(Playthrough.Folder, name + ".txt")),
            ["" or "#" or "expect", ..] => [],
            _ => [line],
        });
}
