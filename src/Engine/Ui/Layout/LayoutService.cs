namespace Morvane.Engine;

/// <summary>Remembers which objects need laying out and does so, outermost first and widths before heights.</summary>
internal sealed class LayoutService : WorldService
{
    // New sizes call for another round. Layouts that never agree go on in the next frame instead of hanging this one.
    private const int MaxRounds = 8;

    private readonly HashSet<SceneObject> stale = [];
    private bool isWorking;

    protected internal override FramePhase Phase => FramePhase.Layout;

    public void Invalidate(SceneObject target) => stale.Add(target);

    protected internal override void Update()
    {
        if (isWorking)
        {
            return;
        }
        isWorking = true;
        for (var round = 0; round < MaxRounds && stale.Count > 0; round++)
        {
            var roots = stale.Where(target => target.IsActiveInWorld).Select(Outermost).Distinct().ToList();
            stale.Clear();
            roots.ForEach(root => Log.Guard(ArrangeBothAxes, root));
        }
        isWorking = false;
    }

    private static SceneObject Outermost(SceneObject target) =>
        Layout.Running<LayoutGroup>(target.Parent) is { } group ? Outermost(group.Object) : target;

    private static void ArrangeBothAxes(SceneObject root)
    {
        Arrange(root, Axis.Horizontal);
        Arrange(root, Axis.Vertical);
    }

    private static void Arrange(SceneObject target, Axis axis)
    {
        Layout.Running<ContentSizer>(target)?.Fit(axis);
        if (Layout.Running<LayoutGroup>(target) is { } group)
        {
            group.Arrange(axis);
            foreach (var child in target.Children.Where(child => child.IsActive).ToList())
            {
                Arrange(child, axis);
            }
        }
    }
}
