namespace Morvane.Game;

/// <summary>The platform as the content server knows it.</summary>
public static class OSExtension
{
    /// <summary>There is one set of bundles for every machine, and the server files it under this name.</summary>
    public static string GetOSName() => "Android";
}
