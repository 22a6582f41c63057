namespace Morvane.Game;

/// <summary>Helpers for asset paths, whose separator is "/" on every machine.</summary>
public static class MyDevelopmentLib
{
    /// <summary>Every asset path passes through here on its way to a bundle. The packed game needs no rewriting.</summary>
    public static string ReplaceDirectoryPath(string mPath) => mPath;

    public static string GetFolderName(string filePath) => filePath[..Math.Max(0, filePath.LastIndexOf('/'))];
}
