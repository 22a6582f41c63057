namespace Morvane.Engine;

/// <summary>A recipe for an object and its subtree, from which any number of instances can be made.</summary>
public sealed partial class Template(string name, Func<SceneObject> build)
{
    public const string InstanceSuffix = "(Clone)";

    public string Name { get; } = name;

    /// <summary>An instance that is not in the world yet, so that it can be set up before its hooks run.</summary>
    public SceneObject Draft()
    {
        var instance = build();
        instance.Name = Name + InstanceSuffix;
        return instance;
    }

    /// <summary>An instance under <paramref name="parent"/> or as a root; its create and enable hooks have run on return.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Draft().Spawn(parent);
}
