namespace Morvane.Game;

/// <summary>The addresses, keys and switches that the program is started with. The host reads them from its settings.</summary>
public sealed record GameSettings
{
    /// <summary>The settings of the running game.</summary>
    public static GameSettings Current { get; set; } = new();

    /// <summary>The server's root address, ending in "/".</summary>
    public string ServerUrl { get; init; } = "http://127.0.0.1/";

    /// <summary>What the web API and the documents ask for. Never logged.</summary>
    public string ApiKey { get; init; } = "";

    /// <summary>Where content bundles come from. The content must have been packed for that location.</summary>
    public AssetbundleLocation BundleLocation { get; init; } = AssetbundleLocation.S3_Release;

    /// <summary>Shows the debug tools and keeps the log on.</summary>
    public bool Debug { get; init; }

    /// <summary>The copyright line on the title.</summary>
    public string OwnerLine { get; init; } = "© The Morvane makers";

    public override string ToString() => nameof(GameSettings);
}
