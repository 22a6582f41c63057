/*
 * Keeps a hole centred on a control and offers two buttons for taps: one in the hole and a catcher
 * over the whole screen. SetMask_TargetObjext stores the target, sizes the hole and places the
 * arrow, and OnUpdate then moves the hole along with the target. The dark layer, the arrow and the
 * catcher are switched separately, so a caller must set all three when it changes from one kind of
 * step to the other.
 */
namespace Morvane.Game;

/// <summary>A dark overlay with a tappable hole in it and an arrow that points at the hole.</summary>
/// <remarks>A rotation is the side of the hole on which the arrow sits, in degrees clockwise from the top.</remarks>
public sealed class TutorialNavi_2 : Component
{
    public const int Circle = 0;
    public const int Square = 1;

    public List<Sprite?> txMask { get; init; } = [];
    public SceneObject rtfMask { get; init; } = null!;
    public SceneObject rtfAllow { get; init; } = null!;
    public Button btnMask { get; init; } = null!;
    public Button btnFullScreenTap { get; init; } = null!;

    /// <summary>The control that the hole follows.</summary>
    public SceneObject? MaskTarget { get; private set; }

    /// <summary>
    /// Numbers out of range are clamped: 5 gives the square, -1 the circle. txMask must not be
    /// empty, since Math.Clamp throws when the maximum is below the minimum.
    /// </summary>
    public void SetMask_ChangeImage(int shape) =>
        Object.Part<CutOutMask>("MaskObject").Shape = txMask[Math.Clamp(shape, 0, txMask.Count - 1)];

    public void SetMask_EnableFullScreenMask(bool enable)
    {
        Object.Part("MaskObject").IsActive = enable;
        btnFullScreenTap.Object.Require<Image>().Color = Color.FromBytes(0, 0, 0, enable ? 120 : 1);
    }

    public void SetMask_Postion(float x, float y) => rtfMask.LocalPosition = (x, y);

    public void SetMask_Rendering(float width, float height, float rotation, float margin)
    {
        rtfMask.SizeDelta = (width, height);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
        // The arrow is a child of the hole, so this is an offset from it. Width 200, margin 20 and
        // rotation 90 give (110, 0): right of the hole, 10 beyond its edge.
        rtfAllow.LocalPosition = (sin * (width + margin) / 2, cos * (height + margin) / 2);
        rtfAllow.Rotation = -rotation;
    }

    public void SetMask_TargetObjext(SceneObject target, float rotation, float margin)
    {
        MaskTarget = target;
        // Here the margin widens the hole itself, and 0 is passed on so that the arrow sits right
        // on the edge.
        SetMask_Rendering(target.Size.X + margin, target.Size.Y + margin, rotation, 0);
        FollowTarget();
    }

    public void SetMask_Circle(float x, float y, float size, float rotation, float margin)
    {
        SetMask_Square(x, y, size, size, rotation, margin);
        // The shape comes last because SetMask_Square has just set the square.
        SetMask_ChangeImage(Circle);
    }

    public void SetMask_Square(float x, float y, float width, float height, float rotation, float margin)
    {
        SetMask_ChangeImage(Square);
        // The position holds only while there is no living MaskTarget; otherwise the next update
        // moves the hole back onto it.
        SetMask_Postion(x, y);
        SetMask_Rendering(width, height, rotation, margin);
    }

    public void SetMask_EnableAllow(bool enable) => rtfAllow.IsActive = enable;

    public void SetMask_TapTargetEnable(bool enable) => btnFullScreenTap.Object.IsActive = enable;

    public void AddTapEvent_TargetMask(Action? tapped)
    {
        btnMask.Enabled = true;
        btnMask.Clicked.SetListener(() => tapped?.Invoke());
    }

    public void AddTapEvent_FullScreen(Action? tapped)
    {
        SetMask_TapTargetEnable(true);
        btnFullScreenTap.Clicked.SetListener(() => tapped?.Invoke());
    }

    protected override void OnUpdate() => FollowTarget();

    [Template("TutorialNavi_2")]
    private static SceneObject Build()
    {
        var arrow = Kit.Group("Allow", Vec2.Zero, Kit.Picture("Arrow", "Tutorial/arrow").With(new TweenArrow()));
        var hole = Kit.Group("Mask", Vec2.Zero, arrow).With(new InvisibleGraphic()).With(new Button(), out var holeButton);
        // Later children lie in front: the catcher comes last, so while active it takes the taps
        // that would reach the hole.
        return Kit.Layer("TutorialNavi_2",
            Kit.Layer("MaskObject", Kit.Fill("Dark", Theme.Veil)).With(new CutOutMask { Hole = hole }),
            hole,
            Kit.Fill("FullScreenTap", Color.Clear).With(new Button(), out var catcher))
        .With(new TutorialNavi_2
        {
            txMask = [Kit.Sprite("Tutorial/hole_circle"), Kit.Sprite("Tutorial/hole_square")],
            rtfMask = hole,
            rtfAllow = arrow,
            btnMask = holeButton,
            btnFullScreenTap = catcher,
        });
    }

    private void FollowTarget()
    {
        // Once the target is destroyed, the hole stays where it was last put.
        if (MaskTarget.IsAlive())
        {
            rtfMask.Position = MaskTarget.ToWorld(MaskTarget.Rect.Center);
        }
    }
}
