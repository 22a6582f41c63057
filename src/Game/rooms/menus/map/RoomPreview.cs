namespace Morvane.Game;

/// <summary>
/// A miniature of a room as it stands now. Only its pictures are copied, so that none of its scripts runs twice.
/// </summary>
internal static class RoomPreview
{
    private const float Scale = 0.3822222f;

    /// <summary>Replaces the miniature in the frame. Every one but the first fades in.</summary>
    public static void Show(SceneObject room, SceneObject frame)
    {
        var replaces = frame.Children.Count > 0;
        frame.DestroyChildren();
        var holder = uGUITools.AddChild(frame, "EmptyGameObject")!;
        holder.LocalScale = (Scale, Scale);
        foreach (var (image, opacity) in PicturesIn(room, 1).OrderBy(picture => picture.Image.Object.EffectiveSorting.Order))
        {
            CopyOf(image, opacity, room.Parent!).Spawn(holder);
        }
        if (replaces)
        {
            holder.DOFade(0, 1, 0.5f);
        }
    }

    /// <summary>
    /// The room itself is hidden while the player is elsewhere, so only what lies below it is asked whether it shows.
    /// </summary>
    private static IEnumerable<(Image Image, float Opacity)> PicturesIn(SceneObject node, float opacity)
    {
        var below = node.Children.Where(child => child.IsActive)
            .SelectMany(child => PicturesIn(child, opacity * (child.Get<CanvasGroup>()?.Alpha ?? 1)));
        return node.Get<Image>() is { Enabled: true, Sprite: not null } image ? below.Prepend((image, opacity)) : below;
    }

    private static SceneObject CopyOf(Image image, float opacity, SceneObject space) =>
        new SceneObject(image.Object.Name)
        {
            Pivot = image.Object.Pivot,
            SizeDelta = image.Object.Size,
            AnchoredPosition = space.ToLocal(image.Object.Position),
            LocalScale = image.Object.WorldScale,
            Rotation = image.Object.WorldRotation,
        }.With(new Image
        {
            Sprite = image.Sprite,
            Color = image.Color.WithAlpha(image.Alpha * opacity),
            Additive = image.Additive,
            CatchesTaps = false,
        });
}
