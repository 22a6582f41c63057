/*
 * Drives the skeleton of one figure through animState, which a derived class has to supply along
 * with bReady. OnStart turns the object's name into charaName, and face and mouth requests reach
 * the two tracks only from then on. A talking mouth is remembered in talking, and OnUpdate replays
 * it or holds it at its end, depending on IsSpeaking. The ordering methods change the skeleton
 * child, not the figure's own object.
 */
namespace Morvane.Game;

/// <summary>A character's figure: faces on track 0, mouths on track 1, and its place in the drawing order.</summary>
public class CharaAnimationBase : ExtendedBehaviour
{
    public const string SkeletonChild = "Spine_Chara";
    public const string TalkingMouth = "v";

    private const int FaceTrack = 0;
    private const int MouthTrack = 1;

    /// <summary>
    /// The mouth that OnUpdate steers; null for an ordinary mouth and after a reset.
    /// </summary>
    private TrackEntry? talking;

    public AnimationState? animState { get; protected set; }

    /// <summary>Callers hold their requests back until this is set.</summary>
    public bool bReady { get; protected set; }

    /// <summary>Empty until the figure has started; faces and mouths are ignored until then.</summary>
    public string charaName { get; set; } = "";

    public int defultOrderInLayer { get; private set; }

    /// <summary>Whether the figure's line is still going on. When set, the talking mouth moves for just that long.</summary>
    public Func<bool>? IsSpeaking { get; set; }

    public virtual void vir_Start()
    {
    }

    public virtual string convertFaceNumToAnimName(string face) => "";

    public string convertFaceNumToAnimNameHub(string face) => convertFaceNumToAnimName(face);

    /// <summary>
    /// Faces "01" and "99" loop; setAnim("05") passes false.
    /// </summary>
    public void setAnim(string face) => setAnim(face, loop: face is "01" or "99");

    public void setAnim(string animation, bool loop)
    {
        if (charaName.HasValue() && animation.HasValue())
        {
            animState?.SetAnimation(FaceTrack, animation, loop);
        }
    }

    public void setAnimMouse(string mouth, string voice = "")
    {
        if (charaName.HasValue() && mouth.HasValue())
        {
            // Mouth "v" with voice "mai_01" plays "v/mai_01". Another mouth plays under its own
            // name and clears talking, so OnUpdate leaves it alone.
            var entry = animState?.SetAnimation(MouthTrack, mouth == TalkingMouth ? "v/" + voice : mouth);
            talking = mouth == TalkingMouth ? entry : null;
        }
    }

    public void setAnimLastTrack0() => JumpToEnd(animState?.GetCurrent(FaceTrack));

    public void setAnimLastTrack1()
    {
        // Without this, OnUpdate would rewind the mouth for as long as IsSpeaking holds.
        talking = null;
        JumpToEnd(animState?.GetCurrent(MouthTrack));
    }

    public void setAnimPause() => animState?.TimeScale = 0;

    public string chkAnimNumber() => animState is null ? "" : SkeletonOf(Object).Require<SkeletonView>().AnimationName;

    public void setMoreFront(SceneObject figure) => SetOrder(figure, StoryOrder.Figures + 1);

    public void setMoreDown(SceneObject figure) => SetOrder(figure, StoryOrder.Figures - 1);

    public void changeSortingLayer(string layer, string sortingLayer)
    {
        var skeleton = SkeletonOf(Object);
        Object.Layer = skeleton.Layer = layer;
        // Only the layer is replaced; the order within it carries over.
        skeleton.Sorting = skeleton.EffectiveSorting with { Layer = sortingLayer };
    }

    public static SceneObject SkeletonOf(SceneObject figure) => figure.Part(SkeletonChild);

    protected override void OnStart()
    {
        // The name comes before vir_Start, because an override that sets a face or mouth there
        // would otherwise be ignored.
        charaName = Object.Name.Replace(Template.InstanceSuffix, "");
        vir_Start();
        defultOrderInLayer = SkeletonOf(Object).EffectiveSorting.Order;
    }

    protected override void OnUpdate()
    {
        if (talking is null || IsSpeaking is null)
        {
            return;
        }

        if (!IsSpeaking())
        {
            // The entry stays in talking, so the mouth is held at its end on each update and
            // starts over if IsSpeaking turns true again.
            JumpToEnd(talking);
        }
        else if (talking.TrackTime >= talking.Animation.Duration)
        {
            talking.TrackTime = 0;
        }
    }

    private static void JumpToEnd(TrackEntry? entry) => entry?.TrackTime = entry.Animation.Duration;

    private static void SetOrder(SceneObject figure, int order)
    {
        var skeleton = SkeletonOf(figure);
        skeleton.Sorting = skeleton.EffectiveSorting with { Order = order };
    }
}
