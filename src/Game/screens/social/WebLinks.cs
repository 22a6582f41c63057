namespace Morvane.Game;

/// <summary>Opens addresses that come from tables and from the server, which may lead to web pages only.</summary>
public static class WebLinks
{
    /// <summary>
    /// Opens an absolute http or https address and ignores any other. "{site}", "{apps}", "{rules}" and "{privacy}" stand for
    /// those pages of the settings, whose addresses an author cannot know.
    /// </summary>
    public static void Open(string address)
    {
        var settings = GameSettings.Current;
        var link = address.Trim() switch
        {
            "{site}" => settings.Resolve(settings.OfficialSiteUrl),
            "{apps}" => settings.Resolve(settings.MakerSiteUrl),
            "{rules}" => settings.Resolve(settings.RulesOnUseUrl),
            "{privacy}" => settings.Resolve(settings.PrivacyPolicyUrl),
            var other => other,
        };
        Log.Info("Link tapped: " + link);
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            World.Current.Host.OpenLink(uri.AbsoluteUri);
        }
    }
}
