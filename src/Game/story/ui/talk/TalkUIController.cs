namespace Morvane.Game;

/// <summary>The text window.</summary>
public sealed class TalkUIController : Component
{
    public Label TextSerif { get; set; } = null!;
    public Action? NextTextPlease { get; set; }
    public Action? PreTextPlease { get; set; }
    public Action? SkipPlease { get; set; }
    public Action? EndPlease { get; set; }
    public Routine? _AutoModeTalk { get; private set; }
    public void ShowText(GameCSVData row) => throw Pending.Work;
    public void ResetText() => throw Pending.Work;
    public void OverviewClicked() => throw Pending.Work;
    public void chkAutoTalk() => throw Pending.Work;
    public void ChangeSpeedText(float value) => throw Pending.Work;
    public void setLastText() => throw Pending.Work;
}
