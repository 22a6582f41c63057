/*
 * Copies in two passes that share a map from each original to its twin. CopyShape builds the whole
 * tree with bare components, then CopyMembers fills those in through Remap. By then even a
 * reference to an object further down has a twin to lead to; one that points outside the subtree
 * has none and stays as it is.
 */
using System.Reflection;

namespace Morvane.Engine;

/// <summary>
/// Copies a subtree as a draft. Each component is made anew and given the original's public fields and settable public
/// properties; references into the subtree lead into the copy, and arrays and lists are copied. Private state, events,
/// delegates, routines and tweens stay behind, so a component that may be copied subscribes in its own hooks.
/// </summary>
internal sealed class SubtreeCopier
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Keyed by reference, so that a component type with its own Equals cannot make two originals
    /// share a twin.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new SubtreeCopier();
        var copy = copier.CopyShape(original);
        foreach (var component in original.Subtree().SelectMany(node => node.Components))
        {
            copier.CopyMembers(component, copier.twins[component]);
        }
        return copy;
    }

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            IsActive = original.IsActive,
            Anchor = original.Anchor,
            SizeDelta = original.SizeDelta,
            AnchoredPosition = original.AnchoredPosition,
            LocalScale = original.LocalScale,
            Rotation = original.Rotation,
            Tilt = original.Tilt,
            Depth = original.Depth,
            DepthScale = original.DepthScale,
            Layer = original.Layer,
            Sorting = original.Sorting,
        };
        twins[original] = copy;
        foreach (var component in original.Components)
        {
            // A non-public constructor will do, but it must take no parameters, or the copy fails
            // with an exception.
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }
        return copy.With([.. original.Children.Select(CopyShape)]);
    }

    private void CopyMembers(object original, object copy)
    {
        foreach (var field in original.GetType().GetFields(PublicMembers))
        {
            // Readonly fields keep what the copy's own constructor gave them.
            if (!field.IsInitOnly && IsData(field.FieldType))
            {
                field.SetValue(copy, Remap(field.GetValue(original)));
            }
        }
        // Properties come after the fields because setters run real code, which can then rely on
        // the public fields being filled in. Among themselves they have no order to count on.
        foreach (var property in original.GetType().GetProperties(PublicMembers))
        {
            // Indexers are passed over, since they cannot be read without an argument. Init-only
            // properties do pass, as reflection sees a public setter.
            if (property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0
                && IsData(property.PropertyType))
            {
                property.SetValue(copy, Remap(property.GetValue(original)));
            }
        }
    }

    /// <summary>
    /// The declared type decides, not the value held.
    /// </summary>
    private static bool IsData(Type type) => !type.IsAssignableTo(typeof(Delegate)) && !type.IsAssignableTo(typeof(IWaitable));

    /// <summary>
    /// Calls itself for items, so nested lists are copied at every level. An array of a child and
    /// an outsider becomes a new array of the child's twin and the same outsider.
    /// </summary>
    private object? Remap(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Component:
                return twins.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < array.Length; i++)
                {
                    arrayCopy.SetValue(Remap(array.GetValue(i)), i);
                }
                return arrayCopy;
            // Only List<> itself matches. Classes derived from it, dictionaries and arrays of
            // higher rank fall through to the default and are shared with the original.
            case IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                {
                    listCopy.Add(Remap(item));
                }
                return listCopy;
            default:
                // References held inside such a value, for instance in a struct's fields, are not
                // redirected.
                return value;
        }
    }
}
