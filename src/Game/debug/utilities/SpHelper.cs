namespace Morvane.Game;

/// <summary>Arithmetic for packing sprites.</summary>
public static class SpHelper
{
    public static float Divide(float a, float b) => b == 0 ? 0 : a / b;
}
