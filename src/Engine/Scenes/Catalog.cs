/*
 * Maps names to code found by reflection. Scan fills the tables from attributes, while AddScene
 * and AddTemplate also take builders directly; a scene's builder runs only in BuildScene. TryCall
 * picks a method by name and argument and runs any steps it returns as a routine on the component.
 * Reflection results for component types are cached per type.
 */
using System.Reflection;

namespace Morvane.Engine;

/// <summary>All that can be reached by name: scenes, shipped templates, scripts and their callable methods.</summary>
public sealed class Catalog
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Assembly> assemblies = [];
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    private readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Type> scripts = [];
    private readonly Dictionary<Type, ILookup<string, MethodInfo>> callables = [];
    private readonly Dictionary<Type, bool> frameHooks = [];

    /// <summary>Registers everything that the assembly has marked.</summary>
    public void Scan(Assembly assembly)
    {
        assemblies.Add(assembly);
        foreach (var type in assembly.GetTypes().Where(type => type.IsDefined(typeof(ScriptAttribute), inherit: false)))
        {
            // Keyed by the bare class name: two scripts of one name in different namespaces, or a
            // second scan of the same assembly, make Add throw.
            scripts.Add(type.Name, type);
        }
        foreach (var (method, scene) in StaticMethodsMarked<SceneAttribute>(assembly))
        {
            AddScene(scene.Name, () => (IEnumerable<SceneObject>)Invoke(method, null, [])!);
        }
        foreach (var (method, template) in StaticMethodsMarked<TemplateAttribute>(assembly))
        {
            AddTemplate(template.Path, () => (SceneObject)Invoke(method, null, template.Arguments)!);
        }
    }

    /// <summary>The static methods of all scanned assemblies that carry the attribute.</summary>
    public IEnumerable<(MethodInfo Method, T Mark)> StaticMethodsMarked<T>() where T : Attribute =>
        assemblies.SelectMany(StaticMethodsMarked<T>);

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(name, build);

    /// <summary>
    /// The template is named after the last path segment: "ui/Shop" gives "Shop", and without a
    /// slash the start is -1 + 1 = 0, the whole path. Paths that differ only in case collide and
    /// throw.
    /// </summary>
    public void AddTemplate(string path, Func<SceneObject> build) =>
        templates.Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public bool HasScene(string name) => scenes.ContainsKey(name);

    public Template? FindTemplate(string path) => templates.GetValueOrDefault(path);

    /// <summary>Calls a callable method on one component. Returns false when it has none that takes the argument.</summary>
    public bool TryCall(Component target, string methodName, object? argument = null)
    {
        var candidates = CallablesOf(target.GetType())[methodName].Where(method => Accepts(method, argument));
        // With overloads () and (string), null picks (), "x" picks (string) and 5 picks (), which
        // ignores it. Among equals the first wins, the most derived one, as CallablesOf lists
        // derived classes first.
        var method = argument is null
            ? candidates.MinBy(method => method.GetParameters().Length)
            : candidates.MaxBy(method => method.GetParameters().Length);
        if (method is null)
        {
            return false;
        }
        // The guard's outcome is dropped, so true means that a method was found, not that it
        // succeeded.
        Log.Guard(Call, target);
        return true;

        void Call()
        {
            if (Invoke(method, target, method.GetParameters().Length == 0 ? [] : [argument]) is IEnumerator steps)
            {
                target.Run(steps, methodName);
            }
        }
    }

    /// <summary>
    /// Throws on an unknown name; HasScene tells beforehand. The spread runs a lazily yielded scene
    /// to its end here.
    /// </summary>
    internal List<SceneObject> BuildScene(string name) => [.. scenes[name]()];

    internal Component? CreateScript(string name) => scripts.GetValueOrDefault(name) is { } type ? (Component?)Activator.CreateInstance(type) : null;

    internal bool HasFrameHooks(Type type)
    {
        if (!frameHooks.TryGetValue(type, out var has))
        {
            frameHooks[type] = has = Overrides("OnUpdate") || Overrides("OnLateUpdate");
        }
        return has;

        // GetMethod finds the most derived override, so one inherited from a class between
        // Component and the type counts.
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.NonPublic | BindingFlags.Instance, [])?.DeclaringType != typeof(Component);
    }

    private static IEnumerable<(MethodInfo Method, T Mark)> StaticMethodsMarked<T>(Assembly assembly) where T : Attribute =>
        from type in assembly.GetTypes()
        from method in type.GetMethods(Declared | BindingFlags.Static)
        where method.IsDefined(typeof(T), inherit: false)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);

    /// <summary>
    /// An exception from the method arrives as itself, not inside a TargetInvocationException.
    /// </summary>
    private static object? Invoke(MethodInfo method, object? target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>
    /// No conversion is tried: an int does not fit a float parameter, and null fits no value type,
    /// not even int?.
    /// </summary>
    private static bool Accepts(MethodInfo method, object? argument) => method.GetParameters() switch
    {
        [] => true,
        [var only] => argument is null ? !only.ParameterType.IsValueType : only.ParameterType.IsInstanceOfType(argument),
        _ => false,
    };

    private ILookup<string, MethodInfo> CallablesOf(Type type)
    {
        if (!callables.TryGetValue(type, out var methods))
        {
            var found = new List<MethodInfo>();
            for (var level = type; level is not null; level = level.BaseType)
            {
                // Walking up level by level also finds private methods of base classes, which one
                // query on the type would leave out.
                found.AddRange(level.GetMethods(Declared | BindingFlags.Instance).Where(m => m.IsDefined(typeof(CallableAttribute))));
            }
            callables[type] = methods = found.ToLookup(method => method.Name);
        }
        return methods;
    }
}
