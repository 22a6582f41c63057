/*
 * Checks what leaves the game through links, mail and sharing, as recorded by the test host's list
 * of opened links and its clipboard. Each test gets a fresh empty game holding only the managers
 * added in the constructor, with two hash tags of its own. Sharing runs on after the call returns,
 * so those tests wait for SNSshareFlg before they look at the result.
 */
namespace Morvane.Game.Tests;

public sealed class SocialManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SocialManager social;

    public SocialManagerTests()
    {
        game.Add(new AudioManager());
        game.Add(new AWS_APIManager());
        social = game.Add(new SocialManager { HashTag = ["#a", "#b"] });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task LinkButtonsLeadToPagesThatTheServerHas()
    {
        // Mail is left out because it opens a mailto address, which an HTTP client cannot fetch.
        // It has its own test.
        foreach (var type in Enum.GetValues<OpenURL.EnumURLType>().Where(type => type != OpenURL.EnumURLType.Mail))
        {
            var button = game.Add(new Image(), (100, 100)).Object.With(new Button()).With(new OpenURL { mURLType = type });
            game.Tap(button);
        }
        social.call_ReviewURL();

        Assert.Equal(6, game.Host.OpenedLinks.Distinct().Count());
        // The handler belongs to the host, so disposing the client must not dispose it too.
        using var client = new HttpClient(game.Host.Http, disposeHandler: false);
        foreach (var link in game.Host.OpenedLinks)
        {
            Assert.Contains("Morvane", await client.GetStringAsync(link));
        }
    }

    [Fact]
    public void TheInquiryMailIsEscapedAndNamesThePlayer()
    {
        Prefs.SetString("string_User_ID", "a&b");
        social.Call_Mall();

        // The link is split before it is unescaped. The "&" in the player's name therefore stays
        // inside the last part if it was escaped; unescaped, it would produce a fourth part and
        // fail the comparison.
        var parts = Assert.Single(game.Host.OpenedLinks).Split('?', '&').Select(Uri.UnescapeDataString).ToArray();
        Assert.Equal(["mailto:support@example.com", "subject=[問い合わせ:Morvane (1.0.0)]"], parts[..^1]);
        Assert.Contains("[ユーザーID：a&b]", parts[^1]);
    }

    [Fact]
    public void AShareSavesThePictureCopiesTheTextAndSaysSoOnce()
    {
        social.call_SNS("share_title.jpg", "Cleared");
        // This second call comes while the first share is still running. The text and the single
        // toast below must come from the first alone.
        social.call_SNS_Default();
        game.WaitUntil(() => social.SNSshareFlg);

        Assert.Equal($"Cleared\t [Android]{social.Android_URL} #a #b ", game.Host.Clipboard);
        var picture = Path.Combine(game.Host.App.DataFolder, "PicSNSimg.jpg");
        // Decoding the saved file proves that it is a picture and not merely that a file exists.
        Assert.NotNull(Sprite.Decode("shared", File.ReadAllBytes(picture)));
        Assert.Contains(picture, Assert.Single(Scenes.FindComponents<ToastModalWindow>()).bodyText.Text);
    }

    [Theory]
    [InlineData("missing.jpg")]
    [InlineData("../../resources/_Font/DefaultFont.font.json")]
    public void AnUnreadablePictureSharesNothingEvenAfterAGoodShare(string picture)
    {
        social.call_SNS_Default();
        game.WaitUntil(() => social.SNSshareFlg);
        // Emptied so that text from the good share cannot be mistaken for a result of the failed
        // one.
        game.Host.Clipboard = "";
        social.call_SNS(picture, "text");
        game.WaitUntil(() => social.SNSshareFlg);

        Assert.Equal("", game.Host.Clipboard);
        Assert.Contains(picture, Assert.Single(game.Errors));
    }
}
