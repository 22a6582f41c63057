namespace Morvane.Desktop;

/// <summary>
/// Keeps errors, and the notices of fallbacks such as playing without sound, in a file in the data folder, and shows the log
/// on the terminal.
/// </summary>
/// <param name="isVerbose">Whether the terminal gets every entry whole, instead of one line for each error.</param>
internal sealed class ErrorLog(string dataFolder, bool isVerbose)
{
    private const long LargestFile = 1 << 20;

    private readonly Lock gate = new();
    private string? lastError;

    public string FilePath { get; } = Path.Combine(dataFolder, "errors.log");

    /// <summary>Whether an error has been written; notices alone are not errors.</summary>
    public bool HasErrors { get; private set; }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Level < LogLevel.Notice)
            {
                if (isVerbose)
                {
                    Console.WriteLine(entry.Message);
                }
            }
            else if (entry.Level == LogLevel.Notice)
            {
                Console.Error.WriteLine(entry.Message);
                Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}");
            }
            else if (entry.Message != lastError)
            {
                // A broken component fails in the same way thirty times a second.
                lastError = entry.Message;
                HasErrors = true;
                Console.Error.WriteLine(isVerbose ? entry.Message : entry.Message.Split('\n')[0]);
                Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}");
            }
        }
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: > LargestFile } full)
            {
                full.MoveTo(Path.ChangeExtension(FilePath, ".old.log"), overwrite: true);
            }

            File.AppendAllLines(FilePath, [line]);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The error log cannot be written: {problem.Message}");
        }
    }
}
