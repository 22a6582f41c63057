/*
 * Each builder hands Around a function that makes its driver, and Around reads the recipe, builds
 * the view and lets the driver take hold of it.
 */
namespace Morvane.Game;

/// <summary>Builds the bundled templates that are one skeleton and its driver. Their files name the "skeleton".</summary>
public static class SmallFigureTemplates
{
    private sealed record Recipe(string Skeleton);

    [TemplateBuilder("GA_Common")]
    private static SceneObject Common(TemplateData data) => Around(data, view => new GA_Common { skanime = view });

    [TemplateBuilder("GA_ItemGousei")]
    private static SceneObject Combining(TemplateData data) => Around(data, view => new GA_ItemGousei_Manager { skanime = view });

    [TemplateBuilder("GA_bg_honden_roriroduzed")]
    private static SceneObject God(TemplateData data) => Around(data, view => new GA_bg_honden_roriroduzed { skanime = view });

    [TemplateBuilder("GA_bg_higannoniwa2")]
    private static SceneObject Garden(TemplateData data) => Around(data, view => new GA_bg_higannoniwa2 { skanime = view });

    /// <summary>
    /// The driver comes as a function because it needs the view, which exists only once the recipe
    /// is read. The view sits on a child called "Spine", the driver on the root.
    /// </summary>
    private static SceneObject Around(TemplateData data, Func<SkeletonView, Component> driver)
    {
        // This one name both finds the skeleton's data and names the root object.
        var skeleton = data.As<Recipe>().Skeleton;
        var view = new SkeletonView { Data = data.Require<SkeletonData>(skeleton) };
        return new SceneObject(skeleton).With(new SceneObject("Spine").With(view)).With(driver(view));
    }
}
