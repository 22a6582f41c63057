using System.Text;

namespace Morvane.Game;

/// <summary>
/// Files in the data folder, and texts shipped with the game. Names may come from the server, so one that leads outside its
/// folder is refused. A refusal or a file error is logged and gives null or false.
/// </summary>
public static class FileHelper
{
    private static AppInfo App => World.Current.Host.App;

    public static bool SaveStringToFile(string fileName, string text) => SaveStringToFile(text, "", fileName);

    public static bool SaveStringToFile(string text, string directory, string filename) =>
        SaveRawBytesToFile(Encoding.UTF8.GetBytes(text), directory, filename);

    public static bool SaveTextureToFile(Sprite texture, string directory, string filename) =>
        SaveRawBytesToFile(texture.EncodePng(), directory, filename);

    /// <param name="path">A full path, which is not checked.</param>
    public static bool SaveTextureToFile(Sprite texture, string path) => Write(path, texture.EncodePng());

    public static bool SaveRawBytesToFile(byte[] bytes, string directory, string filename) =>
        Write(DataPath(directory, filename), bytes);

    public static bool FileExist(string directory, string filename) => File.Exists(DataPath(directory, filename));

    /// <summary>Null when there is no such file.</summary>
    public static string? LoadTextFromFile(string fileName) =>
        DataPath("", fileName) is { } path && File.Exists(path) ? Attempt(path, File.ReadAllText) : null;

    public static Sprite? LoadTextureFromFile(string path) =>
        DataPath("", path) is { } full ? LoadCacheTextureFromFile(full) : null;

    /// <param name="path">A full path, which is not checked.</param>
    public static Sprite? LoadCacheTextureFromFile(string path) => Attempt(path, file =>
        Sprite.Decode(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file))
        ?? throw new IOException("It is not a picture."));

    public static string? LoadTextAssetResource(string fileName) => Resources.Load<TextFile>(fileName)?.Text;

    /// <summary>Passes the text of a file in the packaged-assets folder, or null when it cannot be read.</summary>
    public static IEnumerator LoadTextStreamingAsset(string fileName, Action<string?> OnSuccess)
    {
        OnSuccess(Attempt(Inside(App.StreamingFolder, fileName), File.ReadAllText));
        yield break;
    }

    public static void DeleteFile(string filePath) => DeleteFile("", filePath);

    public static void DeleteFile(string directory, string filename)
    {
        if (FileExist(directory, filename))
        {
            Attempt(DataPath(directory, filename), File.Delete);
        }
    }

    private static string? DataPath(string directory, string filename) =>
        (directory.Length == 0 ? App.DataFolder : Inside(App.DataFolder, directory)) is { } folder
            ? Inside(folder, filename)
            : null;

    private static string? Inside(string folder, string name)
    {
        var path = SafeFile.PathInside(folder, name);
        if (path is null)
        {
            Log.Error($"The file name \"{name}\" is refused: it leads outside {folder}.");
        }
        return path;
    }

    private static bool Write(string? path, byte[] bytes) => Attempt(path, file => SafeFile.Write(file, bytes));

    private static T? Attempt<T>(string? path, Func<string, T> read) where T : class
    {
        T? result = null;
        Attempt(path, file => { result = read(file); });
        return result;
    }

    private static bool Attempt(string? path, Action<string> work)
    {
        if (path is null)
        {
            return false;
        }
        try
        {
            work(path);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"{path}: {error.Message}");
            return false;
        }
    }
}
