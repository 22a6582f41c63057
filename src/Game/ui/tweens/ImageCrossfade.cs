using System.Runtime.CompilerServices;

namespace Morvane.Game;

/// <summary>Cross-fades an image to a new picture by way of a temporary child that covers it.</summary>
public static class ImageCrossfade
{
    public static Tween DOFadeImage(this Image image, Sprite? to, float duration, Action? OnComplete = null)
    {
        var child = CreateTempChildImage(image);
        child.SetAlpha(0);
        child.Sprite = to;

        void ShowProgress(float progress) => (image.Alpha, child.Alpha) = (1 - progress, progress);

        return Tweens.Value(() => 0f, ShowProgress, 1, duration).BoundTo(image)
            .OnComplete(() =>
            {
                image.Sprite = to;
                image.Alpha = child.GetAlpha();
                RemoveTempChildImage(child);
                OnComplete?.Invoke();
            })
            .OnKill(() => RemoveTempChildImage(child));
    }

    public static Image CreateTempChildImage(Image image) =>
        image.Object.Find(GetTempChildName(image))?.Get<Image>()
        ?? new SceneObject(GetTempChildName(image)) { Anchor = Anchor.Stretch }
            .Spawn(image.Object)
            .Add(new Image { PreserveAspect = image.PreserveAspect });

    public static string GetTempChildName(Image target) => $"TempCloneChild_{RuntimeHelpers.GetHashCode(target)}";

    public static float GetAlpha(this Image image) => image.Alpha;

    public static void RemoveTempChildImage(Image? childImage)
    {
        // It lingers until the end of the frame; without its name, a fade begun meanwhile will not pick it up.
        childImage?.Object.Name = "";
        childImage?.Object.Destroy();
    }
}
