using System.Reflection;

namespace Morvane.Game;

/// <summary>Conversions between objects and maps of their properties, and of digits to numbers.</summary>
public static class ObjectExtensions
{
    private const BindingFlags OwnPublicProperties = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The value of a digit; the caller makes sure that it is one.</summary>
    public static int ToInt(this char c) => c - '0';

    public static Dictionary<string, object?> AsDictionary(this object source, BindingFlags bindingAttr = OwnPublicProperties) =>
        source.GetType().GetProperties(bindingAttr)
            .ToDictionary(property => property.Name, property => property.GetValue(source));

    public static T ToObject<T>(this IDictionary<string, object?> source) where T : class, new()
    {
        var result = new T();
        foreach (var (name, value) in source.Where(entry => entry.Key.HasValue()))
        {
            var property = typeof(T).GetProperty(name)
                ?? throw new ArgumentException($"{typeof(T).Name} has no property \"{name}\".", nameof(source));
            property.SetValue(result, value);
        }

        return result;
    }

    public static List<T> ToListObject<T>(this IEnumerable<IDictionary<string, object?>> source) where T : class, new() =>
        [.. source.Select(ToObject<T>)];
}
