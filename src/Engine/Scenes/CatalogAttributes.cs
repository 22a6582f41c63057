namespace Morvane.Engine;

/// <summary>Marks a static method without parameters that returns the roots of the named scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>
/// Marks a static method that builds the shipped template at a resource path. One method may serve several paths: the
/// arguments after the path are passed to it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path, params object[] arguments) : Attribute
{
    public string Path { get; } = path;
    public object[] Arguments { get; } = arguments;
}

/// <summary>Marks a component that content may attach by its class name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ScriptAttribute : Attribute;

/// <summary>
/// Marks a component's method, with one parameter or none, that may be called by name. One that returns an
/// <see cref="IEnumerator"/> is run as a routine of that name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallableAttribute : Attribute;
