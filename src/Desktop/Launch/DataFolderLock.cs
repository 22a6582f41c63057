namespace Morvane.Desktop;

/// <summary>
/// Keeps a data folder to one program at a time: two games, or a game and a server, would each save over what the other had
/// saved. The hold is an exclusive lock on an empty file in the folder, which the system lets go of when the process ends,
/// however it ends, so that a killed game never keeps the next one out.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Takes the folder for this process, which keeps it until <see cref="Dispose"/> or its end.</summary>
    /// <returns>Null when another process holds it.</returns>
    public static DataFolderLock? Take(string dataFolder, ErrorLog log)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // Read access is enough for the lock, and the file can be opened so in a folder that has become read-only.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException held) when (IsHeldElsewhere(held))
        {
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Saving fails in the same folder, and the game says so; this is no reason to stay away.
            log.Write(new LogEntry(LogLevel.Notice,
                $"{path} cannot be made, so nothing keeps a second game off the data folder: {problem.Message}"));
            return new DataFolderLock(null);
        }
    }

    /// <summary>Why a program that found the folder held does not start, for the player or the operator.</summary>
    public static string InUse(string dataFolder) =>
        $"The data folder {dataFolder} is in use by another Morvane, a game or a server. Two at once would lose progress, so "
        + "this one does not start: go on in the other one, or close it first.";

    public void Dispose() => file?.Dispose();

    // A sharing or lock violation on Windows; elsewhere EWOULDBLOCK, whose number Linux and the BSDs give differently.
    private static bool IsHeldElsewhere(IOException problem) => OperatingSystem.IsWindows()
        ? (problem.HResult & 0xFFFF) is 32 or 33
        : problem.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
