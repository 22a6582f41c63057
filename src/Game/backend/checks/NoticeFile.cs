namespace Morvane.Game;

/// <summary>Fetches the server's maintenance and version files.</summary>
internal static class NoticeFile
{
    /// <summary>What such a file is read into.</summary>
    public interface IContent
    {
        /// <summary>Whether the file has the one entry that the game reads.</summary>
        bool HasEntry { get; }
    }

    /// <summary>Passes the content, or null when the file cannot be fetched, is not JSON or lacks its entry.</summary>
    public static IEnumerator getJsonFile<T>(string fileName, Action<T?> callback) where T : class, IContent
    {
        T? content = null;
        yield return JsonManager._Get<T>(fileName, BackendRequest.TimeoutSeconds, read => content = read);
        if (content is { HasEntry: false })
        {
            Log.Error($"{fileName} has no entry \"Android\".");
            content = null;
        }
        callback(content);
    }
}
