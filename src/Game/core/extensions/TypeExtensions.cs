namespace Morvane.Game;

/// <summary>Lists the concrete types that derive from a type, in every loaded assembly.</summary>
public static class TypeExtensions
{
    public static List<Type> Subclasses(this Type type) => type.TypeAndSubclasses().FindAll(found => found != type);

    public static List<Type> TypeAndSubclasses(this Type type) =>
        [
            .. AppDomain.CurrentDomain.GetAssemblies()
                .SelectMany(assembly => assembly.GetTypes())
                .Where(found => !found.IsAbstract && (found == type || found.IsSubclassOf(type))),
        ];
}
