/*
 * Play in the base class calls Begin, which starts either the blink routine or the timed
 * flip-book; while blinking, OnUpdate is held back so that the timer does not change the picture
 * too.
 */
namespace Morvane.Game;

/// <summary>A flip-book for figures, which can blink instead: picture 0 is the open eye, picture 1 the closed one.</summary>
public sealed class uGUI_SpriteAnimationForSprite : uGUI_SpriteAnimation
{
    private const float BlinkSeconds = 0.1f;

    public bool bIsEyeBlink { get; set; }

    public Image? ugui_sprite
    {
        get => ugui_img;
        set => ugui_img = value;
    }

    protected override void Begin()
    {
        if (bIsEyeBlink)
        {
            // Playing again would otherwise leave two blink loops running side by side.
            StopAllRoutines();
            Run(BlinkEye());
        }
        else
        {
            base.Begin();
        }
    }

    protected override void OnUpdate()
    {
        if (!bIsEyeBlink)
        {
            base.OnUpdate();
        }
    }

    private IEnumerator BlinkEye()
    {
        while (true)
        {
            Show(1);
            yield return WaitFor.Seconds(BlinkSeconds);
            Show(0);
            yield return WaitFor.Seconds(Rng.Range(2f, 7f));
        }
    }
}
