namespace Morvane.Game;

/// <summary>The one place that leads out of the game: web pages, the store page, the inquiry mail and sharing.</summary>
public sealed partial class SocialManager : Component
{
    private static SocialManager? myInstance;

    public static SocialManager Instance => myInstance ?? throw new InvalidOperationException("The first scene has not run.");

    public string Android_URL => Settings.Resolve(Settings.StoreUrl);

    /// <summary>The page in a second store; empty while the game is in one only.</summary>
    public string iOS_URL => iOSReleaseFlg ? Settings.Resolve(Settings.SecondStoreUrl) : "";

    public bool iOSReleaseFlg => Settings.SecondStoreUrl != "";

    public string email => Settings.SupportMail;

    private static GameSettings Settings => GameSettings.Current;

    private static IHost Host => World.Current.Host;

    public void OpenURL_OfficialTwitter() => Open(Settings.FollowUrl);

    public void OpenURL_OfficialSite() => Open(Settings.OfficialSiteUrl);

    public void OpenURL_AppliSite() => Open(Settings.MakerSiteUrl);

    public void OpenURL_RulesOnUse() => Open(Settings.RulesOnUseUrl);

    public void OpenURL_PrivacyPolicy() => Open(Settings.PrivacyPolicyUrl);

    public void call_ReviewURL() => Open(Settings.StoreUrl);

    /// <summary>Opens the inquiry mail, filled in with what support needs to know.</summary>
    public void Call_Mall()
    {
        const string rule = "=========";
        var app = Host.App;
        var name = $"{app.ProductName} ({app.Version})";
        var system = app.OperatingSystem == "" ? "Unknown" : app.OperatingSystem.Split('/')[0];
        var subject = $"[問い合わせ:{name}]";
        var body = string.Join(
            Environment.NewLine,
            rule,
            $"[アプリ名：{name}]",
            $"[OSVer：{system}]",
            $"[端末：{app.DeviceModel}]",
            $"[ユーザーID：{AWS_APIManager.Instance.GetUserID()}]",
            rule,
            "問い合わせ内容をお願いします");
        Host.OpenLink($"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    protected override void OnCreate() => FirstObjectWins.Claim(this, ref myInstance);

    private static void Open(string address) => Host.OpenLink(Settings.Resolve(address));
}
