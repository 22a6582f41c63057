using System.Globalization;

namespace Morvane.Game;

/// <summary>The heading and the title under a card's picture.</summary>
public sealed class CardCaption : Component
{
    public Label Heading { get; set; } = null!;
    public Label Title { get; set; } = null!;

    public void Show(string heading, string title) => (Heading.Text, Title.Text) = (heading, title);

    /// <param name="headingKey">Its text may hold {0} for the chapter and {1} for the number of the stage or ending.</param>
    public void ShowStage(string headingKey, string stage)
    {
        var (chapter, number) = stage.Split('_') is [var first, var second] ? (first, second) : ("1", stage.Replace("ed", ""));
        StageDataManager.Instance.SetStageData();
        Show(
            string.Format(CultureInfo.InvariantCulture, CardTexts.Get(headingKey), chapter, number),
            StageDataManager.Instance.GetStageData(stage)?.Title ?? "");
    }
}
