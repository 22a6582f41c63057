namespace Morvane.Game;

/// <summary>Reaches the parts that a menu's template is known to have.</summary>
internal static class MenuParts
{
    public static SceneObject Part(this SceneObject menu, string path) =>
        menu.Find(path) ?? throw new InvalidOperationException($"{menu.Path} has no \"{path}\".");

    public static T Part<T>(this SceneObject menu, string path) where T : class => menu.Part(path).Require<T>();

    /// <summary>"@" in the text is a line break.</summary>
    public static void SetText(this SceneObject menu, string path, string text) =>
        ExtendedBehaviour.TextData_SetLabel(menu, path, text);

    /// <summary>Without a picture the image draws nothing, where it would otherwise be a white box.</summary>
    public static void Show(this Image image, Sprite? picture) => (image.Sprite, image.Enabled) = (picture, picture is not null);
}
