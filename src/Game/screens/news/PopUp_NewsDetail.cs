namespace Morvane.Game;

/// <summary>A pop-up of its own for one news item, with a back button and plain text.</summary>
public sealed class PopUp_NewsDetail : PopUp_Common
{
    public required Button btnBack { get; init; }
    public required Label TitleTxt { get; init; }
    public required Label MainTxt { get; init; }

    public void SetupNewsDetail(Dictionary<string, string> NewsDetail) =>
        (TitleTxt.Text, MainTxt.Text) = (News.HeaderOf(NewsDetail), NewsDetail[News.Content]);

    protected override void OnStart() => btnBack.Clicked.SetListener(() =>
    {
        UIPlaySound.Play("cancel");
        SceneMainManager.Find<SceneMainManager>()!.GC_PopupController.PopupClose();
    });
}
