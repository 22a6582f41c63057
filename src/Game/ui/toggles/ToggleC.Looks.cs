/*
 * Draws the toggle's states: FadeTo takes a state, LookOf finds its picture, colour and trigger,
 * and the toggle's kind decides which of them is used. The sprite kind cross-fades two images, the
 * front one with the new picture and the object's own with the previous one, which it finds
 * through lastState. OnCreate has to fill currGraphic and the animator before the first FadeTo.
 */
namespace Morvane.Game;

public sealed partial class ToggleC
{
    private Image? currGraphic;

    public ToggleTypeC toggleType { get; set; } = ToggleTypeC.Sprite;

    /// <summary>The layer that shows the new state, over the object's own image, which shows the one before.</summary>
    public Image? TargetGraphic { get; set; }

    public Sprite? sprNormal { get; set; }
    public Sprite? sprHighlighted { get; set; }
    public Sprite? sprSelected { get; set; }
    public Sprite? sprDown { get; set; }
    public Sprite? sprDisabled { get; set; }

    // Channels above 1 all draw as white, so a toggle of the colour kind needs colours of its own.
    public Color colorNormal { get; set; } = new(205, 205, 205);
    public Color colorHighlighted { get; set; } = Color.White;
    public Color colorSelected { get; set; } = new(235, 235, 235);
    public Color colorDown { get; set; } = new(172, 172, 172);
    public Color colorDisabled { get; set; } = new(120, 120, 120);

    /// <summary>Null stands for the animator on this object.</summary>
    public StateAnimator? animator { get; set; }

    public string animationNormal { get; set; } = "";
    public string animationHighlighted { get; set; } = "";
    public string animationSelected { get; set; } = "";
    public string animationDown { get; set; } = "";
    public string animationDisabled { get; set; } = "";

    public bool useFade { get; set; }
    public float fadeTime { get; set; } = 0.25f;

    public ToggleStateC lastState { get; private set; } = ToggleStateC.Normal;

    public static void SetImageAlpha(Image? image, float alpha) => image?.Alpha = alpha;

    public void FadeTo(ToggleStateC state, bool forceInstant = false)
    {
        // An inactive object gets its new look at once, without a routine.
        var fades = useFade && !forceInstant && Object.IsActiveInWorld;
        switch (toggleType)
        {
            // The two checks for missing parts stand before the general cases because the first
            // match wins; they return early, so lastState keeps its old value.
            case ToggleTypeC.Sprite when TargetGraphic is null:
                Log.Error("[ToggleC] TargetGraphic is not set!");
                return;
            case ToggleTypeC.Animation when animator is null:
                Log.Error("[ToggleC] Animator is not set!");
                return;
            case ToggleTypeC.Sprite:
                SwapPictures(TargetGraphic, LookOf(state).Picture, fades);
                break;
            // Without an image of its own, a colour toggle draws nothing but still records the
            // state.
            case ToggleTypeC.Color when currGraphic is not null:
                Tint(currGraphic, LookOf(state).Tint, fades);
                break;
            case ToggleTypeC.Animation:
                animator.SetTrigger(LookOf(state).Trigger);
                break;
        }
        // Set last, because SwapPictures still needs the state before this one.
        lastState = state;
    }

    public IEnumerator FadeInImg(Image image) => FadeColor(image, image.Color.WithAlpha(0), image.Color.WithAlpha(1));

    public IEnumerator FadeOutImg(Image image) => FadeColor(image, image.Color.WithAlpha(1), image.Color.WithAlpha(0));

    /// <summary>
    /// Moves the colour a step each frame. With a fadeTime of 0.25 and frames of 0.1 seconds it
    /// draws 40% and 80%, then the exact end colour. A fadeTime of zero skips the loop, and so the
    /// division.
    /// </summary>
    public IEnumerator FadeColor(Image image, Color from, Color to)
    {
        for (var elapsed = Time.Delta; elapsed < fadeTime; elapsed += Time.Delta)
        {
            image.Color = Color.Lerp(from, to, elapsed / fadeTime);
            yield return null;
        }
        image.Color = to;
    }

    private void SwapPictures(Image front, Sprite? picture, bool fades)
    {
        // A fade still running would keep writing to the same images and fight the new one.
        StopAllRoutines();
        front.Sprite = picture;
        currGraphic?.Sprite = LookOf(lastState).Picture;
        if (!fades)
        {
            SetImageAlpha(front, 1);
            SetImageAlpha(currGraphic, 0);
            return;
        }
        Run(FadeInImg(front));
        if (currGraphic is not null)
        {
            Run(FadeOutImg(currGraphic));
        }
    }

    private void Tint(Image image, Color color, bool fades)
    {
        StopAllRoutines();
        if (fades)
        {
            // Starting from the colour now shown lets an interrupted fade carry on without a jump.
            Run(FadeColor(image, image.Color, color));
        }
        else
        {
            image.Color = color;
        }
    }

    /// <summary>
    /// Normal, like any value not named here, takes the last arm.
    /// </summary>
    private (Sprite? Picture, Color Tint, string Trigger) LookOf(ToggleStateC state) => state switch
    {
        ToggleStateC.Selected => (sprSelected, colorSelected, animationSelected),
        ToggleStateC.Highlighted => (sprHighlighted, colorHighlighted, animationHighlighted),
        ToggleStateC.Down => (sprDown, colorDown, animationDown),
        ToggleStateC.Disabled => (sprDisabled, colorDisabled, animationDisabled),
        _ => (sprNormal, colorNormal, animationNormal),
    };
}
