namespace Morvane.Game;

/// <summary>Shows an image layer's picture, and dissolves it into another on request.</summary>
public sealed class TmxImageLayerController : Component
{
    private const float DefaultFadeSeconds = 0.25f;
    private const string ParentFolder = "../";

    public TmxLayer ITmxLayer { get; private set; } = null!;

    public SM_Game? SceneManager { get; set; }

    /// <summary>The map that placed the layer, to be named when its picture cannot be shown.</summary>
    public string MapFile { get; init; } = "";

    /// <summary>The folder that picture names are relative to.</summary>
    public string ResourcePath { get; private set; } = "";

    public List<string> ListLoopImages { get; private set; } = [];

    /// <summary>The shown picture's place in <see cref="ListLoopImages"/>; -1 when it has none.</summary>
    public int CurrentImageIndex { get; private set; } = -1;

    /// <summary>The story flag that remembers which picture a password wheel shows.</summary>
    public string PasswordFlag => "password_puzzle_" + Object.Name;

    public void InitTmxImageLayer(string folder, TmxLayer layer)
    {
        (ResourcePath, ITmxLayer) = (folder, layer);
        string path = Path.ChangeExtension(layer.Source, null);
        if (path.StartsWith(ParentFolder, StringComparison.Ordinal))
        {
            path = path[ParentFolder.Length..];
            ResourcePath = folder[..Math.Max(folder.LastIndexOf('/'), 0)];
        }

        if (layer.Properties.AllLines("loop_image") is { } loop)
        {
            if (path.HasValue() && SceneManager?.SaveController.GetFlag(PasswordFlag) is { Length: > 0 } chosen)
            {
                path = path[..(path.LastIndexOf('/') + 1)] + chosen;
            }

            ListLoopImages = loop;
            CurrentImageIndex = loop.IndexOf(Path.GetFileName(path));
        }

        Object.GetOrAdd<RoomImage>().Show(Load(path, layer.Source));
        Object.LocalScale *= TmxValues.Number(layer.Properties.GetValue("scale")) ?? 1;
    }

    /// <summary>Cross-fades to the picture of that name, which has no extension.</summary>
    public void SetImage(string name)
    {
        var image = Object.Require<RoomImage>();
        float seconds = ITmxLayer.Properties.TryGetValue("loop_fade", out string? fade)
            ? TmxValues.Number(fade) ?? 0
            : DefaultFadeSeconds;
        if (seconds > 0 && Object.IsActive)
        {
            var old = new SceneObject(Object.Name + Template.InstanceSuffix)
            {
                Anchor = Object.Anchor,
                AnchoredPosition = Object.AnchoredPosition,
                LocalScale = Object.LocalScale,
                Rotation = Object.Rotation,
                Sorting = Object.Sorting,
            };
            old.Spawn(Object.Parent).Add<RoomImage>().Show(image.Sprite);
            old.DOFade(0, seconds, old.Destroy);
        }

        image.Show(Load(name, name));
    }

    /// <summary>Shows the next picture of "loop_image" and returns its name; null when the layer has no such list.</summary>
    public string? ChangeImageForPasswordPuzzle()
    {
        if (ListLoopImages.Count == 0)
        {
            Log.Error($"{Object.Path} has no \"loop_image\".");
            return null;
        }

        CurrentImageIndex = (CurrentImageIndex + 1) % ListLoopImages.Count;
        SetImage(ListLoopImages[CurrentImageIndex]);
        return ListLoopImages[CurrentImageIndex];
    }

    /// <summary>Loads the picture of that name; <paramref name="written"/> is the name as the map gives it, for the log.</summary>
    private Sprite? Load(string name, string written)
    {
        if (name.IsNullOrEmpty())
        {
            return null;
        }

        // Without an extension, a bundle would fall back on any other room's picture of the same name.
        if (GlobalGameSetting.HeldPath($"{ResourcePath}/{name}") is not { } path)
        {
            Log.Error($"{MapFile}: the layer \"{ITmxLayer.Name}\" names the picture \"{written}\", which lies outside the assets.");
            return null;
        }

        string extension = GlobalGameSetting.LoadingRegion == ResourcesRegion.SystemSetting ? ".png" : "";
        string bundle = path.Split('/')[0];
        var picture = GlobalGameSetting.GetImage(bundle, path + extension, skipError: true);
        if (picture is null)
        {
            Log.Error(GlobalGameSetting.HasImage(bundle, path + extension)
                ? $"{Object.Path}: the picture \"{path}\" is there but cannot be decoded; save it again as a PNG, WebP or JPEG."
                : $"{Object.Path}: there is no picture \"{path}\".");
        }

        return picture;
    }
}
