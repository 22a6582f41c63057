namespace Morvane.Game;

/// <summary>Marks the body of a member whose signature is settled ahead of its behaviour.</summary>
internal static class Pending
{
    public static Exception Work => new NotSupportedException("This member has no behaviour yet.");
}
