using System.Globalization;

namespace Morvane.Game;

/// <summary>What is known about the content bundles: where they lie, their CRCs, and which of them are loaded.</summary>
public abstract class AssetBundleBase : NetworkExtensions
{
    /// <summary>With a bundle's name, the preference key that holds the CRC of its cached copy.</summary>
    public const string CrcKeyPrefix = "crc_assetbundleversioncache_";

    /// <summary>With a bundle's name, the preference key that holds its cache version.</summary>
    public const string VersionKeyPrefix = "version_assetbundleversioncache_";

    /// <summary>The bundles that stay loaded from scene to scene.</summary>
    public List<string> listAssetBundleAlwayLoad { get; init; } = [];

    public AssetbundleLocation SelectABLoadType { get; set; } = AssetbundleLocation.Editor;

    /// <summary>The address of the current bundle set's folder.</summary>
    public string baseURL { get; protected set; } = "";

    public string AssetbundleVersion { get; protected set; } = "";

    /// <summary>The address under which the bundle sets lie.</summary>
    public string AssetBundleURL_Release { get; init; } = "";

    public string AssetBundleVersionURL_Release { get; init; } = "";

    /// <summary>The bundle table. Rows are added and updated, never removed.</summary>
    protected OrderedDictionary<string, AssetbundleObject> mAssetbundleObjects { get; } = [];

    /// <summary>A CRC as the list, the manifests and the preferences write it; null for any other text.</summary>
    protected static uint? ParseCRC(string text) =>
        uint.TryParse(text.AsSpan().Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var crc) ? crc : null;

    protected string UrlOf(string bundleName) => baseURL.URLCombine(Uri.EscapeDataString(bundleName));

    protected AssetBundle? LoadedBundle(string bundleName) => mAssetbundleObjects.GetValueOrDefault(bundleName)?.Assetbundle;

    /// <summary>The bundle's row, which is added if the table lacks it.</summary>
    protected AssetbundleObject RowOf(string bundleName, uint crcIfNew = 0)
    {
        mAssetbundleObjects.TryAdd(bundleName, new AssetbundleObject(bundleName, crcIfNew));
        return mAssetbundleObjects[bundleName];
    }
}
