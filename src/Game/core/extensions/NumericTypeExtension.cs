namespace Morvane.Game;

/// <summary>Decides which property types the table binding reads as numbers.</summary>
public static class NumericTypeExtension
{
    private static readonly HashSet<Type> NumericTypes =
    [
        typeof(int), typeof(double), typeof(long), typeof(short), typeof(float),
        typeof(uint), typeof(ushort), typeof(ulong), typeof(sbyte),
    ];

    public static bool IsNumericExt(this Type dataType)
    {
        ArgumentNullException.ThrowIfNull(dataType);
        return NumericTypes.Contains(dataType);
    }
}
