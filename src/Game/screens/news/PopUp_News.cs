/*
 * Fills the news pop-up with one row per item that News.Current lets through, in table order.
 * SetUpNews only adds rows, so it is meant to run once for each pop-up.
 */
namespace Morvane.Game;

/// <summary>The body of the news pop-up: a list of the current items, each of which opens over it.</summary>
public sealed class PopUp_News : ExtendedBehaviour
{
    private const string BasePath = "BaseImage/";

    public required Template goListContent { get; init; }
    public required SceneObject goListParent { get; init; }

    public void SetUpNews(List<Dictionary<string, string>> S_CsvDataNews)
    {
        foreach (var item in News.Current(S_CsvDataNews))
        {
            var row = uGUITools.AddChild(goListParent, goListContent);
            uGUITools.SetActive(row, BasePath + "NewsMark", false);
            TextData_SetLabel(row, BasePath + "NewsTitle", item[News.Title]);
            TextData_SetLabel(row, BasePath + "NewsDate", item[News.Date]);
            row.GetInChildren<Button>()!.Clicked.SetListener(() => ShowNewsDetail(item));
        }
        // Runs after the loop so that the layout takes in the rows just added.
        Layout.Rebuild(goListParent);
    }

    /// <summary>
    /// With closesAll false, the close button removes the detail alone and the list beneath stays
    /// open.
    /// </summary>
    public void ShowNewsDetail(Dictionary<string, string> NewsDetail) =>
        News.Show(SceneMainManager.Find<SceneMainManager>()!.GC_PopupController, NewsDetail, closesAll: false);
}
