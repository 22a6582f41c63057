/*
 * Flattens the scene tree into one sorted list of graphics. Rebuild starts Collect at each root
 * with a default context; Collect adapts it on the way down and stores a copy with every graphic.
 * Items shows the tree as of the last Rebuild, so later changes need another.
 */
using System.Numerics;

namespace Morvane.Engine;

/// <summary>The world's graphics in drawing order. Drawing and hit-testing both read it, so they cannot disagree.</summary>
internal sealed class DrawList
{
    private readonly List<Item> items = [];

    /// <summary>A mask with the masks around it.</summary>
    public sealed record MaskScope(Mask Mask, Matrix3x2 ToWorld, MaskScope? Outer);

    /// <summary>What an object passes down to its children.</summary>
    public record struct Context(Matrix3x2 ToWorld, string Layer, int Rank, int Order, float Opacity, bool Blocks, MaskScope? Masks);

    public readonly record struct Item(Graphic Graphic, Context Context, int TreeIndex);

    public IReadOnlyList<Item> Items => items;

    public void Rebuild()
    {
        items.Clear();
        var top = new Context(Matrix3x2.Identity, Camera.DefaultLayer, Rank(Sorting.DefaultLayer), 0, 1, true, null);
        foreach (var root in World.Current.Stage.Roots)
        {
            Collect(root, top);
        }
        // List.Sort is not stable, so TreeIndex settles ties and keeps a parent before its
        // children. Rank outweighs order: rank 0 with order 5 comes before rank 1 with order 0.
        items.Sort(static (a, b) =>
            (a.Context.Rank, a.Context.Order, a.TreeIndex).CompareTo((b.Context.Rank, b.Context.Order, b.TreeIndex)));
    }

    private static int Rank(string sortingLayer) => World.Current.SortingLayers.IndexOf(sortingLayer);

    /// <summary>
    /// Drops the masks that do not affect the graphic, from the outermost inwards. With B inside A,
    /// a graphic that only B affects gets a copy of B's scope with no outer one.
    /// </summary>
    private static MaskScope? Affecting(Graphic graphic, MaskScope? scope)
    {
        if (scope is null)
        {
            return null;
        }
        var outer = Affecting(graphic, scope.Outer);
        if (!scope.Mask.Affects(graphic))
        {
            return outer;
        }
        // The renderer keeps a mask open for as long as it meets the very same scope.
        return ReferenceEquals(outer, scope.Outer) ? scope : scope with { Outer = outer };
    }

    /// <summary>
    /// The context is a struct passed by value, so a node's changes reach its own graphics and its
    /// descendants, not its siblings.
    /// </summary>
    private void Collect(SceneObject node, Context context)
    {
        if (!node.IsActiveInWorld)
        {
            return;
        }
        context.ToWorld = node.LocalMatrix * context.ToWorld;
        context.Layer = node.Layer ?? context.Layer;
        if (node.Sorting is { } sorting)
        {
            (context.Rank, context.Order) = (Rank(sorting.Layer), sorting.Order);
        }
        // Groups and masks get a pass of their own, so that they also apply to graphics listed
        // before them on the same object.
        foreach (var component in node.ComponentSpan)
        {
            if (component is CanvasGroup { Enabled: true } group)
            {
                // Alpha 0.5 inside a group of 0.5 gives 0.25, or 0.5 when parent groups are
                // ignored.
                context.Opacity = group.Alpha * (group.IgnoresParentGroups ? 1 : context.Opacity);
                context.Blocks = group.BlocksTaps && (group.IgnoresParentGroups || context.Blocks);
            }
            else if (component is Mask { Enabled: true } mask)
            {
                context.Masks = new MaskScope(mask, context.ToWorld, context.Masks);
            }
        }
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
            {
                items.Add(new Item(graphic, context with { Masks = Affecting(graphic, context.Masks) }, items.Count));
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], context);
        }
    }
}
