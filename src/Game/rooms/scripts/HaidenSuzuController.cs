/*
 * Hangs two copies of one bell skeleton and gives them their idle movement when the room starts.
 * After that the script waits to be called by name: DoSpine plays a single animation on one bell,
 * and GetItem runs the doll's fall, the item popup and the return to the story in that order.
 */
namespace Morvane.Game;

/// <summary>The two bells over the hall's porch, and the paper doll that falls from the left one.</summary>
[Script]
public sealed class HaidenSuzuController : RoomScript
{
    private const string Doll = "iteminfo_katasiro3";
    private const float FallSeconds = 2.5f;

    public SkeletonView? _skeletonL { get; private set; }

    public SkeletonView? _skeletonR { get; private set; }

    /// <summary>Plays an animation once, given as "SkeletonL-name" or "SkeletonR-name".</summary>
    [Callable]
    public void DoSpine(string? parameter)
    {
        // Pieces after the second are dropped: "SkeletonL-a-b" plays "a" on the left bell. A null
        // parameter or one without a dash does nothing.
        if (parameter?.Split('-') is [var side, var animation, ..])
        {
            var bell = side switch
            {
                "SkeletonL" => _skeletonL,
                "SkeletonR" => _skeletonR,
                _ => null,
            };
            bell?.State.SetAnimation(0, animation);
        }
    }

    [Callable]
    public void GetItem() => Run(DropDoll());

    protected override void OnStart()
    {
        // The underscore keeps the match to one-digit chapters: "1_4" gives "default_2", while
        // "12_1" gives no idle.
        _skeletonL = AddBell(StageIndex switch
        {
            ['1', '_', ..] => "default_2",
            ['2', '_', ..] => "default_3",
            _ => null,
        });
        _skeletonR = AddBell("default_1");
    }

    private SkeletonView? AddBell(string? idle)
    {
        var bell = AddZoomSkeleton(Object, "zmbg_haidenmae_suzu");
        PlaySoundEvents(bell);
        if (bell is not null && idle is not null)
        {
            bell.State.SetAnimation(0, idle);
            // Any finished animation leads back to the idle, which is also how the idle repeats
            // itself. Without an idle there is no such return.
            bell.State.Completed += _ => bell.State.SetAnimation(0, idle);
        }

        return bell;
    }

    private IEnumerator DropDoll()
    {
        _skeletonL?.State.SetAnimation(0, "katasiro");
        // The popup waits until the fall is over, and taps are free again by then.
        yield return WithTapsLocked(WaitFor.Seconds(FallSeconds));
        _SceneManager?.ItemsController.AddItemInfo(Doll, isShowPopup: true, ReturnToStory);
    }

    private void ReturnToStory()
    {
        _SceneManager?.BackgroundController.CloseZoom();
        _SceneManager?.BackgroundController.FindInBackground<TmxUtility>("tagata")?.hide();
        _SceneManager?.MainController.StartTalkWithTag("s-" + Doll);
    }
}
