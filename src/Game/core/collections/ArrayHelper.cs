/*
 * Builds a new array for each change and stores it through the ref parameter, so other references
 * to the old array still see its former elements.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>Grows and shrinks the caller's array by replacing it.</summary>
public static class ArrayHelper
{
    public static T AddArrayElement<T>([NotNull] ref T[]? array, T elToAdd)
    {
        // A null array counts as empty, so the first call yields length 1.
        array = [.. array ?? [], elToAdd];
        return elToAdd;
    }

    public static T AddArrayElement<T>([NotNull] ref T[]? array) where T : new() => AddArrayElement(ref array, new T());

    public static void DeleteArrayElement<T>(ref T[] array, int index)
    {
        if (index < 0 || index >= array.Length)
        {
            Log.Warning("invalid index in DeleteArrayElement: " + index);
            return;
        }

        array = array.RemoveAt(index);
    }
}
