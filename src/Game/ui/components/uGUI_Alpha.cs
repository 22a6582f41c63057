/*
 * MoveAlpha picks one of two routines by comparing From with To: IE_Alpha_FadeOut raises the alpha
 * and IE_Alpha_Fadein lowers it, one step a frame. Both finish by setting To exactly and calling
 * EndEvent, which sends the message and then, if asked, destroys the object. How long a fade lasts
 * therefore depends on the frame rate.
 */
namespace Morvane.Game;

/// <summary>Fades an image by a fixed step a frame, then sends a message. Alphas run from 0 to 255.</summary>
public sealed class uGUI_Alpha : Component
{
    private const int DefaultFadeValue = 5;

    /// <summary>Null stands for the image on this object.</summary>
    public Image? ugui_img { get; set; }

    public bool AutoPlay { get; set; }
    public byte From { get; set; }
    public byte To { get; set; }

    /// <summary>The change of alpha in two frames.</summary>
    public int fadeValue { get; set; } = DefaultFadeValue;

    public SceneObject? goTarget { get; set; }
    public string stFunctionName { get; set; } = "";
    public bool EndDestroyFlg { get; set; }

    public Color Color32RGBA
    {
        get => ugui_img?.Color ?? Color.White;
        set => ugui_img?.Color = value;
    }

    public byte Color32Alpha
    {
        get => byte.CreateSaturating(MathF.Round(Color32RGBA.A * 255));
        set => Color32RGBA = Color32RGBA.WithAlpha(value / 255f);
    }

    /// <summary>
    /// With the default of 5 a step is 2.5, so going from 0 to 255 takes 102 frames before the
    /// final value is set. A step of zero would never reach To.
    /// </summary>
    private float Step => fadeValue * 0.5f;

    public void MoveAlpha_SetData(byte from, byte to, int fadeValue = DefaultFadeValue) =>
        MoveAlpha_SetData(from, to, null, "", fadeValue);

    public void MoveAlpha_SetData(byte from, byte to, SceneObject? target, string functionName, int fadeValue = DefaultFadeValue)
    {
        (From, To, goTarget, stFunctionName, this.fadeValue) = (from, to, target, functionName, fadeValue);
        MoveAlpha();
    }

    public void MoveAlpha()
    {
        // Comes before this object is activated, since it may itself be one of the overlays that
        // are switched off here.
        uGUI_EffectCanvas.Instance?.setActivS(false);
        // Equal values start no routine, so no message is sent and nothing is destroyed.
        if (From != To)
        {
            Object.IsActive = true;
            StopAllRoutines();
            Run(From < To ? IE_Alpha_FadeOut() : IE_Alpha_Fadein());
        }
    }

    protected override void OnCreate() => ugui_img ??= Get<Image>();

    protected override void OnStart()
    {
        if (AutoPlay)
        {
            MoveAlpha();
        }
    }

    /// <summary>A rise always begins at nothing, whatever <see cref="From"/> is.</summary>
    private IEnumerator IE_Alpha_FadeOut()
    {
        for (var alpha = 0f; alpha < To; alpha += Step)
        {
            // The cast drops the fraction, so 2.5 becomes 2; the loop condition keeps the value
            // below To, so it fits a byte.
            Color32Alpha = (byte)alpha;
            yield return null;
        }
        Color32Alpha = To;
        EndEvent();
    }

    private IEnumerator IE_Alpha_Fadein()
    {
        for (float alpha = From; alpha > To; alpha -= Step)
        {
            Color32Alpha = (byte)alpha;
            yield return null;
        }
        Color32Alpha = To;
        Object.IsActive = To > 0;
        EndEvent();
    }

    private void EndEvent()
    {
        Coll_SendMessage();
        if (EndDestroyFlg)
        {
            Object.Destroy();
        }
    }

    private void Coll_SendMessage()
    {
        if (goTarget.IsAlive() && stFunctionName.Length > 0 && !goTarget.Send(stFunctionName))
        {
            Log.Error($"{goTarget.Path} has no receiver for \"{stFunctionName}\".");
        }
    }
}
