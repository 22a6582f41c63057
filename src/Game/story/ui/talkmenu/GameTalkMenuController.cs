namespace Morvane.Game;

/// <summary>The talk menu.</summary>
public sealed class GameTalkMenuController : WaitBehaviour
{
    public Action<TalkMenuDictionary>? OnTalkItemClicked { get; set; }
    public Action? OnClose { get; set; }
    public Action? OnTeiji { get; set; }
    public void InitTalkMenu(GameTalkMenuData data) => throw Pending.Work;
    public void ClosePopup() => throw Pending.Work;
    public void ResetView() => throw Pending.Work;
}
