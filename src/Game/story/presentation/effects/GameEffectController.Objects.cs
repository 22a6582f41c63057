/*
 * Spawns and removes effect objects and drives the quake, the flashback filters and the colour
 * overlay. Strike looks a cell name up in Strikes and combines a short quake with up to two
 * effects. goEffect and goEffect2 are a pair that Destroy_goEffect clears before a new first
 * effect or animation starts; goEffectMain and goFadeOnly live apart from it and need their own
 * removal. The quake moves the main panel itself, so stopQuake has to put it back.
 */
namespace Morvane.Game;

// Effect objects, the quake, the flashback filters and the colour overlay.
public sealed partial class GameEffectController
{
    private const float QuakeStrength = 10;
    /// <summary>
    /// A quake at least this long counts as endless, although its tween would finish after about 2
    /// hours 46 minutes.
    /// </summary>
    private const float EndlessSeconds = 9999;
    private const float SubliminalSeconds = 0.3f;

    /// <summary>
    /// Effect names are those of the templates, without "Effect/". The second is spawned after the
    /// first and moved behind it, as with "punch" and its "FlashOne".
    /// </summary>
    private static readonly Dictionary<string, (bool Quakes, string? First, string? Second)> Strikes = new()
    {
        ["f"] = (false, "FlashOne", null),
        ["f2"] = (false, "FlashOnef2", null),
        ["rf"] = (false, "RedFlashOne", null),
        ["!"] = (false, "!", null),
        ["attack"] = (false, "attack", null),
        ["punch"] = (false, "punch", "FlashOne"),
        ["q"] = (true, null, null),
        ["qf"] = (true, "FlashOne", null),
        ["qrf"] = (true, "RedFlashOne", null),
    };

    private SceneObject? goEffect;
    private SceneObject? goEffect2;
    private SceneObject? goEffectMain;
    private SceneObject? goFadeOnly;
    private Sequence? myQuakeSequence;
    private bool isQuakeEndless;

    public void startEffect(string name)
    {
        Destroy_goEffect();
        goEffect = Behind(AddEffect(Panels.go_UI, name));
    }

    /// <summary>
    /// Destroys nothing itself and must come after startEffect, which would remove it again.
    /// </summary>
    public void startEffect2(string name) => goEffect2 = Behind(AddEffect(Panels.go_UI, name));

    public void startEffectMain(string name)
    {
        Destroy_goEffect();
        goEffectMain = AddEffect(Panels.go_Main, name);
    }

    public void startAnimation(string name, string path) => ReplaceWithAnimation(Panels.go_UI, name, path);

    public void startAnimation_Panel_Effect(string name, string path) => ReplaceWithAnimation(Panels.go_Effect, name, path);

    public void Destroy_goEffect()
    {
        goEffect?.Destroy();
        goEffect2?.Destroy();
        goEffect = goEffect2 = null;
    }

    public void startQuake(float seconds, float strength)
    {
        stopQuake();
        // Set after stopQuake, which clears the flag.
        isQuakeEndless = seconds >= EndlessSeconds;
        myQuakeSequence = Tweens.Sequence().BoundTo(this).Append(Panels.go_Main.Shake(seconds, strength)).OnComplete(stopQuake);
    }

    public void stopQuake()
    {
        myQuakeSequence?.Kill();
        (myQuakeSequence, isQuakeEndless) = (null, false);
        Panels.go_Main.LocalPosition = Vec2.Zero;
    }

    /// <summary>Starts or stops the endless quake.</summary>
    public void JisinView_1(bool on)
    {
        if (on)
        {
            startQuake(EndlessSeconds, QuakeStrength);
        }
        else
        {
            stopQuake();
        }
    }

    /// <summary>Turns the faded colours of a flashback on or off.</summary>
    public void KaisouView_1(bool on)
    {
        if (on)
        {
            startKaisou(CameraMain);
        }
        else
        {
            stopSepia(CameraMain);
        }
    }

    public static void startKaisou(Camera camera)
    {
        camera.Object.GetOrAdd<SepiaFilter>().Strength = 0.4f;
        camera.Object.GetOrAdd<ColorReductionFilter>().Strength = 0.7f;
    }

    public static void stopSepia(Camera camera)
    {
        camera.Get<SepiaFilter>()?.Remove();
        camera.Get<ColorReductionFilter>()?.Remove();
    }

    /// <summary>Fades a plain colour in over the picture, or fades away the one that is there.</summary>
    public void startEffectFadeIn(float seconds, string colorLetter)
    {
        // TakeOverlay empties the field at once, so a new overlay can be made while this one still
        // fades.
        if (TakeOverlay() is { } leaving)
        {
            var fading = leaving.Require<Image>();
            // A fade-in that is still running would pull the opacity the other way.
            Tweens.Kill(fading);
            fading.FadeTo(0, seconds, Ease.InQuad).OnComplete(leaving.Destroy);
            return;
        }

        goFadeOnly = Resources.Require<Template>("Effect/FadeOnly").Instantiate(Panels.go_Main);
        // The overlay takes the front fader's place in the main panel, and so lies over the still
        // panel, which comes earlier there.
        goFadeOnly.SiblingIndex = fmFront.Object.SiblingIndex;
        var cover = goFadeOnly.Require<Image>();
        cover.Color = EffectCell.ColorOf(colorLetter) ?? cover.Color;
        // The target is read before From sets the opacity to 0, so the fade ends at the colour's
        // own alpha.
        cover.FadeTo(cover.Alpha, seconds, Ease.InQuad).From(0);
    }

    public void resetFadeOnly() => TakeOverlay()?.Destroy();

    private static SceneObject? AddEffect(SceneObject panel, string name)
    {
        var effect = uGUITools.AddChild(panel, "Effect/" + name);
        if (effect is null)
        {
            Log.Error($"The effect template \"Effect/{name}\" is missing.");
        }
        return effect;
    }

    private static SceneObject? Behind(SceneObject? effect)
    {
        effect?.MoveToBack();
        return effect;
    }

    private SceneObject? TakeOverlay()
    {
        var overlay = goFadeOnly;
        goFadeOnly = null;
        return overlay;
    }

    private void ReplaceWithAnimation(SceneObject panel, string name, string path)
    {
        Destroy_goEffect();
        goEffect = Behind(uGUITools.AddChildFromAssetbundle(panel, "gameanimation", $"{path}/{name}"));
    }

    private void Strike(string name)
    {
        // An unknown name gives the default tuple, false and two nulls, so nothing happens.
        var (quakes, first, second) = Strikes.GetValueOrDefault(name);
        if (quakes)
        {
            startQuake(0.5f, QuakeStrength);
        }
        if (first is not null)
        {
            startEffect(first);
        }
        if (second is not null)
        {
            startEffect2(second);
        }
    }

    /// <summary>
    /// Each startEffect removes the previous blow, so the three show one at a time, at 0, 0.35 and
    /// 0.7 seconds; the second is tilted by 180.
    /// </summary>
    private IEnumerator StrikeThrice()
    {
        const float Gap = 0.35f;
        startEffect("attack");
        yield return WaitFor.Seconds(Gap);
        startEffect("attack");
        goEffect?.Tilt = (180, 0);
        yield return WaitFor.Seconds(Gap);
        startEffect("punch");
    }

    private IEnumerator ShowSubliminal(string name)
    {
        goEffectMain?.Destroy();
        CameraMain.Object.Add(new GlitchFilter { Seconds = SubliminalSeconds });
        startEffectMain(name);
        // Kept locally because another glimpse may replace goEffectMain during the wait; this
        // routine then destroys only its own.
        var glimpse = goEffectMain;
        yield return WithTapsOff(WaitFor.Seconds(SubliminalSeconds));
        glimpse?.Destroy();
    }
}
