/*
 * Adds the shrine's skeleton at start and picks its looping animation from the gallery, the stage
 * or a story flag. A ChangeAniamation notification switches the same skeleton to the open state
 * later.
 */
namespace Morvane.Game;

/// <summary>The little shrine, whose scenery changes once its stone door is open.</summary>
[Script]
public sealed class bg_massya : SceneryScript
{
    private const string DoorShut = "animation";
    private const string DoorOpen = "animation2";

    public SkeletonView? _Skeleton { get; private set; }

    [Callable]
    public void ChangeAniamation(object? ignored) => _Skeleton?.State.SetAnimation(0, DoorOpen, loop: true);

    protected override void OnCreate() => Observe(nameof(ChangeAniamation), ChangeAniamation);

    protected override void OnStart()
    {
        _Skeleton = AddRoomSkeleton();
        // Stage (1, 12) depends on the flag, (1, 13) and (2, 4) are open, (2, 3) is shut again.
        // Without stage numbers no animation is set here.
        string? animation = InGallery ? DoorShut : StageNumbers switch
        {
            null => null,
            (1, 12) => IsSet("save_ana_resloved") ? DoorOpen : DoorShut,
            (1, > 12) or (2, >= 4) => DoorOpen,
            _ => DoorShut,
        };
        if (animation is not null)
        {
            _Skeleton?.State.SetAnimation(0, animation, loop: true);
        }
    }
}
