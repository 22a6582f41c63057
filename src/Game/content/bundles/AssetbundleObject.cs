namespace Morvane.Game;

/// <summary>One row of the bundle table.</summary>
public sealed class AssetbundleObject(string name = "", uint crc = 0, AssetBundle? bundle = null)
{
    public string AssetbundleName { get; } = name;

    /// <summary>Null while the bundle is not loaded.</summary>
    public AssetBundle? Assetbundle { get; set; } = bundle;

    /// <summary>The CRC of the server's copy; 0 when it is unknown.</summary>
    public uint CRC { get; set; } = crc;

    /// <summary>The size in bytes of the server's copy, as the list gives it; null when it is unknown.</summary>
    public long? Size { get; set; }
}
