namespace Morvane.Game;

/// <summary>Shows how a scene's manager caches tables of several tags as it starts, and goes on when they are there.</summary>
public sealed class README_TextLoad : README_Common
{
    public Dictionary<string, string> DicText_Smple { get; private set; } = [];

    protected override string[,] Tables => new[,]
    {
        { "sample_text", "Sample_UIText" }, { "sample_text", "Sample_Button" },
        { "appmenu", "AppMenu_UIText" }, { "appmenu", "AppMenu_URL" }, { "home", "Home_UIText" },
    };

    protected override void OnTablesCached()
    {
        DicText_Smple = TextLoader.LoadToDictionary("home", "Home_UIText");
        TextGet_Sample();
    }
}
