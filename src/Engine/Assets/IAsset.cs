namespace Morvane.Engine;

/// <summary>A kind of thing that can be read from shipped resources and bundles.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>The file name endings of this kind, most wanted first. One may be compound, like ".skeleton.json".</summary>
    static abstract IReadOnlyList<string> Extensions { get; }

    /// <summary>
    /// Makes the asset. Read all that is needed now, because a bundle may be closed later, and throw
    /// <see cref="InvalidDataException"/> for bad data.
    /// </summary>
    static abstract TSelf Read(AssetFile file);
}
