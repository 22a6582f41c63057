/*
 * Gathers stateless helpers of three sorts: calls passed on to scene objects, work on texts,
 * colours and numbers, and reflection over public members. Several of the reflection helpers go
 * through Readable, which picks the properties that can be read without arguments, and TextOf,
 * which writes values the same way in any culture. Those that take only a type create a new
 * instance, so they report its initial values and not those of an object in use.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;

namespace Morvane.Game;

/// <summary>Assorted helpers for objects, texts and reflection.</summary>
public static class MyMethod
{
    /// <summary>The object itself and all below it; <paramref name="activeObj"/> includes the inactive ones.</summary>
    [return: NotNullIfNotNull(nameof(goParent))]
    public static SceneObject[]? GetChildren(SceneObject? goParent, bool activeObj = true) =>
        goParent?.Subtree(activeObj).ToArray();

    public static string GetGameObjectPath(SceneObject obj) => "/" + obj.Path;

    public static void setLocalScale(SceneObject obj, float x, float y, float z) => obj.SetLocalScale(x, y, z);

    public static void setLocalPosition(SceneObject obj, float x, float y, float z) => obj.SetLocalPosition(x, y, z);

    /// <summary>Despite its name, this sets the rotation in the world.</summary>
    public static void setLocalRotate(SceneObject obj, float x, float y, float z) => obj.SetEulerAngles(x, y, z);

    public static void setActiveObjectTag(string tag, bool active)
    {
        // The list is complete before the first object changes, so switching a parent cannot
        // disturb the search among its children.
        foreach (var tagged in Scenes.Roots.SelectMany(root => root.Subtree()).Where(obj => obj.Tag == tag).ToList())
        {
            tagged.IsActive = active;
        }
    }

    public static void setDestroyTag(string tag)
    {
        Scenes.FindAllWithTag(tag).ToList().ForEach(tagged => tagged.Destroy());
        Resources.UnloadUnused();
    }

    public static void ctrlChild(SceneObject parent, string childName, bool active) =>
        uGUITools.SetActive(parent, childName, active);

    public static string RandomPassword() => RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", 8);

    /// <summary>Reads 3, 4, 6 or 8 hexadecimal digits, with or without "#"; anything else gives white.</summary>
    public static Color ColorRGBGet(string? colorCode)
    {
        if (string.IsNullOrEmpty(colorCode))
        {
            Log.Info($"No ColorCode : Return default color >> {Color.White}");
            return Color.White;
        }

        var digits = colorCode.StartsWith('#') ? colorCode[1..] : colorCode;
        // The short forms double each digit: "F80" becomes "FF8800" and "F808" becomes "FF880088".
        // Other lengths go to the parser unchanged.
        var longForm = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        if (Color.TryParse(longForm, out var color))
        {
            return color;
        }

        Log.Info($"Don't Change ColorCode >> #{digits}");
        return Color.White;
    }

    /// <summary>
    /// Builds a new string, so the caller's variable is replaced: "abc" with index 1 and 'X' gives
    /// "aXc". The index must lie within the text; one equal to its length throws.
    /// </summary>
    public static void StringChangeArray(ref string text, int index, char character) =>
        text = text[..index] + character + text[(index + 1)..];

    /// <summary>
    /// Repeats the text: "ab" and 3 give "ababab". A negative count is taken as 0, because Repeat
    /// would throw on it.
    /// </summary>
    public static string StringBuilder(string initData, int MaxArray) =>
        string.Concat(Enumerable.Repeat(initData, Math.Max(0, MaxArray)));

    public static int CheckStrAryData(string text, char character) => text.AsSpan().Count(character);

    /// <summary>
    /// Halves go away from zero, so 2.5 gives 3 and -2.5 gives -3 at 0 digits, where the default
    /// rounding would give 2 and -2.
    /// </summary>
    public static double ToHalfAdjust(double value, int digits) => Math.Round(value, digits, MidpointRounding.AwayFromZero);

    /// <summary>The values of the public fields, constants included, in the order of their declaration.</summary>
    public static string[] GetMembersValue<T>(T obj) where T : notnull =>
        [.. obj.GetType().GetFields().OrderBy(member => member.MetadataToken).Select(member => TextOf(member.GetValue(obj)))];

    public static string[] GetPropertiesName<T>(T obj) where T : notnull =>
        [.. obj.GetType().GetProperties().Select(member => member.Name)];

    public static Dictionary<string, string> GetPropertiesNameAndValue<T>() where T : new()
    {
        var fresh = new T();
        return Readable(typeof(T)).ToDictionary(member => member.Name, member => TextOf(member.GetValue(fresh)));
    }

    /// <summary>
    /// An unknown name gives the default of T2, but a value of another type makes the cast throw.
    /// </summary>
    public static T2? GetPropertiesValue<T, T2>(string propertyName) where T : new() =>
        typeof(T).GetProperty(propertyName) is { } member ? (T2?)member.GetValue(new T()) : default;

    /// <summary>Destroys the scene objects that the public properties hold, and empties every property that can be set.</summary>
    public static void _InstantiateObjectSDestroy<T>(T holder) where T : class
    {
        foreach (var member in Readable(holder.GetType()))
        {
            (member.GetValue(holder) as SceneObject)?.Destroy();
            if (member.CanWrite)
            {
                // Through reflection, null sets a property of a value type to its default, so an
                // int becomes 0. A private setter counts as writable too.
                member.SetValue(holder, null);
            }
        }
    }

    /// <summary>
    /// Indexers are left out because GetValue without index arguments would throw on them.
    /// </summary>
    private static IEnumerable<PropertyInfo> Readable(Type type) =>
        type.GetProperties().Where(member => member.CanRead && member.GetIndexParameters().Length == 0);

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
