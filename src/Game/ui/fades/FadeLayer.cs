namespace Morvane.Game;

/// <summary>Builds fade layers: black, clear to begin with, and as large as their parent.</summary>
public static class FadeLayer
{
    /// <summary>Mask 0 fades evenly, 1 wipes to the right and 2 to the left.</summary>
    public static SceneObject WithWipes(string name, out FadeMng fader) =>
        Build(name, out fader, "Even", "WipeRight", "WipeLeft");

    /// <summary>Mask 0 fades evenly; 1 closes in from the edges like eyelids, and at half its range frames the picture.</summary>
    public static SceneObject WithEyelids(string name, out FadeMng fader) => Build(name, out fader, "Even", "Eyelids");

    private static SceneObject Build(string name, out FadeMng fader, params string[] maskNames)
    {
        var masks = Array.ConvertAll(maskNames, mask => Resources.Require<Sprite>("Fade/" + mask));
        return new SceneObject(name) { Anchor = Anchor.Stretch }
            .With(new FadeImage { Color = Color.Black, Pattern = masks[0], Range = 0 })
            .With(new FadeMng { MaskTexture = masks }, out fader);
    }
}
