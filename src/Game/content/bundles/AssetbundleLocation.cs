namespace Morvane.Game;

/// <summary>Where content bundles come from.</summary>
public enum AssetbundleLocation
{
    /// <summary>The content server, at the same addresses as <see cref="S3_Release"/>.</summary>
    S3_Sandbox,

    /// <summary>The content server.</summary>
    S3_Release,

    /// <summary>Bundle files in the packaged-assets folder.</summary>
    StreamingAsset,

    /// <summary>Not chosen; the downloader takes <see cref="S3_Sandbox"/>.</summary>
    Editor,

    /// <summary>No bundles at all: their assets lie among the shipped resources.</summary>
    Resources,
}
