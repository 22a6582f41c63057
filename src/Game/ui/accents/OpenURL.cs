/*
 * Gives a button two click handlers when it starts: one plays a sound, the other looks up the
 * destination for mURLType and opens it. Because the lookup runs at each click, later changes to
 * the type or the address count.
 */
namespace Morvane.Game;

/// <summary>Makes the button on its object lead out of the game.</summary>
[Script]
public sealed class OpenURL : Component
{
    public EnumURLType mURLType;

    /// <summary>The address for <see cref="EnumURLType.Customize"/>.</summary>
    public string mURLString = "";

    public enum EnumURLType
    {
        Customize = 0,
        OfficialTwitter = 1,
        AppliOfficialSite = 2,
        KORVAppliSite = 3,
        PrivacyPolicy = 4,
        RulesOnUse = 5,
        Mail = 7,
    }

    /// <summary>
    /// Null means nowhere to go: Customize with an empty address fails its guard and ends in the
    /// default case, as does a number without a member, such as 6. The click then only sounds.
    /// </summary>
    private Action? Destination => mURLType switch
    {
        EnumURLType.Customize when mURLString != "" => () => World.Current.Host.OpenLink(mURLString),
        EnumURLType.OfficialTwitter => SocialManager.Instance.OpenURL_OfficialTwitter,
        EnumURLType.AppliOfficialSite => SocialManager.Instance.OpenURL_OfficialSite,
        EnumURLType.KORVAppliSite => SocialManager.Instance.OpenURL_AppliSite,
        EnumURLType.PrivacyPolicy => SocialManager.Instance.OpenURL_PrivacyPolicy,
        EnumURLType.RulesOnUse => SocialManager.Instance.OpenURL_RulesOnUse,
        EnumURLType.Mail => SocialManager.Instance.Call_Mall,
        _ => null,
    };

    protected override void OnStart()
    {
        var clicked = Object.Require<Button>().Clicked;
        clicked.Add(() => UIPlaySound.Play("button"));
        clicked.Add(() => Destination?.Invoke());
    }
}
