/*
 * Finds cells by their text in two-dimensional grids, walks such grids, and adds shorthands for
 * plain arrays. The tag lookups first find a row or column through _GetIndex_Row or
 * _GetIndex_Column and then read the wanted cell from it; both searches compare through CellIs. A
 * search without a match gives -1. The random picks share one static generator.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>Searches and walks of arrays, and of grids addressed [row, column].</summary>
public static class ArrayExtensions
{
    private static readonly Random randomNumberGenerator = RandomChoice.NewGenerator();

    /// <summary>The first row whose cell in column <paramref name="mSearchIndex"/> is the text, or -1.</summary>
    public static int _GetIndex_Row<T>(this T[,] mTargetText, string? mSearchText, int mSearchIndex = 0)
    {
        // Checked up front because a grid without rows would otherwise answer -1 to a wrong column
        // number instead of throwing.
        RequireInside(mSearchIndex, mTargetText.GetLength(1));
        // The fallback is -1 because 0 is a valid row.
        return Enumerable.Range(0, mTargetText.GetLength(0))
            .FirstOrDefault(row => CellIs(mTargetText[row, mSearchIndex], mSearchText), -1);
    }

    /// <summary>The first column whose cell in row <paramref name="mSearchIndex"/> is the text, or -1.</summary>
    public static int _GetIndex_Column<T>(this T[,] mTargetText, string? mSearchText, int mSearchIndex = 0) =>
        Array.FindIndex(mTargetText.GetRow(mSearchIndex), cell => CellIs(cell, mSearchText));

    /// <summary>A cell of the first row that bears the tag; null when no row does.</summary>
    public static T? _GetTextData_Row<T>(this T[,] mTargetText, string? mRowTag, int mColumnNo, int mSearchColumnNo = 0)
    {
        int row = mTargetText._GetIndex_Row(mRowTag, mSearchColumnNo);
        // Without a match mColumnNo is never used, so a wrong one goes unnoticed. For a value type
        // the result is then its default, such as 0, not null.
        return row < 0 ? default : mTargetText[row, mColumnNo];
    }

    /// <summary>A cell of the first column that bears the tag; null when no column does.</summary>
    public static string? _GetTextData_Column(this string?[,] mTargetText, string? mColumnTag, int mRowNo, int mSearchRowNo = 0)
    {
        int column = mTargetText._GetIndex_Column(mColumnTag, mSearchRowNo);
        return column < 0 ? null : mTargetText[mRowNo, column];
    }

    /// <summary>
    /// Searches row by row, left to right: in the rows (a, b) and (b, c), "b" gives (0, 1). No
    /// match gives (-1, -1).
    /// </summary>
    public static (int Row, int Column) _GetIndex<T>(this T[,] collection, string mSearchText)
    {
        for (int row = 0; row < collection.GetLength(0); row++)
        {
            int column = collection._GetIndex_Column(mSearchText, row);
            if (column >= 0)
            {
                return (row, column);
            }
        }

        return (-1, -1);
    }

    public static void EachWithIndex<T>(this T[,] grid, Action<T, int, int> callback) =>
        grid.EachIndex((row, column) => callback(grid[row, column], row, column));

    /// <summary>
    /// Finishes a row before the next: a grid of 2 by 3 goes (0, 0), (0, 1), (0, 2), (1, 0) and so
    /// on.
    /// </summary>
    public static void EachIndex<T>(this T[,] grid, Action<int, int> callback) =>
        grid.GetLength(0).Times(row => grid.GetLength(1).Times(column => callback(row, column)));

    public static void EachRow<T>(this T[,] grid, Action<int, T[]> callback) =>
        grid.GetLength(0).Times(row => callback(row, grid.GetRow(row)));

    /// <summary>One row for each pair: its key, then its value.</summary>
    public static T[,] Dictionary2Array<T>(this IReadOnlyCollection<KeyValuePair<T, T>> dic)
    {
        var grid = new T[dic.Count, 2];
        dic.EachWithIndex((entry, row) => grid.Array2dInsert(row, 0, [entry.Key, entry.Value]));
        return grid;
    }

    public static bool TryGetValue<T>(this T[] array, int index, [MaybeNullWhen(false)] out T element)
    {
        element = array.GetValueAtIndex(index);
        return index < array.Length;
    }

    public static int IndexOf<T>(this T[] array, T target) => Array.IndexOf(array, target);

    /// <summary>
    /// An empty array counts as complete.
    /// </summary>
    public static bool IsAllMissionComplete(this bool[] array) => Array.TrueForAll(array, complete => complete);

    /// <summary>
    /// Returns a copy. A start equal to the length gives an empty array; a larger one throws.
    /// </summary>
    public static T[] FromIndexToEnd<T>(this T[] array, int start) => array[start..];

    public static int FindIndex<T>(this T[] array, Predicate<T> match) => Array.FindIndex(array, match);

    /// <summary>
    /// The result counts from the start of the array, not from startIndex: a match on the first
    /// element tested, with startIndex 2, gives 2.
    /// </summary>
    public static int FindIndex<T>(this T[] array, int startIndex, Predicate<T> match) =>
        Array.FindIndex(array, startIndex, match);

    public static int FindIndex<T>(this T[] array, int startIndex, int count, Predicate<T> match) =>
        Array.FindIndex(array, startIndex, count, match);

    public static T RandomElement<T>(this T[] array) => RandomChoice.Uniform(randomNumberGenerator, array, "array");

    /// <summary>
    /// The weights are read into a list of their own first, and there must be one for each element.
    /// </summary>
    public static T RandomElement<T>(this T[] array, IEnumerable<float> weights) => RandomChoice.Weighted(
        randomNumberGenerator, array, [.. weights], "array", "array of weights must be the same size as input array");

    /// <summary>
    /// Only logs a bad index; the caller runs on, unlike with RequireInside, which throws.
    /// </summary>
    public static void ErrorCheck_SearchIndex(int mLength, int mSearchIndex)
    {
        if (mSearchIndex < 0 || mSearchIndex >= mLength)
        {
            Log.Error($"Missing SearchIndex [ {mSearchIndex} ]");
        }
    }

    public static void ErrorCheck_SearchTag(int mTagIndex, string mSearchTag)
    {
        if (mTagIndex == -1)
        {
            Log.Error($"Missing SearchTag [ {mSearchTag} ]");
        }
    }

    /// <summary>
    /// Allows 0 to length - 1, so a length of 0 rejects every index.
    /// </summary>
    internal static void RequireInside(int index, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, length);
    }

    /// <summary>
    /// A null cell matches nothing, not even a null text. Other cells compare by their ToString,
    /// with case, so the number 5 matches "5".
    /// </summary>
    private static bool CellIs<T>(T cell, string? text) => cell != null && cell.ToString() == text;
}
