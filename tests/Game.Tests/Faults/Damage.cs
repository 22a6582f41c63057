/*
 * Spoils a copy of some bytes in one of three ways, repeatably for a given Random.
 */
namespace Morvane.Game.Tests;

/// <summary>The ways in which a file goes bad.</summary>
public enum Damage
{
    CutShort,
    BytesChanged,
    WrongKind,
}

public static class DamageExtensions
{
    public static byte[] DoneTo(this Damage damage, byte[] bytes, Random random)
    {
        switch (damage)
        {
            case Damage.CutShort:
                // Next stays below the length, so at least one byte is lost.
                return bytes[..random.Next(bytes.Length)];
            case Damage.BytesChanged:
                var changed = bytes.ToArray();
                // For 1000 bytes this flips 1 to 11 bits; for an empty file, none.
                for (var left = Math.Min(bytes.Length, 1 + random.Next(1 + bytes.Length / 100)); left > 0; left--)
                {
                    changed[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(7));
                }
                return changed;
            default:
                return random.Next(2) == 0 ? "<html>Please sign in</html>"u8.ToArray() : """[{"a": null}, 1]"""u8.ToArray();
        }
    }
}
