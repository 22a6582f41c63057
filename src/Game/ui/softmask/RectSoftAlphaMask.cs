namespace Morvane.Game;

/// <summary>
/// A soft-edged mask for the interface elements below it. Its own object's graphic is not masked, and particles and skeletons
/// are only below a <see cref="SoftMaskModle"/>.
/// </summary>
public sealed class RectSoftAlphaMask : SoftMask, IDrawnFrom
{
    /// <summary>The widths of the border, in the rectangle's own units.</summary>
    public Edges SoftEdge
    {
        get => Softness;
        set => Softness = value;
    }

    /// <summary>An enclosing mask to intersect with.</summary>
    public RectSoftAlphaMask? parentMask { get; set => SetVisible(ref field, value); }

    /// <summary>The parent mask and its own parents, which need not lie above this one.</summary>
    IEnumerable<SceneObject?> IDrawnFrom.DrawnFrom
    {
        get
        {
            for (var outer = parentMask.OrNull(); outer is not null; outer = outer.parentMask.OrNull())
            {
                yield return outer.Object;
            }
        }
    }

    /// <summary>The own rectangle, extended by the left and bottom borders and reduced by the right and top ones.</summary>
    public Rect MaskRect => Rect.Around(
        Object.Rect.Min - (SoftEdge.Left, SoftEdge.Bottom), Object.Rect.Max - (SoftEdge.Right, SoftEdge.Top));

    protected override (Rect Area, Edges Border) Shape
    {
        get
        {
            var visible = GetMaskRect();
            if (visible is not { Width: > 0, Height: > 0 })
            {
                return default;
            }
            // The borders shrink with whatever the parent mask takes away.
            var area = Rect.Around(Object.ToLocal(visible.Min), Object.ToLocal(visible.Max));
            var (x, y) = (area.Width / Object.Size.X, area.Height / Object.Size.Y);
            return (area, new Edges(SoftEdge.Left * x, SoftEdge.Top * y, SoftEdge.Right * x, SoftEdge.Bottom * y));
        }
    }

    /// <summary>Gives each active interface element below the mask its own switch.</summary>
    public void Set()
    {
        foreach (var graphic in Object.GetAllInChildren<Graphic>()
            .Where(found => found.Object != Object && IsInterface(found)))
        {
            var member = graphic.Get<AlphaMaskMaterial>() ?? graphic.Object.Add(new AlphaMaskMaterial { rectParent = this });
            member.SetMaterialDirty();
        }
    }

    /// <summary>In world space.</summary>
    public Rect GetSelfMaskRect() => Object.WorldBounds;

    /// <summary>In world space, within the parent mask; of negative size when the two do not overlap.</summary>
    public Rect GetMaskRect()
    {
        var own = GetSelfMaskRect();
        if (parentMask.OrNull()?.GetMaskRect() is not { } outer)
        {
            return own;
        }
        var min = new Vec2(MathF.Max(own.X, outer.X), MathF.Max(own.Y, outer.Y));
        return new Rect(min, new Vec2(MathF.Min(own.Max.X, outer.Max.X), MathF.Min(own.Max.Y, outer.Max.Y)) - min);
    }

    protected override bool Affects(Graphic graphic)
    {
        if (!IsInterface(graphic))
        {
            return graphic.Object.GetInParents<SoftMaskModle>() is { Enabled: true };
        }
        // An element that arrived after the mask was enabled has no switch, and is masked.
        return graphic.Object != Object && graphic.Get<AlphaMaskMaterial>() is not { Enabled: false };
    }

    protected override void OnEnable() => Set();

    private static bool IsInterface(Graphic graphic) => graphic is not (ParticleEmitter or SkeletonView);
}
