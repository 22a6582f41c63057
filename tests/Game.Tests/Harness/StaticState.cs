/*
 * Walks the game's static fields once, when the test assembly loads, and records an action for
 * each value that must be put back; Reset replays them all. The walk goes on into arrays,
 * collections and the game's own objects, so changes inside a kept object are undone as well as
 * replaced references.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morvane.Game.Tests;

/// <summary>
/// Puts every static field of the game, and every collection or record that one leads to, back as its initialiser left it, so
/// that each test meets the game as a new process would.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(MorvaneGame).Assembly;
    private static readonly List<Action> Restorers = [];
    /// <summary>
    /// Compares by reference, so that two equal records are both remembered while shared objects
    /// and cycles are walked only once.
    /// </summary>
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);

    public static void Reset() => Restorers.ForEach(restore => restore());

    [ModuleInitializer]
    internal static void Remember()
    {
        // Taking base types along brings in closed generic bases, which have their own statics for
        // each type argument; open generic types have no values to read.
        var types = Game.GetTypes().SelectMany(WithBases).Distinct()
            .Where(type => type.Assembly == Game && !type.ContainsGenericParameters && !type.FullName!.Contains('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral))
        {
            RememberField(field, null);
        }
    }

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is null ? [type] : [type, .. WithBases(type.BaseType)];

    private static void RememberField(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        // Reflection cannot set a static readonly field once its type is initialised, so for those
        // only the contents are restored.
        if (!(field.IsStatic && field.IsInitOnly))
        {
            Restorers.Add(() => field.SetValue(owner, value));
        }
        RememberContents(value);
    }

    private static void RememberContents(object? value)
    {
        if (value is null or string or ValueType or Delegate || !Seen.Add(value))
        {
            return;
        }
        if (value is Array array)
        {
            // The clone is shallow: it restores which elements the array held, and the call below
            // remembers what is inside them.
            var original = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(original, array, array.Length));
            original.Cast<object?>().ToList().ForEach(RememberContents);
        }
        else if (value.GetType().Assembly == Game || value is ICollection || value.GetType().Namespace == "System.Collections.Generic")
        {
            // Collections are restored through their private fields. A List that has grown gets
            // its earlier backing array and count back, and that array's elements are copied back
            // too.
            foreach (var field in WithBases(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
            {
                RememberField(field, value);
            }
            (value as IDictionary)?.Values.Cast<object?>().ToList().ForEach(RememberContents);
        }
    }
}
