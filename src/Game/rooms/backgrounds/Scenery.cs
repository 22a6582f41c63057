namespace Morvane.Game;

/// <summary>The skeletons that move in rooms and zoom views.</summary>
public static class Scenery
{
    /// <summary>Adds a bundled template under a room or a layer. A missing one is logged and gives null.</summary>
    public static SceneObject? Add(SceneObject parent, string bundle, string path)
    {
        var added = uGUITools.AddChild(parent, AssetBundleLoader.Load<Template>(bundle, path, _skipError: true));
        if (added is null)
        {
            Log.Error($"{parent.Path}: there is no template \"{path}\" in the loaded bundle \"{bundle}\".");
        }

        return added;
    }

    [TemplateBuilder("Scenery")]
    private static SceneObject Build(TemplateData data)
    {
        var recipe = data.As<Recipe>();
        var spine = new SceneObject("spine")
        {
            AnchoredPosition = recipe.At switch
            {
                null => Vec2.Zero,
                [var x, var y] => (x, -y),
                _ => throw new InvalidDataException($"{data.File.FullName}: \"at\" must be two numbers."),
            },
            Sorting = recipe.Order is { } order ? new Sorting(Layers.Main, order - 1) : null,
        };
        var skeleton = data.Require<SkeletonData>(recipe.Skeleton);
        spine.With(new SkeletonView { Data = skeleton }).With(new PixelKeeper { Pictures = [.. skeleton.Pictures] });
        return new SceneObject(recipe.Skeleton).With(spine);
    }

    /// <param name="At">The skeleton's origin in the map's pixels.</param>
    /// <param name="Order">The number of the layer that it is drawn just behind.</param>
    private sealed record Recipe(string Skeleton, float[]? At = null, int? Order = null);

    /// <summary>
    /// Frees a skeleton's decoded pixels while its room is hidden, as <see cref="RoomImage"/> does for a layer.
    /// </summary>
    private sealed class PixelKeeper : Component
    {
        public List<Sprite> Pictures { get; init; } = [];

        protected override void OnEnable() => Pictures.ForEach(picture => picture.AddUser());

        protected override void OnDisable() => Pictures.ForEach(picture => picture.RemoveUser());
    }
}
