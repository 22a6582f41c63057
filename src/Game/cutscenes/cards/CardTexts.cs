namespace Morvane.Game;

/// <summary>The words on the cards. The game scene has cached their sheet before any card is shown.</summary>
public static class CardTexts
{
    public const string Table = "gamesetting";
    private const string Sheet = "StageClearUI";

    public static string Get(string key, string fallback = "")
    {
        if (TextLoader.LoadToDictionary(Table, Sheet).TryGetValue(key, out var text))
        {
            return text.BreakLineReplacement();
        }
        Log.Error($"The sheet \"{Sheet}\" has no text \"{key}\".");
        return fallback;
    }

    /// <summary>Gives a button the text whose key is the button's name.</summary>
    public static void Caption(SceneObject button)
    {
        var label = button.Find("Text")!.Require<Label>();
        label.Text = Get(button.Name, label.Text);
    }
}
