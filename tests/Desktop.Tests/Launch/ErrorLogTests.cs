namespace Morvane.Desktop.Tests;

public sealed class ErrorLogTests
{
    [Fact]
    public void TheFileGetsErrorsWholeButNeitherNotesNorRepeats()
    {
        using var data = new TempFolder();
        var log = new ErrorLog(data.Path, isVerbose: false);

        log.Write(new LogEntry(LogLevel.Warning, "a warning"));
        log.Write(new LogEntry(LogLevel.Exception, "the gate fell\n  at Gate.Open"));
        log.Write(new LogEntry(LogLevel.Exception, "the gate fell\n  at Gate.Open"));

        Assert.Collection(File.ReadAllLines(log.FilePath),
            line => Assert.EndsWith("the gate fell", line),
            line => Assert.Equal("  at Gate.Open", line));
    }
}
