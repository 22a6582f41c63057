namespace Morvane.Game;

/// <summary>A record that is authored as a JSON file and loaded like any other asset.</summary>
/// <typeparam name="T">The derived class itself.</typeparam>
public abstract class DataAsset<T> : IAsset<T> where T : DataAsset<T>, IAsset<T>
{
    public static IReadOnlyList<string> Extensions => [".json"];

    public static T Read(AssetFile file) => file.ReadJson<T>();

    /// <summary>Null when there is no such shipped resource, or when it is damaged, which is logged.</summary>
    public static T? Load(string resourceName) => Resources.Load<T>(resourceName);
}
