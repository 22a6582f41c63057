namespace Morvane.Packer;

/// <summary>The choices and reports of one packing run.</summary>
public sealed record PackOptions
{
    public BundleDelivery Bundles { get; init; }

    /// <summary>Holds converted files under the hash of their input, so every checkout of one user can share it.</summary>
    public string CacheFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "morvane-pack-cache");

    /// <summary>
    /// Told, one call at a time, how many conversions are done, how many there are, and the latest one's source.
    /// </summary>
    public Action<int, int, string>? Progress { get; init; }

    /// <summary>Told of anything that was left out without being an error.</summary>
    public Action<string>? Notice { get; init; }
}
