/*
 * Turns a recipe into a figure with two skeletons, one for the body and one for the signs beside
 * the head. The components share these views, and the children's names matter, since other code
 * finds them by "Spine_Chara" and "Effect".
 */
namespace Morvane.Game;

/// <summary>Builds a character's figure from its template file; docs/figures.md says what the file holds.</summary>
public static class FigureTemplate
{
    private static readonly Vec2 UsualEmotePlace = (170, 380);

    private sealed record Recipe(string Skeleton, string Skin = SkeletonData.DefaultSkin, float[]? Emote = null);

    [TemplateBuilder("Figure")]
    private static SceneObject Build(TemplateData data)
    {
        var recipe = data.As<Recipe>();
        var body = new SkeletonView { Data = data.Require<SkeletonData>(recipe.Skeleton), Skin = recipe.Skin };
        var signs = new SkeletonView { Data = Resources.Require<SkeletonData>("Effect/Emotes/emotes") };
        // Emote counts only when it holds exactly two numbers; otherwise, as with null, the signs
        // go to (170, 380).
        var emotes = new SceneObject("Effect")
        {
            AnchoredPosition = recipe.Emote is [var x, var y] ? (x, y) : UsualEmotePlace,
            Sorting = new Sorting(Layers.Main, StoryOrder.Emotes),
        };
        return new SceneObject(recipe.Skeleton)
            .With(new SceneObject(CharaAnimationBase.SkeletonChild).With(body))
            .With(emotes.With(signs).With(new Chara_Effect_Manager { skanime = signs }))
            .With(new Chara_Base_Mng { skanime = body })
            .With(new AlphaForAnimObj { animSkanime = body });
    }
}
