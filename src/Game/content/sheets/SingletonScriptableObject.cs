namespace Morvane.Game;

/// <summary>The one settings asset of a type: the only JSON file in the shipped folder "Settings/" + the type's name.</summary>
/// <typeparam name="T">The derived class itself.</typeparam>
public abstract class SingletonScriptableObject<T> : DataAsset<T> where T : SingletonScriptableObject<T>
{
    private static T? _instance;

    /// <summary>Null, with an error in the log, unless there is exactly one such asset.</summary>
    public static T? Instance => _instance ??= Find();

    private static T? Find()
    {
        var files = Resources.LoadAll<T>("Settings/" + typeof(T).Name);
        if (files.Count == 1)
        {
            return files[0];
        }

        Log.Error(files.Count == 0
            ? $"SingletonScriptableObject -> Instance -> results length is 0 for type {typeof(T).FullName}."
            : $"SingletonScriptableObject -> Instance -> results length is greather than 1 for type {typeof(T).FullName}.");
        return null;
    }
}
