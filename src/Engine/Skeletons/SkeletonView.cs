using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Shows a skeleton around its object's pivot and plays it on scaled time. It catches no taps.</summary>
public sealed class SkeletonView : Graphic
{
    private static readonly SkeletonData Nothing = new();

    /// <summary>
    /// A breathing figure drifts by a fraction of a pixel a frame, and redrawing the window for that costs far more than the
    /// drift shows. So the window is drawn again only once some corner has moved this far, in pixels, from where it was last
    /// drawn, or as soon as a picture, a colour or a piece's visibility changes.
    /// </summary>
    private const float VisibleStep = 0.5f;

    private Pose shown = Nothing.RestPose;
    private Pose latest = Nothing.RestPose;

    /// <summary>Pixels per unit of the skeleton when it was last drawn; 0 before that.</summary>
    private float drawnScale;

    public SkeletonView()
    {
        CatchesTaps = false;
        State = new AnimationState(Nothing, this);
    }

    /// <summary>
    /// Setting it gives a new <see cref="State"/>. Without data nothing is drawn and every animation is unknown.
    /// </summary>
    [AllowNull]
    public SkeletonData Data
    {
        get;
        set
        {
            field = value ?? Nothing;
            (shown, latest) = (field.RestPose.Copy(), field.RestPose.Copy());
            ResetState();
            Redraw();
        }
    } = Nothing;

    public AnimationState State { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>
    /// Played on track 0 at the start unless something has been set by then. It overrides the file's own choice.
    /// </summary>
    public string? StartAnimation { get; set; }

    /// <summary>Whether <see cref="StartAnimation"/> and <see cref="Play"/> loop.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>The name of what is on track 0; empty when there is nothing.</summary>
    public string AnimationName => State.GetCurrent(0)?.Name ?? "";

    public string Skin
    {
        get;
        set
        {
            if (value != SkeletonData.DefaultSkin && !Data.Skins.ContainsKey(value))
            {
                Log.Error($"The skeleton \"{Data.Name}\" has no skin \"{value}\".");
                return;
            }

            SetVisible(ref field, value);
        }
    } = SkeletonData.DefaultSkin;

    public TrackEntry Play(string animation) => State.SetAnimation(0, animation, Loop);

    /// <summary>Starts afresh with a new <see cref="State"/>: no tracks, no mixes and no handlers.</summary>
    public AnimationState ResetState() => State = new AnimationState(Data, this);

    protected override void OnStart()
    {
        if (!State.HasTracks && (StartAnimation ?? Data.AutoPlay) is { } animation)
        {
            Play(animation);
        }
    }

    protected override void OnUpdate() => State.Advance(Time.Delta * TimeScale);

    protected override void OnLateUpdate()
    {
        State.Apply(latest);
        if (latest.SameAs(shown))
        {
            return;
        }
        if (drawnScale <= 0 || !Data.Skins.TryGetValue(Skin, out var pictures)
            || SkeletonPainter.Drift(Data, shown, latest, pictures) * drawnScale >= VisibleStep)
        {
            shown.Take(latest);
            Redraw();
        }
    }

    /// <summary>
    /// The figure is drawn in the pose that it last asked a frame for, even in a frame drawn for another reason: a frame may be
    /// drawn only where something else changed, and it must not cut through a figure drawn in two poses.
    /// </summary>
    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        drawnScale = SkeletonPainter.LargestStretch(canvas.TotalMatrix);
        if (Alpha > 0 && Data.Skins.TryGetValue(Skin, out var pictures))
        {
            SkeletonPainter.Draw(canvas, Data, shown, pictures, Color.WithAlpha(Alpha * opacity));
        }
    }
}
