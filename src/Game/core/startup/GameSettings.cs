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

    /// <summary>Where content bundles come from.</summary>
    public AssetbundleLocation BundleLocation { get; init; } = AssetbundleLocation.S3_Release;

    /// <summary>Shows the debug tools and keeps the log on.</summary>
    public bool Debug { get; init; }

    /// <summary>The tester's token for debug reports. Never logged.</summary>
    public string ReportToken { get; init; } = "";

    /// <summary>The channel of every debug report; when empty, each goes to the one named after its scene. Never logged.</summary>
    public string ReportChannel { get; init; } = "";

    /// <summary>The team's members, each with the text that opens a debug report to them.</summary>
    public Dictionary<string, string> ReportMentions { get; init; } = [];

    /// <summary>The copyright line on the title.</summary>
    public string OwnerLine { get; init; } = "© The Morvane makers";

    // The outward addresses. A relative one is a page of the server; see Resolve.
    public string OfficialSiteUrl { get; init; } = "site/";
    public string MakerSiteUrl { get; init; } = "site/apps/";
    public string FollowUrl { get; init; } = "intent/follow?region=follow_link&screen_name=morvane&tw_p=followbutton";
    public string RulesOnUseUrl { get; init; } = "site/RulesOnUse.html";
    public string PrivacyPolicyUrl { get; init; } = "site/privacy/";
    public string StoreUrl { get; init; } = "store/apps/details?id=morvane";

    /// <summary>The folder that holds the remote copies of the movies, ending in "/".</summary>
    public string MovieUrl { get; init; } = "movie/";

    /// <summary>When set, shared texts carry this link too.</summary>
    public string SecondStoreUrl { get; init; } = "";

    public string SupportMail { get; init; } = "support@example.com";

    /// <summary>An outward address in full.</summary>
    public string Resolve(string address) => address.Contains("://") ? address : ServerUrl + address.TrimStart('/');

    /// <summary>The store page of the earlier game of the series.</summary>
    public string EarlierGameUrl { get; init; } = "site/apps/";

    public override string ToString() => nameof(GameSettings);
}
