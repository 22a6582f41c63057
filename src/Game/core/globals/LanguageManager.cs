namespace Morvane.Game;

/// <summary>The content folders of the app's language.</summary>
public static class LanguageManager
{
    /// <summary>It only names folders: the one set of content lies under this language's name.</summary>
    public static enumLanguage AppLanguage => enumLanguage.JP;

    /// <summary>The folder of the assets inside a bundle.</summary>
    public static string AssetbundlePath => $"ResourcesAssetBundle/{AppLanguage}/";

    /// <summary>The folder of the shipped tables.</summary>
    public static string GetCSVPath => AppLanguage switch
    {
        enumLanguage.EN => "EN/CSV",
        enumLanguage.TW => "TW/CSV",
        enumLanguage.CN => "CN/CSV",
        _ => "JP/CSV",
    };

    public static string GetResourcePath => AppLanguage switch
    {
        enumLanguage.EN => "EN/Assets",
        enumLanguage.TW => "TW/Assets",
        enumLanguage.CN => "CT/Assets",
        _ => "JP/Assets",
    };

    public static string GetFontPath => "_Font/DefaultFont";
}
