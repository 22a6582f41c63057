/*
 * Runs the benchmark in two roles. Without --trial it starts a child process for every run of the
 * chosen trials, or of all if none is named, gathers the "name value" lines from its output and
 * prints the median for each name. With --trial, a name and an index, it is such a child and plays
 * that run through Session.Run.
 */
using System.Globalization;
using Morvane.Benchmark;

// Each run of a trial has a process of its own, so that none inherits the memory or the warmed-up code of another.
var trials = new OrderedDictionary<string, Action<Session>[]>
{
    ["start"] = [.. Enumerable.Repeat<Action<Session>>(StartTrial.Run, StartTrial.Rounds)],
    ["frames"] = [FrameTrial.Run],
    ["idle"] = [IdleTrial.RunWide, IdleTrial.RunLarge],
    ["memory"] = [MemoryTrial.Run],
    ["loading"] = [LoadingTrial.Run],
};

if (args is ["--trial", var single, var which])
{
    Session.Run(trials[single][int.Parse(which, CultureInfo.InvariantCulture)]);
    return 0;
}
if (args.Except(trials.Keys).Any())
{
    Console.Error.WriteLine($"Usage: ./benchmark [{string.Join("] [", trials.Keys)}]");
    return 2;
}

foreach (var trial in args.Length > 0 ? args : [.. trials.Keys])
{
    var lines = new List<string[]>();
    for (var run = 0; run < trials[trial].Length; run++)
    {
        string[] game = [Environment.ProcessPath!, typeof(Session).Assembly.Location, "--trial", trial, $"{run}"];
        var command = trial == "idle" && IdleTrial.Core() is { } core
            ? new ProcessStartInfo("taskset", ["--cpu-list", $"{core}", .. game])
            : new ProcessStartInfo(game[0], game[1..]);
        (command.RedirectStandardOutput, command.RedirectStandardError) = (true, true);
        using var process = Process.Start(command)!;
        // Both pipes are drained at once, since a child that filled the error pipe while its
        // output was being read would block, and neither process would go on.
        var complaints = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"The trial \"{trial}\" failed.\n{complaints.Result}");
            return 1;
        }
        lines.AddRange(output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')));
    }
    // Five runs give the index (5 * 50 + 99) / 100 - 1 = 2, the third smallest.
    foreach (var figure in lines.GroupBy(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture)))
    {
        Figures.Print(figure.Key, Figures.Percentile(figure, 50));
    }
}
return 0;
