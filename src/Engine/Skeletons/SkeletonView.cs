using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Shows a skeleton around its object's pivot and plays it on scaled time. It catches no taps.</summary>
public sealed class SkeletonView : Graphic
{
    private static readonly SkeletonData Nothing = new();

    /// <summary>
    /// A breathing figure drifts by a fraction of a pixel a frame, and redrawing the window for that costs far more than the
    /// drift shows. So the window is drawn again only once some corner has moved by <see cref="VisibleStep"/> from where it
    /// was last drawn, or as soon as a picture, a colour or a piece's visibility changes.
    /// </summary>
    private const float SmallestStep = 0.5f;

    /// <summary>
    /// The step as a share of the window's height. A figure in a window twice as tall is drawn twice as large and breathes
    /// by twice as many pixels, and a step of the same share of it looks as smooth; held to half a pixel, it would have twice
    /// the frames drawn, each with four times the pixels.
    /// </summary>
    private const float StepOfHeight = SmallestStep / 540;

    /// <summary>An animation is looked through at about this step, in seconds, for the pictures that it shows.</summary>
    private const float PrepareStep = 1 / 30f;

    private const int MostPrepareSamples = 600;

    private Pose shown = Nothing.RestPose;
    private Pose latest = Nothing.RestPose;

    /// <summary>Animations being looked through for their pictures, with the pixels per unit to decode them for.</summary>
    private readonly List<(Task<Dictionary<Sprite, float>> Looking, float PixelsPerUnit)> preparing = [];

    /// <summary>The pictures that it has had decoded ahead.</summary>
    private readonly HashSet<Sprite> prepared = new(ReferenceEqualityComparer.Instance);

    /// <summary>How far the latest pose lies from the one drawn, in pixels, as of the last frame.</summary>
    private float driftInPixels;

    /// <summary>How far, in pixels, a figure moves before it is drawn again: half a pixel in a window 540 pixels tall.</summary>
    private static float VisibleStep => MathF.Max(SmallestStep, Screen.Height * StepOfHeight);

    /// <summary>Whether it waits on <see cref="World.DrawingFrame"/> to catch up with a drift too small for a frame.</summary>
    private bool isWaitingForDrift;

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

    /// <summary>
    /// Has the pictures that the animation shows decoded ahead on other threads, each as large as it shows them, for an
    /// animation that is about to be played. A cut to a part with new pictures otherwise waits for all of them, one after the
    /// other, and a piece that grows waits again for each larger decoding. Looking through the animation takes a few
    /// milliseconds, so it is done on another thread too; the decoding starts in the first frame after that.
    /// </summary>
    public void Prepare(string animation)
    {
        if (Data.FindAnimation(animation) is { } found && Data.Skins.TryGetValue(Skin, out var pictures))
        {
            var data = Data;
            // Before it is first drawn, a skeleton unit is taken to be a canvas unit.
            var pixelsPerUnit = drawnScale > 0 ? drawnScale : Screen.Height / Canvas.Height;
            preparing.Add((Task.Run(() => WidestShown(data, found, pictures)), pixelsPerUnit));
        }
    }
    /// <summary>Starts afresh with a new <see cref="State"/>: no tracks, no mixes and no handlers.</summary>
    public AnimationState ResetState() => State = new AnimationState(Data, this);

    protected override void OnStart()
    {
        if (!State.HasTracks && (StartAnimation ?? Data.AutoPlay) is { } animation)
        {
            Play(animation);
        }
    }

    protected override void OnUpdate()
    {
        State.Advance(Time.Delta * TimeScale);
        StartPreparedDecoding();
    }

    protected override void OnLateUpdate()
    {
        State.Apply(latest);
        if (latest.SameAs(shown))
        {
            StopWaitingForDrift();
            return;
        }
        driftInPixels = drawnScale > 0 && Data.Skins.TryGetValue(Skin, out var pictures)
            ? SkeletonPainter.Drift(Data, shown, latest, pictures) * drawnScale
            : float.PositiveInfinity;
        if (driftInPixels >= VisibleStep)
        {
            StopWaitingForDrift();
            shown.Take(latest);
            Redraw();
        }
        else if (!isWaitingForDrift)
        {
            isWaitingForDrift = true;
            World.Current.DrawingFrame += CatchUp;
        }
    }

    protected override void OnDisable() => StopWaitingForDrift();

    /// <summary>
    /// What it decoded ahead and never drew is let go with it: a cut-scene closed early, or a part prepared that never came.
    /// The picture budget knows only what has been drawn.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var picture in prepared.Where(picture => !picture.IsDecoded))
        {
            picture.ForgetPrepared();
        }
        prepared.Clear();
    }

    /// <summary>
    /// In a frame that is drawn anyway, a figure that has drifted by half its step is drawn in its latest pose too, so that two
    /// breathing figures share their frames rather than each having frames of its own. In software drawing most of a frame's
    /// cost lies in drawing one at all, not in how much of it changed.
    /// </summary>
    private void CatchUp()
    {
        if (driftInPixels >= VisibleStep / 2)
        {
            StopWaitingForDrift();
            shown.Take(latest);
            Redraw();
        }
    }

    private void StopWaitingForDrift()
    {
        if (isWaitingForDrift)
        {
            isWaitingForDrift = false;
            if (World.CurrentOrNull is { } world)
            {
                world.DrawingFrame -= CatchUp;
            }
        }
    }

    /// <summary>Each picture that the animation shows, with the widest that it is drawn, in the skeleton's units.</summary>
    private static Dictionary<Sprite, float> WidestShown(SkeletonData data, SkeletonAnimation animation, Sprite?[] pictures)
    {
        var widths = new Dictionary<Sprite, float>(ReferenceEqualityComparer.Instance);
        var pose = data.RestPose.Copy();
        var samples = Math.Clamp((int)MathF.Ceiling(animation.Duration / PrepareStep), 1, MostPrepareSamples);
        for (var sample = 0; sample <= samples; sample++)
        {
            var time = animation.Duration * sample / samples;
            pose.Take(data.RestPose);
            data.Idle.ForEach(idle => idle.Apply(pose, idle.Wrap(time)));
            animation.Apply(pose, time);
            foreach (var (picture, width) in SkeletonPainter.PicturesShown(data, pose, pictures))
            {
                widths[picture] = MathF.Max(widths.GetValueOrDefault(picture), width);
            }
        }
        return widths;
    }

    private void StartPreparedDecoding()
    {
        for (var i = preparing.Count - 1; i >= 0; i--)
        {
            var (looking, pixelsPerUnit) = preparing[i];
            if (!looking.IsCompleted)
            {
                continue;
            }
            preparing.RemoveAt(i);
            if (looking.IsFaulted)
            {
                Log.Exception(looking.Exception!.InnerException!, this);
                continue;
            }
            foreach (var (picture, width) in looking.Result)
            {
                picture.Prepare(width * pixelsPerUnit);
                prepared.Add(picture);
            }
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
