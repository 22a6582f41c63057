/*
 * Treats the grid's first index as the row and its second as the column.
 */
namespace Morvane.Game;

/// <summary>Copies runs of cells into and out of a grid's rows.</summary>
public static class TwoWayArrayExtensions
{
    public static void Array2dInsert<T>(this T[,] ary, int rowndx, int startcol, T[] values)
    {
        // startcol may equal the column count, which leaves room only for an empty array.
        if (rowndx < 0 || rowndx >= ary.GetLength(0) || startcol < 0 || startcol > ary.GetLength(1))
        {
            throw new ArgumentOutOfRangeException(
                "rowndx or startcol", "Error in Array2dInsert: Out of range row or column index");
        }

        // Checked before the first write, so a refused call leaves the grid unchanged. With 5
        // columns and startcol 3, two values fit.
        if (values.Length > ary.GetLength(1) - startcol)
        {
            throw new ArgumentOutOfRangeException(nameof(values), "Error in Array2dInsert: Too many values");
        }

        for (int i = 0; i < values.Length; i++)
        {
            ary[rowndx, startcol + i] = values[i];
        }
    }

    /// <summary>
    /// The row is a copy; changing it does not change the grid.
    /// </summary>
    public static T[] GetRow<T>(this T[,] multidimArray, int wanted_row)
    {
        ArrayExtensions.RequireInside(wanted_row, multidimArray.GetLength(0));
        return [.. Enumerable.Range(0, multidimArray.GetLength(1)).Select(column => multidimArray[wanted_row, column])];
    }
}
