namespace Morvane.Engine;

/// <summary>
/// Marks a static method from <see cref="TemplateData"/> to <see cref="SceneObject"/> that a template file may name as its
/// "builder".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateBuilderAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
