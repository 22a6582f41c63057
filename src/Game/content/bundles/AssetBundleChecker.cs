using System.Globalization;
using System.Text.Json;

namespace Morvane.Game;

/// <summary>Reads the server's bundle version and CRC list, and tells which cached bundles are out of date.</summary>
public abstract class AssetBundleChecker : AssetBundleBase
{
    private const string ListFile = "all.csv";

    /// <summary>Until the list has been read, every check of a server bundle fails.</summary>
    public bool HasReadCRCList { get; private set; }

    public string GetURLofVersion_AWS() => AssetBundleVersionURL_Release;

    /// <summary>Fetches the version file and reports whether it names a bundle set for this version of the game.</summary>
    public Routine GetAssetbundleVersion(Action<bool> OnResult)
    {
        var url = NTPTimeManager.instance.URLCombineTime(AssetBundleVersionURL_Release);
        Log.Info("--- versiontURL ::: " + url);
        return SendRequestGetText(url, text => OnResult(InitializeWithVersion(text)));
    }

    /// <summary>Points <see cref="baseURL"/> at the set that the version file names. Returns whether it names one.</summary>
    public bool InitializeWithVersion(string? mVersionJson)
    {
        if (mVersionJson.HasValue())
        {
            if (ReadVersion(mVersionJson) is not { } version)
            {
                return false;
            }
            AssetbundleVersion = version;
        }
        baseURL = AssetBundleURL_Release.URLCombine(AssetbundleVersion).URLCombine(OSExtension.GetOSName());
        return mVersionJson.HasValue();
    }

    /// <summary>Reads the CRC list into the bundle table. A failure leaves the table as it was.</summary>
    public Routine GetCRCFromServer(Action<bool> OnCompleted)
    {
        if (SelectABLoadType == AssetbundleLocation.StreamingAsset)
        {
            return Run(FileHelper.LoadTextStreamingAsset(ListFile, text => OnCompleted(text is not null && TakeList(text))));
        }
        var url = NTPTimeManager.instance.URLCombineTime(UrlOf(ListFile));
        Log.Info("--- manifestURL ::: " + url);
        return SendRequest(url, request => OnCompleted(TakeList(request)));
    }

    /// <summary>
    /// Whether all are current. It stops at the first that is not, and has a message only if that name is unknown.
    /// </summary>
    public (bool IsCurrent, string Message) CheckCRCOfAssetBundles(string[] assetBundleNames)
    {
        var isPackaged = SelectABLoadType == AssetbundleLocation.StreamingAsset;
        var stale = isPackaged ? null : Array.Find(assetBundleNames, name => !IsCurrent(name));
        return (stale is null, stale is null || mAssetbundleObjects.ContainsKey(stale) ? "" : UnknownNameMessage(stale));
    }

    /// <summary>The same check for callers in callback style; it calls back before it returns.</summary>
    public void CheckCRCOfAssetBundles(string[] assetBundleNames, Action<bool, string> callback)
    {
        var (isCurrent, message) = CheckCRCOfAssetBundles(assetBundleNames);
        callback(isCurrent, message);
    }

    /// <summary>Reports the size, in megabytes, of those named bundles that are not current.</summary>
    public Routine GetSizeMustDownload(string[] assetBundleNames, Action<double> OnCompleted) =>
        Run(MeasureStale(assetBundleNames, OnCompleted));

    private IEnumerator MeasureStale(string[] names, Action<double> onCompleted)
    {
        long total = 0;
        foreach (var name in names.Where(name => !IsCurrent(name)))
        {
            long? bytes = null;
            yield return MeasureBytes(UrlOf(name), measured => bytes = measured);
            if (bytes is null)
            {
                Log.Info($"--- Cannot parser Content-Length of this assetbundle : {name} ---");
            }
            total += bytes ?? 0;
        }
        var megabytes = ConvertBytesToMegabytes(total);
        Log.Info($"--- must download : {megabytes} MB ---");
        onCompleted(megabytes);
    }

    private bool IsCurrent(string name) =>
        mAssetbundleObjects.TryGetValue(name, out var row) && ParseCRC(Prefs.GetString(CrcKeyPrefix + name)) == row.CRC;

    private static string UnknownNameMessage(string name)
    {
        var hint = name.Contains(' ') ? "半角をチェック！！！" : name.Contains('\u3000') ? "全角をチェック！！！" : "";
        return $"CRC Dictionary not contains key {name}\n{hint}";
    }

    private string? ReadVersion(string json)
    {
        var appVersion = World.Current.Host.App.Version;
        Log.Info("--- Json Detail ::: " + json);
        Log.Info("--- Application.version ::: " + appVersion);
        try
        {
            using var file = JsonDocument.Parse(json);
            if (Member(Member(file.RootElement, appVersion), OSExtension.GetOSName())
                is { ValueKind: JsonValueKind.String or JsonValueKind.Number } version)
            {
                return version.ToString();
            }
            Log.Error($"{AssetBundleVersionURL_Release} names no bundles for version {appVersion}.");
        }
        catch (JsonException error)
        {
            Log.Error($"{AssetBundleVersionURL_Release}: {error.Message}");
        }
        return null;

        static JsonElement Member(JsonElement parent, string name) =>
            parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var member) ? member : default;
    }

    private bool TakeList(WebRequest request)
    {
        if (request.Succeeded)
        {
            return TakeList(request.Text);
        }
        Log.Error($"{request.Url}: {request.Error}");
        return false;
    }

    private bool TakeList(string text)
    {
        if (text.StartsWith("<?xml", StringComparison.Ordinal))
        {
            Log.Error("Public Objects in S3 please!!!");
            return false;
        }
        var rows = ParseList(text);
        if (rows.Count == 0)
        {
            Log.Error($"{ListFile} names no bundles.");
            return false;
        }
        rows.ForEach(row => (RowOf(row.Name).CRC, RowOf(row.Name).Size) = (row.Crc, row.Size));
        return HasReadCRCList = true;
    }

    // Not the table reader, which would refuse the whole list over one line that is too wide. The third cell, the size in
    // bytes, is optional, so that a list of name and CRC alone still serves.
    private static List<(string Name, uint Crc, long? Size)> ParseList(string text)
    {
        var lines = text.SplitByNewLine(StringSplitOptions.RemoveEmptyEntries);
        var separator = TextLoader.SeparatorOf(lines.FirstOrDefault(""));
        var rows = new List<(string, uint, long?)>();
        foreach (var line in lines)
        {
            if (line.Split(separator) is [var name, var cell, .. var rest] && ParseCRC(cell) is { } crc)
            {
                rows.Add((name, crc, rest is [var size, ..] ? ParseSize(size) : null));
            }
        }
        return rows;

        static long? ParseSize(string text) =>
            long.TryParse(text.AsSpan().Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var size) ? size : null;
    }
}
