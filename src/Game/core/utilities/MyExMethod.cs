/*
 * Short extension methods, without state of their own, that save callers a null check or a
 * routine.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>Small extensions for images, objects and texts.</summary>
public static class MyExMethod
{
    public static void SetSprite(this Image mImage, Sprite? sprite, bool isSetNativeSize)
    {
        mImage.Sprite = sprite;
        // The native size comes from the sprite, so this must follow the assignment.
        if (isSetNativeSize)
        {
            mImage.SetNativeSize();
        }
    }

    public static void DestroyObj(this SceneObject? mObject) => mObject?.Destroy();

    public static IEnumerator IE_WaitRenderingAction(Action? action)
    {
        yield return WaitFor.EndOfFrame;
        action?.Invoke();
    }

    /// <summary>
    /// Words wholly in capitals stay as they are: "PLAY now" becomes "PLAY Now".
    /// </summary>
    public static string ToTitleCase(this string text) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text);
}
