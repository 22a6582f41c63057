namespace Morvane.Benchmark;

/// <summary>Taking, summing up and printing measurements.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    /// <summary>What lies behind a figure. It is seen when a trial is run by itself, with --trial.</summary>
    public static void Explain(FormattableString detail) => Console.Error.WriteLine(FormattableString.Invariant(detail));

    /// <summary>The smallest of the values that so many percent of them do not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count * percent + 99) / 100 - 1];
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
