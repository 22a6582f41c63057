/*
 * Notices wait in a queue whose head is the one on display or about to be. It stays there until
 * NoticebarAnimationFinish removes it and starts the next.
 */
namespace Morvane.Game;

public partial class SceneMainManager
{
    private readonly Queue<string> NextNoticebarText = [];

    /// <summary>Queues a notice; the bars show one after another.</summary>
    public void ShowNoticebar(string mTitle, string mInfo)
    {
        NextNoticebarText.Enqueue($"{mTitle}\n<size=14><color=#fff3d2>{mInfo}</color></size>");
        // A count of 1 means no bar was pending. If a second notice arrives meanwhile, the count
        // is 2 and the finish call plays it.
        if (NextNoticebarText.Count == 1)
        {
            Wait(0.5f, PlayNoticebarAnimation);
        }
    }

    public void PlayNoticebarAnimation()
    {
        var bar = uGUITools.AddChild(C_PosPanel.go_Effect, "Noticebar")!;
        bar.LocalPosition = (-225, 0);
        var notice = bar.Require<AnimatioNoticebar>();
        // Peek needs a queue that is not empty, and leaves the notice in place.
        notice.SetTextAndImageData(false, NextNoticebarText.Peek());
        notice.StartPopupNoticeAnimation();
        Resources.UnloadUnused();
    }

    [Callable]
    public void NoticebarAnimationFinish()
    {
        if (NextNoticebarText.TryDequeue(out _) && NextNoticebarText.Count > 0)
        {
            PlayNoticebarAnimation();
        }
    }
}
