namespace Morvane.Game;

/// <summary>What ties the screens to the game scene: the stage to play, where pictures come from, and saved flags.</summary>
public static class GlobalGameSetting
{
    private const string ArchiveBundle = "story_archive";
    private const string FallbackArchive = "story_archive/archive_05";

    private static string? _CustomURLpath;

    /// <summary>
    /// Such as "1_12", "ed3" or "Profile2"; with "reread_" in front it asks for a debug re-read. Empty when none.
    /// </summary>
    public static string Current_Stage { get; set; } = "";

    /// <summary>Change the start value to draw from loose files instead of bundles.</summary>
    public static ResourcesRegion LoadingRegion { get; internal set; } = ResourcesRegion.SystemSetting;

    public static bool Debug_Waku { get; set; }

    public static bool Debug_AutoSave { get; set; }

    /// <summary>The review-build switch of the remote configuration.</summary>
    public static bool iOSReview { get; set; }

    public static bool isLoadedCommonCSV { get; private set; }

    /// <summary>The folder of loose pictures: the first line of the resource "CustomURLPath" that names one, or null.</summary>
    public static string? PC_ResourcesPath
    {
        get => _CustomURLpath.HasValue()
            ? _CustomURLpath
            : _CustomURLpath = Resources.Load<TextFile>("CustomURLPath")?.Text.SplitByNewLine()
                .Select(line => line.Trim())
                .FirstOrDefault(Directory.Exists);
        set => _CustomURLpath = value;
    }

    /// <summary>
    /// A picture from the bundle or from the loose files, as <see cref="LoadingRegion"/> says; null when missing.
    /// </summary>
    public static Sprite? GetImage(string bundleName, string path, bool skipError = false) =>
        LoadingRegion == ResourcesRegion.SystemSetting
            ? AssetBundleLoader.Load<Sprite>(bundleName, path, skipError)
            : LoosePicture(path);

    /// <summary>Whether <see cref="GetImage"/> would find a file, so that one that cannot be decoded is not called missing.</summary>
    public static bool HasImage(string bundleName, string path) =>
        LoadingRegion == ResourcesRegion.SystemSetting
            ? AssetBundleLoader.Exists<Sprite>(bundleName, path)
            : PC_ResourcesPath is { } root && LooseFile(root, path) is not null;

    /// <summary>
    /// The path with its "." and ".." steps taken, or null when they lead out of the assets: out of the bundles, or in loose files
    /// out of <see cref="PC_ResourcesPath"/>.
    /// </summary>
    public static string? HeldPath(string path)
    {
        string? root = LoadingRegion == ResourcesRegion.SystemSetting ? "" : PC_ResourcesPath;
        if (root is null)
        {
            return path;
        }

        var held = new List<string>();
        var steps = (root.Length > 0 && path.StartsWith(root, StringComparison.Ordinal) ? path[root.Length..] : path).Split('/', '\\');
        foreach (string step in steps.Where(step => step is not ("" or ".")))
        {
            if (step == "..")
            {
                if (held.Count == 0)
                {
                    return null;
                }

                held.RemoveAt(held.Count - 1);
            }
            else
            {
                held.Add(step);
            }
        }

        return root.URLCombine(string.Join('/', held));
    }

    /// <summary>The archive's own picture, or the plain one that serves for all the others.</summary>
    public static Sprite? GetArchiveImage(string archiveId) =>
        GetImage(ArchiveBundle, "story_archive/" + archiveId, skipError: true) ?? GetImage(ArchiveBundle, FallbackArchive);

    /// <summary>Reads a saved gallery-card or archive flag from outside the story. Other flags are not to be had here.</summary>
    public static bool GetGameFlag(string key)
    {
        if (key.StartsWith("save_gc", StringComparison.Ordinal) || key.StartsWith("save_archive", StringComparison.Ordinal))
        {
            return PPManager.GetString("string_" + key).ToBool();
        }

        Log.Error("not support");
        return false;
    }

    /// <summary>The stage of the pending auto-save record; empty when there is none.</summary>
    public static string GetAutoSavingStage() =>
        PPManager.GetStringArray("string_AutoSave", '@')
            .Select(entry => entry.Split('='))
            .FirstOrDefault(parts => parts[0] == "Current_StageIndex")
            ?.GetValueAtIndex(1) ?? "";

    /// <summary>Puts the tables of "CommonSceneSO" into the permanent cache, once in a run.</summary>
    public static IEnumerator _LoadCommonResources()
    {
        if (isLoadedCommonCSV)
        {
            yield break;
        }

        if (!LoadSceneSO.TryRead("CommonSceneSO", out var list))
        {
            yield return null;
            yield break;
        }

        var tables = list?.List_CSV ?? [];
        int loaded = 0;
        foreach (var (tag, sheet) in tables)
        {
            yield return TextLoader._Caches(tag, sheet, AlwaysCacheText: true, () => loaded++);
        }
        // Not before: a second caller would go on without the tables, and after a failure the next scene tries again.
        isLoadedCommonCSV = loaded == tables.Count;
        yield return null;
    }

    private static Sprite? LoosePicture(string path)
    {
        if (PC_ResourcesPath is not { } root)
        {
            Log.Error("No line of \"CustomURLPath\" names a folder of loose pictures.");
            return null;
        }

        if (LooseFile(root, path) is not { } file)
        {
            return null;
        }

        var picture = Sprite.Decode(
            Path.GetFileName(path), File.ReadAllBytes(file), density: file.Contains("@2x.", StringComparison.Ordinal) ? 2 : 1);
        if (picture is null)
        {
            Log.Error($"Cannot read {file}: it is not a PNG, WebP or JPEG picture that can be decoded.");
        }

        return picture;
    }

    /// <summary>Tried in the order of the bundles, so that a picture is the same whether it is packed or loose.</summary>
    private static string? LooseFile(string root, string path)
    {
        string stem = path.StartsWith(root, StringComparison.Ordinal) ? path : root.URLCombine(path);
        return Sprite.Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
    }
}
