/*
 * Shakes, blurs and colours the main camera for the still, and runs the montage. StartMontage
 * hides the skeleton, turns the effects on and starts sc_screenStill, which lays one picture over
 * the next, turns the effects off again and cuts to part i. The filters sit on the camera and not
 * on the still, so they are kept in fields for OnDestroy to remove. colors_Effect(true) must come
 * before the swings of colors_Return, which do nothing without the filter.
 */
namespace Morvane.Game;

// The camera effects and the montage.
public sealed partial class GA_Still_ura_6_1_Mng
{
    private const float fStillScreenTime = 0.3f;
    private const float fFadeStillTime = 0.05f;
    private const float FullOffset = 0.005f;
    /// <summary>
    /// Each picture takes the next number, 410 to 417 for the eight of them, so that a new one lies
    /// in front of the one it replaces.
    /// </summary>
    private const int FirstFrameOrder = 410;
    private const string Bundle = "ga_still";
    private const string Folder = "ga_still/still_common/";

    /// <summary>The montage after its first two frames, with the side to which the colours swing.</summary>
    private static readonly (string Name, int Swing, float Hold)[] LaterFrames =
    [
        ("still_11_2", +1, fStillScreenTime),
        ("still_11_3", -1, fStillScreenTime + 0.2f),
        ("still_ed_4_1", +1, fStillScreenTime),
        ("still_ed_4", -1, fStillScreenTime + 0.1f),
        ("still_13_2a", +1, fStillScreenTime),
        ("still_13_2b", 0, fStillScreenTime + 0.5f),
    ];

    /// <summary>
    /// Null until the first shake, so that OnDestroy resets the blur only if it was used.
    /// </summary>
    private CameraBlurManager? SBM;
    private FocusBlurFilter? focus;
    private ChromaticFilter? color_c;

    public void blue_Focus(bool show)
    {
        if (show)
        {
            focus = MainCamera.Object.GetOrAdd<FocusBlurFilter>();
            (focus.Size, focus.Eyes) = (0.9f, 10);
            return;
        }
        focus?.Remove();
        // Cleared after the removal, so that turning the focus off again, as OnDestroy does, has
        // no effect.
        focus = null;
    }

    public void colors_Effect(bool show)
    {
        if (!show)
        {
            color_c?.Remove();
        }
        color_c = show ? MainCamera.Object.GetOrAdd<ChromaticFilter>() : null;
    }

    private IEnumerator StrongShake() => ShakeThenBlur(2, strength: 3, vibrato: 10, randomness: 80, blurSeconds: 0.3f);

    private IEnumerator WeakShake()
    {
        yield return ShakeThenBlur(0.2f, strength: 2, vibrato: 30, randomness: 50, blurSeconds: 0.3f);
        yield return WaitFor.Seconds(1);
        yield return ShakeThenBlur(0.3f, strength: 1, vibrato: 20, randomness: 70, blurSeconds: 1);
    }

    private IEnumerator ShakeThenBlur(float seconds, float strength, int vibrato, float randomness, float blurSeconds)
    {
        goSpineObj.Shake(seconds, strength, vibrato, randomness);
        // Half a second whatever the length of the shake: the blur comes in the middle of a shake
        // of 2 seconds, but 0.3 seconds after the end of one of 0.2.
        yield return WaitFor.Seconds(0.5f);
        SBM = MainCamera.Blur;
        SBM.blurPing(MainCamera.Camera, blurSeconds, startValue: 0, endValue: 1);
    }

    private IEnumerator sc_colorEffect(float seconds)
    {
        const int steps = 10;
        colors_Effect(true);
        for (var left = steps; left > 0; left--)
        {
            // Falls in ten equal steps: over 2.5 seconds the offset goes from 0.005 to 0.0045 and
            // so on down to 0.0005, a quarter of a second apart, before the filter is removed. The
            // null check lets the loop run on if the filter is taken away meanwhile.
            color_c?.Offset = FullOffset * left / steps;
            yield return WaitFor.Seconds(seconds / steps);
        }
        colors_Effect(false);
    }

    private void colors_Return(float seconds, int side)
    {
        // The filter is held in a local, so the tween keeps to the one it began with even if
        // color_c is cleared or replaced before it ends.
        if (color_c is { } filter)
        {
            // The side, +1 or -1, gives the direction, and the random size keeps two swings from
            // being quite alike.
            var offset = side * Rng.Range(0.003f, 0.004f);
            Tweens.Value(() => filter.Offset, value => filter.Offset = value, offset, seconds).BoundTo(this);
        }
    }

    /// <summary>
    /// Has the montage's pictures decoded ahead on other threads. Each fills the window for a third of a second, and decoding
    /// it as it was first drawn stalled the shaking screen for several frames.
    /// </summary>
    private static void PrepareMontage()
    {
        // The second Prepend puts its name in front of the first, so the order is that of the
        // screen: still_1_2, still_5_1, and then LaterFrames.
        foreach (var name in LaterFrames.Select(frame => frame.Name).Prepend("still_5_1").Prepend("still_1_2"))
        {
            AssetBundleLoader.Load<Sprite>(Bundle, Folder + name, _skipError: true)?.Prepare();
        }
    }

    private void StartMontage()
    {
        goSpineObj.IsActive = false;
        // Shakes the whole still, since ShowFrame hangs the pictures on this object. The montage's
        // waits add up to about 3.65 seconds, so the 4 seconds of shaking last into the cut to
        // part i.
        Object.Shake(4, strength: 10, vibrato: 30, randomness: 90);
        colors_Effect(true);
        goScreen_Effect.IsActive = true;
        Sounds._PlayVoice("still_ura_6_1_");
        Run(sc_screenStill());
        Sounds._Stop(Dozing, 2);
        Sounds._StopBGM("kowai", 2);
    }

    private IEnumerator sc_screenStill()
    {
        var order = FirstFrameOrder;
        var first = ShowFrame("still_1_2", order++);
        yield return SwingBothWays(fStillScreenTime / 2);
        var shown = ShowFrame("still_5_1", order++);
        yield return SwingBothWays(fFadeStillTime / 2);
        // The two swings above waited 0.05 seconds in all, just the time in which the second
        // picture fades in. Removing the first sooner would leave a gap behind the new one.
        first?.Destroy();
        yield return WaitFor.Seconds(fStillScreenTime + 0.1f);

        foreach (var (name, swing, hold) in LaterFrames)
        {
            var next = ShowFrame(name, order++);
            if (swing == 0)
            {
                // A swing of 0 sets the full offset at once and holds it there, as for the last
                // picture.
                color_c?.Offset = FullOffset;
            }
            else
            {
                colors_Return(fStillScreenTime, swing);
            }
            // The old picture stays until the new one has faded in over it.
            yield return WaitFor.Seconds(fFadeStillTime);
            shown?.Destroy();
            shown = next;
            yield return WaitFor.Seconds(hold);
        }

        shown?.Destroy();
        colors_Effect(false);
        goScreen_Effect.IsActive = false;
        yield return nextAnimeOnFade(0.5f, "i");
    }

    /// <summary>
    /// The wait is separate from the swing, which takes 0.15 seconds each way. With a wait of 0.025
    /// the swing back starts long before the first is over.
    /// </summary>
    private IEnumerator SwingBothWays(float waitEach)
    {
        colors_Return(fStillScreenTime / 2, +1);
        yield return WaitFor.Seconds(waitEach);
        colors_Return(fStillScreenTime / 2, -1);
        yield return WaitFor.Seconds(waitEach);
    }

    private SceneObject? ShowFrame(string name, int order)
    {
        var frame = uGUITools.AddChildFromAssetbundle(Object, Bundle, Folder + name);
        // A picture that could not be loaded leaves the frame null: nothing is shown, and the
        // montage keeps its timing. One that is loaded must have a child "Img" with an Image.
        frame?.Find("Img")!.InFront(order).Require<Image>().Sweep(Color.White, from: 0, to: 1, fFadeStillTime);
        return frame;
    }
}
